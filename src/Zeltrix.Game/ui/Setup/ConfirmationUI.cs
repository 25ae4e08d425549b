namespace Zeltrix.UI;

/// <summary>Asks whether to start, and runs the launch that leads into a game.</summary>
public sealed partial class ConfirmationUI : MenuPage
{
    public required Button confirmButton;
    public required Button backButton;
    public required ModeCard modeCard;
    public required Label playersText;

    Action? activeAction;

    public static ConfirmationUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Once a start is confirmed, the menu's pages refuse to open.</summary>
    public static bool IsStartConfirmed => Instance is { Confirmed: true };

    public bool Confirmed { get; private set; }

    protected override Button DefaultButton => confirmButton;

    /// <summary>What the confirm button does until the page next hides.</summary>
    public void SetConfirmAction(Action action) => activeAction = action;

    public void RemoveConfirmAction() => activeAction = null;

    /// <summary>Opens the page for a game on this machine.</summary>
    public void AskToStartGame()
    {
        SetConfirmAction(StartGame);
        Show();
    }

    public override void Show()
    {
        base.Show();
        modeCard.ShowRules(Math.Max(GameRulesList.Instance!.ActiveIndex, 0));
        playersText.Text = Network.IsOnline ? "Two players, online" : MenuController.MaxConnections == 2 ? "Two players" : "One player";
    }

    public override void Hide()
    {
        base.Hide();
        RemoveConfirmAction();
    }

    /// <param name="disconnect">Also undoes the launch, goes offline and returns to the play menu.</param>
    public void OnClose(bool disconnect)
    {
        Hide();
        if (!disconnect)
            return;

        Log.Info("Disconnecting...");
        LoadingUI.Instance?.Hide();
        UndoLaunch();
        MatchmakingUI.Instance?.OnBackButtonClicked();
        GameRulesUI.Instance?.Hide();
        PlayMenu.Instance?.Show();
    }

    public void ForceClose()
    {
        Confirmed = false;
        OnClose(disconnect: true);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Bind(confirmButton, OnConfirmButtonClicked);
        BindBack(backButton);
        this.AnswerCheat("start1playergame", () => StartGameFor(players: 1));
        this.AnswerCheat("start2playergame", () => StartGameFor(players: 2));
    }

    // The online page stays open behind this one, and must not be left under the mode picker.
    protected override void OnBackButtonClicked()
    {
        MatchmakingUI.Instance?.Hide();
        GoTo(GameRulesUI.Instance);
    }

    void OnConfirmButtonClicked()
    {
        var action = activeAction;
        Confirmed = true;
        Hide();
        action?.Invoke();
    }

    void StartGameFor(int players)
    {
        if (IsStartingGame)
            return;

        MenuController.MaxConnections = players;
        StartGame();
    }
}
