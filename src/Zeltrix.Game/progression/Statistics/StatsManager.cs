namespace Zeltrix.Scoring;

/// <summary>Counts what happens in a game, alike on both peers, and makes the end-of-game report from it.</summary>
public sealed partial class StatsManager : NetworkComponent
{
    const string SaveCommand = "SavePlayerData";
    const int CheatXP = 200_000;

    public int xpAward_CompletedGame = 500;

    /// <summary>Applies in any room, the offline one included.</summary>
    public float xpOnlineMultiplier = 1.5f;

    int xpAccumulated;
    float totalImpactTime;

    public static StatsManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Takes the seconds since that ship's previous hit.</summary>
    public void RecordImpactLifetime(float lifetime) => totalImpactTime += lifetime;

    public void AddXP(int xpAmount) => xpAccumulated += Scaled(xpAmount);

    protected override void OnCreated()
    {
        Instance = this;
        if (GameRulesList.Instance is { ActiveGameRules: null } rules)
            rules.SetActiveGameRules(0);

        this.AnswerCheat("AddXP", () => AddXP(CheatXP));

        // Known words, but the games service forgets nothing.
        this.AnswerCheats(static word => word is "resetachievements" or "resetstats");
    }

    protected override void OnFirstFrame()
    {
        Report.isOnlineGame = Network.IsOnline;
        UpdateNames();
        if (GameOverUI.Instance is { } page)
            Listen(page.OnShowComplete, () => StartRoutine(ReportAfterWait()));
        if (App.IsDevelopment)
            DebugConsole.AddCommand(SaveCommand, "Saves current player data to file", SaveManager.SavePlayerData);
    }

    protected override void OnDestroyed() => DebugConsole.RemoveCommand(SaveCommand);

    int Scaled(int xpAmount) => Network.IsConnected ? Maths.RoundToInt(xpAmount * xpOnlineMultiplier) : xpAmount;
}
