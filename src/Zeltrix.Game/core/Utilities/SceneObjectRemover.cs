namespace Zeltrix;

/// <summary>Destroys the active objects of the given names when all removers are asked to.</summary>
public sealed class SceneObjectRemover : Component
{
    public static readonly Signal OnRemoveObjectsCalled = new();

    public string[] objectNames = [];

    public static void RemoveObjects() => OnRemoveObjectsCalled.Raise();

    protected override void OnCreated() => Listen(OnRemoveObjectsCalled, RemoveNamedObjects);

    void RemoveNamedObjects()
    {
        foreach (var name in objectNames)
            Stage.FindActive(candidate => candidate.Name == name)?.Destroy();
    }
}
