namespace Zeltrix.UI;

/// <summary>The game-over page and the sequence that leads to it.</summary>
public sealed class GameOverUI : UIPage
{
    public static readonly Signal OnGameOverStarted = new();

    public static GameOverUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Set at the end of the sequence, when the page is shown.</summary>
    public bool IsGameOver { get; private set; }

    public void GameOver() => OnGameOverStarted.Raise(); // PENDING

    public void BeginGameOverSequence() { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
