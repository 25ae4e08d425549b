/*
 * Lets the player hear and choose the sound of the shots. The page wires a preview button per
 * entry to one shared audio source, while setting an entry writes its id to the profile and saves.
 */
namespace Zeltrix.Customization;

/// <summary>The picker of the shots' sound. Any sound can be heard, locked or not.</summary>
public sealed class SoundCustomizationUI : PickerPage
{
    public required AudioSource previewSource;

    public static SoundCustomizationUI? Instance { get => field.OrNull(); private set; }

    public void PlayPreviewSource(AudioClip clip)
    {
        // With one source for the whole page, a new preview cuts off the one before instead of
        // playing over it.
        previewSource.Stop();
        previewSource.Clip = clip;
        previewSource.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        foreach (var entry in entries.OfType<SoundSelection>())
            Listen(entry.previewButton.OnClick, () => PlayPreviewSource(entry.clip));
    }
}

/// <summary>One shot sound.</summary>
public sealed class SoundSelection : PickerEntry
{
    [Wired] public Button previewButton = null!;
    [Wired] public AudioClip clip = null!;

    public override bool IsChosen => SaveManager.Player.soundStyle == id;

    protected override void SetVisualsId()
    {
        SaveManager.Player.soundStyle = id;
        SaveManager.SavePlayerData();
    }
}
