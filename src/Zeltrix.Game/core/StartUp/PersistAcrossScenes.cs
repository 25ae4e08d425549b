namespace Zeltrix.Utils;

/// <summary>Keeps a root object alive across scene changes. On any other object it removes itself.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreated()
    {
        if (Object.Parent is null)
            Object.OutlivesScenes = true;
        else
            Destroy();
    }
}
