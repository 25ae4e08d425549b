namespace Zeltrix.Scoring;

// From the game-over page to the menu: the report, the leaderboard, and the call that takes every peer along.
public sealed partial class StatsManager
{
    /// <summary>Real seconds between the game-over page and the report.</summary>
    public float carnageReportWaitTime = 4;

    /// <summary>Real seconds from the post to the end of the game.</summary>
    public float maxLeaderboardWaitTime = 5;

    bool isEnding;

    // Made with the manager, as every game ends with both waits and the way to the menu.
    Routine? reporting, ending;
    AfterRealSeconds? reportSteps, endSteps;
    readonly Action quit = SpawnPlayers.Quit;

    /// <summary>The game ends a fixed wait after the post, whatever becomes of it.</summary>
    public void PostToLeaderboard(CarnageReport report)
    {
        StartOnce(ref ending, endSteps!);
        BlurredLoadingUI.Instance?.Show("Attempting to upload score to leaderboard...");
        // The score went on its board with the game's XP, from the first frame of the game over.
        if (Leaderboards.OfActiveRules(PlayerController.NumPlayers) is { } board && IsOnBoard(board))
            Log.Info($"Uploaded score ({report.finalScore}) to leaderboard [{board}]");
    }

    /// <summary>The host takes every peer to the menu; a guest takes only itself, should the host's word be slow to come.</summary>
    public void EndGame()
    {
        if (BlurredLoadingUI.Instance is { } busy)
        {
            busy.SetStatus("Uploaded score to leaderboard!");
            if (busy.IsOpen)
                busy.Hide();
        }

        if (Network.IsOnline && Network.InRoom && View.IsMine)
            View.Send(nameof(RpcEndGame), To.All);
        else
            RpcEndGame();
    }

    // A lost connection has a message of its own, whose Ok leads to the menu; until then the player stays to read it.
    protected override void OnDisconnected(DisconnectCause cause)
    {
        if (cause.IsOrderly())
            EndGame();
    }

    protected override void OnLeftRoom()
    {
        if (Match.Wave > 0 && !Network.IsConnectionLost)
            SceneLoader.Instance?.LoadSceneSingle(SceneNames.Menu);
    }

    protected override void OnQuit() => ReportIfOver();

    bool IsOnBoard(string board)
    {
        var scores = GamesService.Scores(board);
        for (var i = 0; i < scores.Count; i++)
        {
            if (scores[i].Game == gameId)
                return true;
        }
        return false;
    }

    void MakeWaits()
    {
        (reporting, ending) = (EndedRoutine(), EndedRoutine());
        (reportSteps, endSteps) = (new(() => carnageReportWaitTime, GenerateCarnageReport), new(() => maxLeaderboardWaitTime, EndGame));
    }

    // A wait that is already running goes on: what it ends in is done once in a game.
    void StartOnce(ref Routine? slot, AfterRealSeconds steps)
    {
        if (slot is not { IsRunning: true })
            StartRoutine(ref slot, steps.FromStart());
    }

    /// <summary>Some real seconds, then a call.</summary>
    sealed class AfterRealSeconds(Func<float> seconds, Action then) : Steps
    {
        public override bool MoveNext()
        {
            if (Step == 0)
                return Then(Wait.RealSeconds(seconds()), 1);
            then();
            return false;
        }
    }

    /// <summary>A finished game keeps its XP and its score even when the wait for the report is cut short.</summary>
    void ReportIfOver()
    {
        if (Match.IsOver)
            GenerateCarnageReport();
    }

    [Rpc]
    void RpcEndGame()
    {
        if (isEnding)
            return;

        isEnding = true;
        ReportIfOver();
        BlurredLoadingUI.Instance?.Hide();
        LoadingUI.Instance?.Show("Ending game...", quit);
    }
}
