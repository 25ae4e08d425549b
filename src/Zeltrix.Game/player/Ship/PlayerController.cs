namespace Zeltrix;

/// <summary>A player's ship. Its owner reads input and decides; every peer simulates it from the calls that the owner sends.</summary>
public sealed partial class PlayerController : NetworkComponent
{
    const int PerkCount = (int)PerkId.AbilityRegeneration + 1;

    [Wired] public Body rb = null!;
    [Wired] public SceneObject playerChild = null!;
    [Wired] public PlayerInfoDisplay playerInfoDisplay = null!;

    public SceneObject PlayerChild => playerChild;
    public PlayerInfoDisplay PlayerInfo => playerInfoDisplay;

    /// <summary>The ship's HUD panel; none until the ship has joined the roster.</summary>
    public PlayerUI? PlayerUI { get; private set; }

    public int[] ActivePerks { get; private set; } = [];

    ShootingUI? WeaponHud => PlayerUI?.ShootingUI;

    readonly Handlers handlers;

    // Each copy is built ahead of its coming in, which takes a place in the roster in the middle of play.
    public PlayerController()
    {
        handlers = new(this);
        Players.EnsureCapacity(Players.Count + 1);
        OnPlayerAdded.MakeRoom(1);
    }

    /// <summary>How many of the player's perk slots hold the perk.</summary>
    public int CountPerk(PerkId perk) => ActivePerks.AsSpan().Count((int)perk);

    public void OnCloseComplete() => SceneLoader.Instance?.LoadSceneSingle(SceneNames.Menu);

    /// <summary>The handlers that the ship listens to the game with, made with the ship: made as it joins, each would be garbage.</summary>
    sealed class Handlers(PlayerController ship)
    {
        public readonly Action OverrideTimeEnded = ship.OnOverrideTimeEnded;
        public readonly Action<bool> PauseStateChanged = ship.OnPauseStateChanged;
        public readonly Action QuitGame = ship.OnQuitGame;
        public readonly Action BeginGameOver = ship.BeginGameOver;
        public readonly Action<int> WaveStarted = ship.OnWaveStarted;
        public readonly Action IssueGrenades = ship.IssueGrenades;
        public readonly Action<PlayerController> AnyPlayerAdded = ship.OnAnyPlayerAdded;
        public readonly Action<float> PowerupTimeAdded = _ => ship.View.Send(nameof(RpcOnPowerupTimeAdded), To.All);
        public readonly Action PowerupTimeRunningOut = () => ship.View.Send(nameof(RpcOnPowerupTimeRunningOut), To.All);
        public readonly Action PowerupTimeRanOut = ship.ResetAllPowerups;
        public readonly Action<string> Cheat = CheatWords.Answering(ship.TryCheat);
    }

    protected override void OnCreated()
    {
        BypassMovement = false;
        NumPlayers++;
        BindInput();
    }

    protected override void OnFirstFrame()
    {
        Listen(TimescaleController.OnOverrideTimeEnded, handlers.OverrideTimeEnded);
        Listen(PauseUI.OnPauseStateChanged, handlers.PauseStateChanged);
        Listen(PauseUI.OnQuitGameInvoked, handlers.QuitGame);
        Listen(GameOverUI.OnGameOverStarted, handlers.BeginGameOver);
        Listen(WaveManager.OnWaveStarted, handlers.WaveStarted);
        Listen(GameRulesList.OnActiveRulesChanged, handlers.IssueGrenades);
        PauseUI.Instance?.SetPauseState(false);

        AnswerCheats();
        ResetAllPowerups();
        RefreshShockwave();
        AddTargets();
        JoinRoster();
    }

    protected override void OnUpdate()
    {
        StepRecovery();
        if (!View.IsMine)
            return;
        UpdatePointerCapture();
        UpdateMoveInput();
        UpdateShooting();
        UpdateCharge();
        UpdateAltFire();
        UpdateAbility();
        EndGameIfLost();
    }

    protected override void OnPlayerEnteredRoom() => LoadSavedVisuals();

    protected override void OnLeftRoom() => Log.Info($"Player left the room: {View.Id}");

    protected override void OnDestroyed()
    {
        LeaveRoster();
        if (!View.IsMine)
            return;
        Screen.PointerCaptured = false;
        if (gameOverStarted)
            return;
        StatsManager.Instance?.GenerateCarnageReport();
        MenuController.ShowCarnageReportOnLoad();
        MenuController.uploadToLeaderboard = false;
    }

    void OnPauseStateChanged(bool paused)
    {
        RefreshShockwave();
        TryDisableVHSEffects();
        ResetBulletCooldown();
        ResetCharge();
    }

    void OnQuitGame()
    {
        Players.Remove(this);
        OnPlayerAdded.Remove(OnAnyPlayerAdded);
        if (Network.IsOnline && !PauseUI.IsQuitting)
            Network.Disconnect();
    }

    void OnWaveStarted(int wave)
    {
        if (wave == 1 && View.IsMine)
            BeginFirstWave();
        TryRespawn(forceRespawn: true);
    }

    void BeginFirstWave()
    {
        GameController.Instance?.DisallowPlayerJoining();
        MenuController.uploadToLeaderboard = false;
        if (Network.IsConnected)
            LineUpWithOtherPeer();
        PlayerUI?.AbilityUI.SetAbilityUI(CurrentAbility);
        playerInfoDisplay.SendProfile();
        View.Send(nameof(SetActivePerks), To.All, SaveManager.Player.activePerks);
    }

    // The other peer may have joined after this ship first announced its choices. Every room, the offline one too, starts its
    // first wave from the host's and the guest's points, even with one ship.
    void LineUpWithOtherPeer()
    {
        // Two players at one machine have each picked theirs at the chooser, which the saved choice must not undo.
        if (!Match.IsLocalCoop)
            SetAbilityID(SaveManager.Player.abilityId);
        if (Network.IsMasterClient)
            View.Send(nameof(RpcSetActiveGameRules), To.All, Math.Max(GameRulesList.Instance!.ActiveIndex, 0));
        MoveTo(IsHostShip ? GameController.Instance?.hostPosition : GameController.Instance?.clientPosition);
    }

    [Rpc]
    void SetActivePerks([Length(0, PerkCount), Between(0, PerkCount - 1)] int[] newActivePerks)
    {
        ActivePerks = newActivePerks;
        PlayerUI?.SetPerks(newActivePerks);
        IssueGrenades();
    }

    [Rpc]
    void RpcSetActiveGameRules(int newGameRulesId)
    {
        var isHostsShip = View.IsMine == Network.IsMasterClient;
        if (isHostsShip)
            GameRulesList.Instance?.SetActiveGameRules(newGameRulesId);
    }
}
