namespace Zeltrix.Customization;

/// <summary>One thing that a picker offers: a position in a catalogue, with a button, a mark and perhaps a lock.</summary>
public abstract class PickerEntry : Component
{
    public readonly Signal OnChosen = new();

    public int id;
    [Wired] public Button mainButton = null!;

    /// <summary>Shown while the profile holds this choice.</summary>
    [Wired] public SceneObject selectedImage = null!;

    public LockedUI? lockedUI;

    public bool IsLocked => lockedUI is { IsLocked: true };

    public abstract bool IsChosen { get; }

    /// <summary>Whether reaching the entry already chooses it. Otherwise it must be pressed.</summary>
    protected virtual bool ChoosesOnFocus => false;

    public void UpdateSelectedState()
    {
        selectedImage.Active = IsChosen;
        lockedUI?.CheckXP();
    }

    public void Choose()
    {
        if (IsLocked)
            return;
        SetVisualsId();
        OnChosen.Raise();
    }

    /// <summary>Writes the choice into the live profile, and shows what follows from it.</summary>
    protected abstract void SetVisualsId();

    protected override void OnCreated() => Listen(ChoosesOnFocus ? mainButton.OnSelect : mainButton.OnClick, Choose);
}
