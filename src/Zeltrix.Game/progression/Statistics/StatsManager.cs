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

    /// <summary>Sums the ships' lifetimes exactly, so that it comes out the same in whichever order their hits arrive.</summary>
    double totalImpactTime;

    public static StatsManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Takes the seconds since that ship's previous hit.</summary>
    public void RecordImpactLifetime(float lifetime) => totalImpactTime += lifetime;

    public void AddXP(int xpAmount) => xpAccumulated += Scaled(xpAmount);

    /// <summary>XP that play earns, such as a block's. The host's blocks decide it, so that both players earn alike.</summary>
    public void AddPlayXP(int xpAmount) => View.Send(nameof(RpcAddPlayXP), To.All, xpAmount);

    protected override void OnCreated()
    {
        Instance = this;
        MakeWaits();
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
            Listen(page.OnShowComplete, () => StartOnce(ref reporting, reportSteps!));
        if (App.IsDevelopment)
            DebugConsole.AddCommand(SaveCommand, "Saves current player data to file", SaveManager.SavePlayerData);
    }

    protected override void OnDestroyed() => DebugConsole.RemoveCommand(SaveCommand);

    [Rpc]
    void RpcAddPlayXP([Between(0, int.MaxValue)] int xpAmount) => AddXP(xpAmount);

    int Scaled(int xpAmount) => Network.IsConnected ? Maths.RoundToInt(xpAmount * xpOnlineMultiplier) : xpAmount;
}
