namespace Zeltrix.UI;

/// <summary>The overlay that names the mode and waits for the players to join.</summary>
public sealed class WaitingUI : Component
{
    public required Canvas canvas;
    public required Label gameModeText;
    public required Label numPlayersText;
    public required Label pressToJoinText;
    public required Label waitingText;
    public required LeaderCard leaderCard;
    public float toggleRate = 0.75f;

    float nextToggle;

    // Made with the overlay, so that taking it off the signal at the first wave makes no handler.
    readonly Action<int> waveStarted;

    public WaitingUI() => waveStarted = OnWaveStarted;

    public static WaitingUI? Instance { get => field.OrNull(); private set; }

    static bool JoinsByKey => !SaveManager.Settings.controlWithTouch;

    public void Hide() => canvas.Enabled = Enabled = false;

    public void ShowLeader(Texture? texture, string leaderName, string leaderScore) =>
        leaderCard.ShowLeader(texture, leaderName, leaderScore, flipped: true);

    protected override void OnCreated()
    {
        Instance = this;
        Listen(WaveManager.OnWaveStarted, waveStarted);
        Listen(PlayerController.OnPlayerAdded, OnPlayerAdded);
    }

    protected override void OnFirstFrame()
    {
        pressToJoinText.Enabled = JoinsByKey;
        nextToggle = Clock.Time + toggleRate;
        gameModeText.Text = Match.Rules.rulesName;
        numPlayersText.Text = Match.IsSolo ? "Solo" : "Co-op";
    }

    protected override void OnUpdate()
    {
        if (Clock.Time <= nextToggle || Match.Wave > 0)
            return;

        nextToggle = Clock.Time + toggleRate;
        if (JoinsByKey && PlayerController.Players.Count == 0)
            pressToJoinText.Enabled = !pressToJoinText.Enabled;
    }

    // The first wave to start ends the wait; only wave 1 takes the overlay away.
    void OnWaveStarted(int newWave)
    {
        WaveManager.OnWaveStarted.Remove(waveStarted);
        if (newWave == 1)
            Hide();
    }

    // The invitation stays lit for as long as someone at this machine has yet to join.
    void OnPlayerAdded(PlayerController ship)
    {
        waitingText.Enabled = PlayerController.Players.Count < MenuController.MaxConnections;
        pressToJoinText.Enabled = waitingText.Enabled && JoinsByKey && (Match.IsLocalCoop || !ship.View.IsMine);
    }
}
