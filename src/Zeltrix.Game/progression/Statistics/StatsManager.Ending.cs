namespace Zeltrix.Scoring;

// From the game-over page to the menu: the report, the leaderboard, and the call that takes every peer along.
public sealed partial class StatsManager
{
    /// <summary>Real seconds between the game-over page and the report.</summary>
    public float carnageReportWaitTime = 4;

    /// <summary>Real seconds for which the upload and its outcome are shown.</summary>
    public float maxLeaderboardWaitTime = 5;

    bool isEnding;

    public void PostToLeaderboard(CarnageReport report)
    {
        BlurredLoadingUI.Instance?.Show("Attempting to upload score to leaderboard...");
        var board = Leaderboards.OfActiveRules(PlayerController.NumPlayers);
        // The score went on the board with the game's XP, from the game over on.
        var isStored = board is not null && GamesService.Scores(board).Any(entry => entry.Game == gameId);
        if (isStored)
            Log.Info($"Uploaded score ({report.finalScore}) to leaderboard [{board}]");
        StartRoutine(EndAfterUpload(isStored));
    }

    /// <summary>The host takes every peer to the menu; a guest takes only itself, should the host's word be slow to come.</summary>
    public void EndGame()
    {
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

    IEnumerator<Wait> EndAfterUpload(bool isStored)
    {
        yield return Wait.RealSeconds(maxLeaderboardWaitTime / 2);
        BlurredLoadingUI.Instance?.SetStatus(isStored ? "Uploaded score to leaderboard!" : "This score is not on a leaderboard.");
        yield return Wait.RealSeconds(maxLeaderboardWaitTime / 2);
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
