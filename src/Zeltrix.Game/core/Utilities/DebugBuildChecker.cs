namespace Zeltrix;

/// <summary>Removes its object from one kind of build.</summary>
public sealed class DebugBuildChecker : Component
{
    public bool destroyIfDebugBuild;
    public bool destroyIfNotDebugBuild;

    protected override void OnCreated()
    {
        if (App.IsDevelopment ? destroyIfDebugBuild : destroyIfNotDebugBuild)
            Object.Destroy();
    }
}
