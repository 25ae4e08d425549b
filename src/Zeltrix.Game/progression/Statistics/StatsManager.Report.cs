namespace Zeltrix.Scoring;

// The end-of-game report, and the achievements and challenges that are judged by it.
public sealed partial class StatsManager
{
    const int AccuracyAchievementWave = 10;
    const int PerkBonusFactor = 2;

    static readonly (int Percent, Achievement Achievement)[] AccuracyAchievements =
        [(50, Achievement.Accuracy50), (100, Achievement.Accuracy100)];

    static readonly (int Blocks, Achievement Achievement)[] LifetimeBlockAchievements =
    [
        (1_001, Achievement.Blocks1KTotal), (10_001, Achievement.Blocks10KTotal),
        (100_001, Achievement.Blocks100KTotal), (1_000_001, Achievement.Blocks1MTotal),
    ];

    static readonly (ChallengeId Challenge, Func<CarnageReport, bool> IsMet)[] EndOfGameChallenges =
    [
        (ChallengeId.GamesOverWaveTwenty, report => report.wave >= 20),
        (ChallengeId.NoPowerups, report => report is { powerupsCollected: 0, wave: > 5 }),
        (ChallengeId.Blocks1KSingle, report => report.blocksDestroyed >= 1_000),
        (ChallengeId.Blocks10KSingle, report => report.blocksDestroyed >= 10_000),
        (ChallengeId.AverageLifetime, report => report.averageLifetime >= 60),
        (ChallengeId.GameWithFriend, report => report.wave >= 10 && PlayerController.Players.Count == 2),
    ];

    bool generatedCarnageReport;

    public CarnageReport Report { get; } = new();

    public void UpdateNames()
    {
        var ships = PlayerController.Players;
        Report.playerOneName = ships is [{ PlayerUI.PlayerName: { Length: > 0 } first }, ..] ? first : "Player";
        Report.playerTwoName = ships is [_, { PlayerUI.PlayerName: var second }, ..] ? second : "-";
    }

    public float GetReportAccuracy() => ScoreFormat.Accuracy(Report);

    /// <summary>Builds, saves and posts the report, once in a game. A game that was left before its end earns no XP.</summary>
    public void GenerateCarnageReport()
    {
        if (generatedCarnageReport || GameRulesList.Instance is not { } rules)
            return;

        generatedCarnageReport = true;
        Report.gameModeIndex = rules.ActiveIndex + (Match.IsSolo ? 0 : rules.gameRulesList.Count);
        Report.gameMode = Match.Rules.rulesName;
        Report.status = Match.IsFinished ? CarnageReport.Completed : CarnageReport.Incomplete;
        CopyFigures();
        CheckAchievements();
        if (Match.IsFinished)
            RewardCompletedGame();

        // The profile holds what the game earned before; only the rest goes in. A relaunch never reads XP back from the report.
        // A game left before its end forfeits its XP, and so the challenges that would have paid it go back to where they stood.
        if (Match.IsFinished)
        {
            EarnedXP.AddGame(gameId, Report.xpAccumulated);
            HoldFigures();
            SaveEarnings();
        }
        else
        {
            ChallengesUI.Instance?.ForgetUnsavedProgress();
            SaveManager.Instance?.SaveCurrentPlayerData();
            GamesService.AddToTotal(Achievements.BlocksDestroyedTotal, BlocksDestroyed);
        }
        LifetimeBlockAchievements.ReportReached(GamesService.Total(Achievements.BlocksDestroyedTotal));
        SaveManager.Instance?.SaveCarnageReport(Report);
        if (Match.IsFinished && MenuController.uploadToLeaderboard)
            PostToLeaderboard(Report);
    }

    public void CheckAchievements()
    {
        if (Match.Wave >= AccuracyAchievementWave)
            AccuracyAchievements.ReportReached(GetReportAccuracy());
    }

    void CopyFigures()
    {
        Report.finalScore = ScoreManager.Instance?.TargetScore ?? 0;
        Report.wave = Match.Wave;
        Report.bulletsFired = BulletsFired;
        Report.chargeShotsFired = ChargeShotsFired;
        Report.nadesFired = NadesFired;
        Report.blocksSpawned = BlocksSpawned;
        Report.blocksDestroyed = BlocksDestroyed;
        Report.blocksIndicatedLeft = BlocksIndicatedLeft;
        Report.blocksIndicatedRight = BlocksIndicatedRight;
        Report.powerupsCollected = PowerupsCollected;
        Report.totalPlayerImpacts = TotalPlayerImpacts;

        // A hit that a second chance absorbs records a lifetime but counts no impact.
        Report.averageLifetime = (float)(totalImpactTime / Math.Max(TotalPlayerImpacts, 1));
    }

    void RewardCompletedGame()
    {
        MenuController.ShowProgressionUI = true;
        if (SaveManager.Player.perkBonus)
            xpAccumulated *= PerkBonusFactor;
        AddXP(xpAward_CompletedGame);

        // A challenge that completes here adds its own XP, as did those met since the game over.
        CheckChallenges();
        Report.xpAccumulated = xpAccumulated = EarnedXP.Sum(xpAccumulated, endOfGameXP);
        endOfGameXP = 0;
    }
}
