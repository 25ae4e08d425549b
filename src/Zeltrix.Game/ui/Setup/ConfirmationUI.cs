namespace Zeltrix.UI;

/// <summary>Asks whether to start, and runs the launch that leads into a game.</summary>
public sealed partial class ConfirmationUI : UIPage
{
    public static ConfirmationUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Once a start is confirmed, the menu's pages refuse to open.</summary>
    public static bool IsStartConfirmed => Instance is { Confirmed: true };

    public bool Confirmed { get; private set; }
    public bool IsStartingGame { get; private set; }

    /// <summary>What the confirm button does until the page next hides.</summary>
    public void SetConfirmAction(Action action) { } // PENDING

    public void StartGame() { } // PENDING

    public void StartOnlineGame() { } // PENDING

    public void OnClose(bool disconnect) { } // PENDING

    /// <summary>Undoes an online start that lost its connection or got no room, so that the menus open again.</summary>
    public void CallOffOnlineStart()
    {
        if (!Confirmed || IsStartingGame)
            return;

        Confirmed = false;
        CancelInvokes();
        MenuSoundtrackManager.Instance?.PlaySoundtrack();
        MenuSoundtrackManager.Instance?.FadeIn();
        MenuPlayer.Instance?.ResetPosition();
        MainMenuCamera.Instance?.ResetShake();
    }

    public void ForceClose()
    {
        Confirmed = false;
        OnClose(disconnect: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
