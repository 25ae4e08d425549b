/*
 * Shows the online page with its region, its player count and the buttons that lead to a search, a
 * new room or the settings. OnCreated wires the buttons, and the searching and creating they start
 * live in the other half of this class. Show and Hide both reset the search, so neither leaves a
 * loop running. A visit to the settings leaves a one-time callback on that page, which brings the
 * player back here or reconnects first if the chosen region has changed.
 */
namespace Zeltrix.Networking;

/// <summary>The online page: find another player's room, or make one.</summary>
public sealed partial class MatchmakingUI : UIPage
{
    const float PlayerCountInterval = 2;

    public required Button findRoomsButton;
    public required Button createRoomButton;
    public required Button privateGameButton;
    public required CanvasGroup matchmakingOptionsGroup;
    public required Button backButton;
    public required Button settingsButton;
    public required Label statusText;
    public required SceneObject searchIndicator;
    public required Label ccuText;
    public required Label regionText;
    public required Image regionImage;

    public static MatchmakingUI? Instance { get => field.OrNull(); private set; }

    /// <summary>The settings page was opened from here, so closing it returns here.</summary>
    public static bool overrideSettingsClose { get; private set; }

    public Button FindRoomsButton => findRoomsButton;
    public Button CreateRoomButton => createRoomButton;
    public Button PrivateGameButton => privateGameButton;

    public override void Show()
    {
        // A page that is open and settled is left as it is, so a call from ConnectToServer after a
        // reconnect does not stop a running search.
        if ((IsOpen && !TransitionInProgress) || ConfirmationUI.IsStartConfirmed)
            return;

        base.Show();
        StopSearch();
        ForgetSettings();
        ShowServer();
        BlurredLoadingUI.Instance?.Hide();
    }

    public override void Hide()
    {
        base.Hide();
        StopSearch();
        CancelInvoke(nameof(UpdateCCUPlayerText));
    }

    /// <summary>
    /// TryFindRoom recognises its own texts in this label, so any other text set during a search
    /// halts the moving dots but not the search.
    /// </summary>
    public void SetStatus(string status) => statusText.Text = status;

    public void OnBackButtonClicked()
    {
        ConnectToServer.GoOffline();
        Hide();
        GameRulesUI.Instance?.Show();
    }

    /// <summary>Goes straight to offline mode, so that the disconnect does not open the mode picker over whichever page asked.</summary>
    public void ForceDisconnect()
    {
        if (Network.IsOnline)
            ConnectToServer.GoOffline();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(OnShowComplete, ShowComplete);
        Listen(backButton.OnClick, OnBackButtonClicked);
        Listen(settingsButton.OnClick, OpenSettings);
        Listen(findRoomsButton.OnClick, StartSearch);
        Listen(createRoomButton.OnClick, () => AskToCreate(invitation: false));
        Listen(privateGameButton.OnClick, () => AskToCreate(invitation: true));
    }

    protected override void InitPage()
    {
        base.InitPage();
        privateGameButton.Object.Active = false;
    }

    protected override void OnUpdate()
    {
        var wantsBack = WantsBack();
        if (!IsOpen || MessageManager.MessageVisible)
            return;

        // The busy overlay blocks input to this page until the network is connected. Then it is
        // closed here, and the same frame goes on to handle focus and back.
        if (BlurredLoadingUI.Instance is { IsOpen: true } busy)
        {
            if (!Network.IsConnected)
                return;
            busy.Hide();
        }

        KeepFocusOn(backButton);
        // The first back ends a search and stays on the page; only the next one leaves it.
        if (wantsBack && findingRoom)
            OnJoinRoomCancelled();
        else if (wantsBack)
            OnBackButtonClicked();
    }

    protected override void OnDestroyed() => ForgetCallbacks();

    protected override void OnConnectedToMaster() => ShowServer();

    protected override void OnDisconnected(DisconnectCause cause) => ForgetCallbacks();

    void ShowComplete()
    {
        BlurredLoadingUI.Instance?.Hide();
        createRoomButton.Select();
    }

    void ShowServer()
    {
        UpdateCCUPlayerText();
        // Without region data the player count is still refreshed, and the region shown stays as
        // it was.
        if (SettingsMenuUI.Instance?.RegionData is not { } regions)
            return;

        var isAutomatic = SaveManager.Settings.autoSelectRegion;
        var current = Network.CurrentRegion;
        // In automatic mode with no region yet, current is null and the index is -1: the text
        // reads "Connecting... (Auto)" and the old picture stays. With a fixed region the player's
        // choice is shown, even before it is the connected one.
        var index = isAutomatic ? Array.IndexOf(regions.RegionIds, current) : regions.Resolve(SaveManager.Settings.fixedRegionId);
        regionText.Text = isAutomatic ? $"{current ?? "Connecting..."} (Auto)" : regions.RegionNames[index];
        if (index >= 0)
            regionImage.Sprite = regions.RegionSprites[index];
        if (current is not null)
            Log.Info($"Connected to server: {current}");
    }

    void UpdateCCUPlayerText()
    {
        ccuText.Text = $"{Network.PlayersOnline} Players online";
        // ShowServer also calls this, outside the timer. Dropping the pending call first keeps a
        // single two-second chain.
        CancelInvoke(nameof(UpdateCCUPlayerText));
        InvokeAfter(PlayerCountInterval, UpdateCCUPlayerText);
    }

    void OpenSettings()
    {
        overrideSettingsClose = true;
        Hide();
        // Added before the settings open, so that their closing cannot be missed.
        SettingsMenuUI.Instance?.OnHideComplete.Once(ReturnFromSettings);
        SettingsMenuUI.Instance?.Show();
    }

    void ReturnFromSettings()
    {
        // Connect ends in Show once a server has answered, so this path need not open the page
        // itself.
        if (ConnectToServer.IsInWrongRegion)
            ConnectToServer.Instance?.Connect();
        else
            Show();
    }

    void ForgetSettings()
    {
        SettingsMenuUI.Instance?.OnHideComplete.Remove(ReturnFromSettings);
        overrideSettingsClose = false;
    }

    // The settings and loading pages outlive this one, and must not lead back online once the connection is gone.
    void ForgetCallbacks()
    {
        ForgetSettings();
        // Withdraws a confirmed room request that still waits for the loading page.
        LoadingUI.Instance?.OnShowComplete.Remove(CreateChosenRoom);
    }
}
