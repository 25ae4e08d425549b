namespace Zeltrix.Audio;

/// <summary>Plays the menu's music, a different track on each visit.</summary>
public sealed class MenuSoundtrackManager : Component
{
    public static MenuSoundtrackManager? Instance { get => field.OrNull(); private set; }

    public void PlaySoundtrack() { } // PENDING

    public void FadeIn() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
