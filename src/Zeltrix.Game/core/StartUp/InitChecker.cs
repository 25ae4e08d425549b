namespace Zeltrix.Utils;

/// <summary>Sends a scene that was opened directly back to the loader scene, whose services it needs.</summary>
public sealed class InitChecker : Component
{
    protected override void OnCreated()
    {
        if (SceneLoader.Instance is null)
            Stage.Load(SceneNames.Loader);
    }
}
