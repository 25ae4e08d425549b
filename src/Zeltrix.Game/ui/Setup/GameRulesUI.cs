/*
 * Lets the player step through the rules sets, then start, customize or go online with the chosen
 * one. Each change of set runs through Choose, which keeps activeRulesId, the active set in
 * GameRulesList and the ModeCard in agreement. The arrow buttons, the steppers and the keys lead
 * to Step, which limits the pace and wraps the position. On confirming, the flag stored by
 * UpdateMatchmakingState decides whether to connect online or carry on locally.
 */
namespace Zeltrix.UI;

/// <summary>The mode picker. The set that it shows is the active one.</summary>
public sealed class GameRulesUI : MenuPage
{
    public required Button leftButton;
    public required Button rightButton;
    public required Button confirmButton;
    public required Button backButton;
    public required ModeCard modeCard;
    public required Label titleText;
    public required Label maxConnectionsText;
    public required HintLibrary hintLibrary;
    public required Label tipsDescriptionText;
    public string singlePlayerDescription = "Solo play where the world is yours.";
    public string multiplayerDescription = "Play against a friend, working together to get a massive score.";

    /// <summary>The least real time between two steps.</summary>
    public float changeModeRate = 0.15f;

    int activeRulesId;
    float nextChange;
    bool showMatchmaking;

    public static GameRulesUI? Instance { get => field.OrNull(); private set; }

    /// <summary>How many sets are on offer: the standard ones, and for one player the custom set after them.</summary>
    public static int ModeCount => Rules.CustomIndex + (MenuController.MaxConnections == 1 ? 1 : 0);

    protected override Button DefaultButton => rightButton;

    static GameRulesList Rules => GameRulesList.Instance!;

    public void SetRulesTitle(string title) => titleText.Text = title;

    public void UpdateMatchmakingState(bool isOnline) => showMatchmaking = isOnline;

    public override void Show()
    {
        if (ConfirmationUI.IsStartConfirmed)
            return;

        base.Show();
        maxConnectionsText.Text = MenuController.MaxConnections == 2 ? multiplayerDescription : singlePlayerDescription;
        tipsDescriptionText.Text = hintLibrary.GetRandomHint().hintDescription;
        SteamProfileUI.Instance?.Hide();
        // The position outlives a visit to the page, but the number of sets can shrink in between.
        // With a CustomIndex of 5, a solo player can leave it at 5; for two players ModeCount is
        // 5, so it falls back to 0. Choosing again also reactivates the set after
        // OnBackButtonClicked has reset it.
        Choose(activeRulesId < ModeCount ? activeRulesId : 0);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(OnShowComplete, ShowComplete);
        Bind(leftButton, () => Step(-1), remember: false);
        Bind(rightButton, () => Step(1), remember: false);
        Bind(confirmButton, OnConfirmButtonClicked);
        BindBack(backButton);
        leftButton.Stepper = rightButton.Stepper = confirmButton.Stepper = Step;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.Pressed(Key.Q) || Input.Pressed(PadButton.LeftShoulder))
            Step(-1);
        else if (Input.Pressed(Key.E) || Input.Pressed(PadButton.RightShoulder))
            Step(1);
    }

    protected override void OnBackButtonClicked()
    {
        Rules.ResetActiveGameRules();
        GoTo(PlayMenu.Instance);
    }

    static void ShowComplete()
    {
        BlurredLoadingUI.Instance?.Hide();
        if (MatchmakingUI.Instance is { IsOpen: true } matchmaking)
            matchmaking.Hide();
    }

    void Step(int direction)
    {
        // A step selects an arrow button, so without the last check it would pull the focus off
        // the back button.
        if (!AcceptsInput || Clock.RealTime < nextChange || backButton.IsFocused)
            return;

        nextChange = Clock.RealTime + changeModeRate;
        (direction < 0 ? leftButton : rightButton).Select();
        // Wraps at both ends: with six sets, a step right from 5 gives 0 and a step left from 0
        // gives 5.
        Choose(Maths.Repeat(activeRulesId + direction, ModeCount), direction);
    }

    void Choose(int rulesId, int direction = 0)
    {
        activeRulesId = rulesId;
        Rules.SetActiveGameRules(rulesId);
        modeCard.ShowRules(rulesId, direction);
    }

    void OnConfirmButtonClicked()
    {
        Hide();
        // Matchmaking is tested first, so a custom set chosen while it is on does not open the
        // customize page.
        if (showMatchmaking)
            GoOnline();
        else if (activeRulesId == Rules.CustomIndex)
            CustomizeGameRulesUI.Instance?.Show();
        else
            ConfirmationUI.Instance?.AskToStartGame();
    }

    static void GoOnline()
    {
        // When already online, the room is kept, no loading screen is shown and only Connect is
        // called.
        if (!Network.IsOnline)
        {
            Network.LeaveRoom();
            Network.OfflineMode = false;
            BlurredLoadingUI.Instance?.Show("Connecting to online service...");
        }
        ConnectToServer.Instance?.Connect();
    }
}
