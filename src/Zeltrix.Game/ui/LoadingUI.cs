namespace Zeltrix.UI;

/// <summary>The full-screen loading page. Callers go on from its show-complete event, once the screen is covered.</summary>
public sealed class LoadingUI : UIPage
{
    public required Label loadingStatusText;
    public string startStatus = "Loading";

    public static LoadingUI? Instance { get => field.OrNull(); private set; }

    public void SetStatus(string newStatus) => loadingStatusText.Text = newStatus;

    /// <param name="onceCovered">Runs when the page is next fully shown.</param>
    public void Show(string status, Action? onceCovered = null)
    {
        SetStatus(status);
        if (onceCovered is not null)
            OnShowComplete.Once(onceCovered);
        Show();
    }

    public override void Hide()
    {
        base.Hide();
        SetStatus("");
    }

    // Made as the page first names itself, not by the first launch.
    static readonly Action<Scene, LoadMode> HideOnLoad = static (_, _) => Instance?.HideScaled();

    /// <summary>Stays up until the next scene is there. Static, because whoever asks is gone by then.</summary>
    public static void HideOnceSceneLoads() => Stage.SceneLoaded.Once(HideOnLoad);

    /// <summary>The way back to the menus after a failed connection or load.</summary>
    public void OnClose()
    {
        SteamProfileUI.HideIfOpen();
        if (!SceneNames.IsActive(SceneNames.Main))
            MatchmakingUI.Instance?.OnBackButtonClicked();
        else if (MenuController.MaxConnections == 1 || Network.OfflineMode)
            SceneLoader.Instance?.LoadSceneSingle(SceneNames.Menu);
        else
            Network.Disconnect();

        Hide();
        PlayMenu.Instance?.Show();
        MenuSoundtrackManager.Instance?.PlaySoundtrack();
        MenuSoundtrackManager.Instance?.FadeIn();
        GameRulesUI.Instance?.Hide();
        MenuPlayer.Instance?.ResetPosition();
        MainMenuCamera.Instance?.ResetShake();
    }

    protected override void OnCreated()
    {
        Instance = this;
        SetStatus(startStatus);
    }
}
