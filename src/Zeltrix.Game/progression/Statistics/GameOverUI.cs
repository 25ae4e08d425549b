namespace Zeltrix.UI;

/// <summary>The game-over page and the sequence that leads to it.</summary>
public sealed class GameOverUI : UIPage
{
    const float SlowMotion = 0.05f;

    public static readonly Signal OnGameOverStarted = new();

    public required Label gameOverText;
    public required string gameOverString;
    public required Label scoreText;
    public required Label waveText;
    public required Label blocksText;
    public required Label accuracyText;

    /// <summary>Real seconds of slow motion.</summary>
    public float startGameOverWaitTime = 4;

    /// <summary>Real seconds of calm before the blocks explode, and again after.</summary>
    public float mainGameOverWaitTime = 1;

    /// <summary>Real seconds in which the blocks that are left explode one by one.</summary>
    public float endGameOverWaitTime = 4;

    public static GameOverUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Set when the game ends, at the start of the sequence.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>Set at the end of the sequence, when the page is shown.</summary>
    public bool IsGameOver { get; private set; }

    // Made with the page, as the sequence comes once in every game and would otherwise be made as the game ends.
    IEnumerator<Wait>? sequence;
    Routine? sequenceRoutine;

    /// <summary>Announces the end. Each ship's owner answers by starting the sequence on every peer.</summary>
    public void GameOver()
    {
        if (!HasBegun)
            OnGameOverStarted.Raise();
    }

    public void BeginGameOverSequence()
    {
        if (HasBegun)
            return;

        HasBegun = true;
        StartRoutine(ref sequenceRoutine, sequence ?? Sequence());
    }

    /// <summary>For a window that closes during the sequence: the game was played to its end, and is reported as such.</summary>
    public void ConcludeAtOnce()
    {
        if (!HasBegun)
            return;

        IsGameOver = MenuController.uploadToLeaderboard = true;
        StatsManager.Instance?.GenerateCarnageReport();
    }

    public override void Show()
    {
        Span<char> digits = stackalloc char[32];
        scoreText.SetText(ScoreFormat.Write(ScoreManager.Instance?.TargetScore ?? 0, digits));
        waveText.SetText(Match.Wave);
        blocksText.SetText(ScoreFormat.Write(StatsManager.Instance?.BlocksDestroyed ?? 0, digits));
        accuracyText.Format($"{StatsManager.Instance?.Accuracy ?? 0:0.##} %");
        base.Show();
    }

    protected override void OnCreated()
    {
        Instance = this;
        gameOverText.Text = gameOverString;
        (sequence, sequenceRoutine) = (Sequence(), EndedRoutine());
    }

    // A pause holds the sequence between its steps, so that the page never opens over the pause menu.
    IEnumerator<Wait> Sequence()
    {
        SoundtrackManager.Instance?.soundtrackSource.Stop();
        SoundtrackManager.Instance?.StopBossTrack();
        TimescaleController.Instance?.OverrideTimeScaleFor(SlowMotion, startGameOverWaitTime);
        yield return Wait.RealSeconds(startGameOverWaitTime + mainGameOverWaitTime);
        yield return Match.WhilePausedAlone;

        BlockSpawner.Instance?.DestroyActiveBlocks();
        yield return Wait.RealSeconds(endGameOverWaitTime);
        yield return Match.WhilePausedAlone;

        BlockSpawner.Instance?.DestroyActiveBlocksImmediately();
        yield return Wait.RealSeconds(mainGameOverWaitTime);
        yield return Match.WhilePaused;

        PowerupSpawner.Instance?.DespawnAllPickups();
        MenuController.ShowCarnageReportOnLoad();
        Show();
        IsGameOver = true;
        MenuController.uploadToLeaderboard = true;
    }
}
