namespace Zeltrix;

/// <summary>Hands out a fixed number of copies in turn, in use or not, and switches off those that the camera has passed.</summary>
public sealed class PoolManager : Component
{
    const float PassedDistance = 25;

    readonly Dictionary<Template<SceneObject>, Queue<SceneObject>> pool = [];
    Camera? cam;

    public static PoolManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Does nothing when the template has a pool already.</summary>
    public void CreatePool(Template<SceneObject> gameObj, int numberOfObj)
    {
        if (!pool.ContainsKey(gameObj))
            pool[gameObj] = new(Enumerable.Range(0, numberOfObj).Select(_ => gameObj.SpawnInactive()));
    }

    public void Reuse(Template<SceneObject> gameObjKey, Vector3 position, Quaternion orientation) =>
        Reuse(gameObjKey).Place(position, orientation);

    public SceneObject Reuse(Template<SceneObject> gameObjKey)
    {
        var copies = pool[gameObjKey];
        var copy = copies.Dequeue();
        copies.Enqueue(copy);
        copy.Active = true;
        return copy;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => cam = Camera.Main;

    protected override void OnUpdate()
    {
        foreach (var copies in pool.Values)
        {
            foreach (var copy in copies)
            {
                if (copy.Position.Z + PassedDistance < cam?.Object.Position.Z)
                    copy.Active = false;
            }
        }
    }
}
