namespace Zeltrix.Scoring;

// From the game-over page to the menu: the report, the leaderboard, and the call that takes every peer along.
public sealed partial class StatsManager
{
    /// <summary>Real seconds between the game-over page and the report.</summary>
    public float carnageReportWaitTime = 4;

    /// <summary>Real seconds from the post to the end of the game.</summary>
    public float maxLeaderboardWaitTime = 5;

    bool isEnding;

    /// <summary>The game ends a fixed wait after the post, whatever becomes of it.</summary>
    public void PostToLeaderboard(CarnageReport report)
    {
        StartRoutine(EndAfterUpload());
        BlurredLoadingUI.Instance?.Show("Attempting to upload score to leaderboard...");
        // The score went on its board with the game's XP, from the first frame of the game over.
        if (Leaderboards.OfActiveRules(PlayerController.NumPlayers) is { } board && GamesService.Scores(board).Any(entry => entry.Game == gameId))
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

    IEnumerator<Wait> ReportAfterWait()
    {
        yield return Wait.RealSeconds(carnageReportWaitTime);
        GenerateCarnageReport();
    }

    IEnumerator<Wait> EndAfterUpload()
    {
        yield return Wait.RealSeconds(maxLeaderboardWaitTime);
        EndGame();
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
        LoadingUI.Instance?.Show("Ending game...", SpawnPlayers.Quit);
    }
}
