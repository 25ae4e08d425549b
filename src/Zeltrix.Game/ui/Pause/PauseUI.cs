namespace Zeltrix.UI;

/// <summary>The game's pause state and its pause menu.</summary>
public sealed partial class PauseUI : UIPage
{
    /// <summary>Raised for every accepted request, even one that changes nothing.</summary>
    public static readonly Signal<bool> OnPauseStateChanged = new();

    public static readonly Signal OnQuitGameInvoked = new();

    public static PauseUI? Instance { get => field.OrNull(); private set; }

    public static bool IsQuitting { get; private set; }

    public bool IsPaused { get; private set; }

    public static void UnsetQuitting() => IsQuitting = false;

    /// <summary>What a pause key does: leaves the settings page if that is in front, and otherwise toggles the pause.</summary>
    public void OnPauseKey()
    {
        if (SettingsMenuUI.Instance is { IsOpen: true } settings && !MessageManager.MessageVisible)
            settings.OnBackButtonClicked();
        else
            TogglePause();
    }

    public void TogglePause() { } // PENDING

    public void SetPauseState(bool pause) => OnPauseStateChanged.Raise(IsPaused = pause); // PENDING

    public void SetPauseStateWithCooldown(bool pause) { } // PENDING

    public void ImmediateCooldown() { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
