namespace Zeltrix;

/// <summary>One named pool. An object is free whenever it is not active in the scene, so deactivating it returns it.</summary>
public sealed class PooledObject
{
    public required string poolName;
    public required Template<SceneObject> objectTemplate;

    /// <summary>X is how many a prewarm makes, Y the growth limit.</summary>
    public Vector2 pooledAmountRange = new(20, 100);
    public bool unlimitedGrowth = true;
    public bool spawnAllOnStart = true;

    /// <summary>When the pool is full, hand out an object that is in use.</summary>
    public bool recycleEarly;
    public readonly List<SceneObject> spawnedObjects = [];

    public bool IsFull => !unlimitedGrowth && spawnedObjects.Count >= pooledAmountRange.Y;

    public bool HasActiveSpawn() => spawnedObjects.Exists(spawn => spawn.IsActiveInScene);

    public int GetActiveSpawnCount() => spawnedObjects.Count(spawn => spawn.IsActiveInScene);

    public void Cleanup() => spawnedObjects.RemoveAll(spawn => spawn.IsDestroyed);

    /// <summary>The component of a free object under <paramref name="container"/>, for the caller to set up and activate.</summary>
    public T? Take<T>(SceneObject? container) where T : class
    {
        var taken = ObjectPooler.Instance?.GetPooledObject(this, out _);
        taken?.SetParent(container);
        return taken?.Get<T>();
    }
}
