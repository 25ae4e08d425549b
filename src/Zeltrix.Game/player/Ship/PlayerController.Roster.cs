namespace Zeltrix;

// Who is flying, and how a ship joins and leaves them.
public sealed partial class PlayerController
{
    public static readonly Signal<PlayerController> OnPlayerAdded = new();

    /// <summary>Every ship that has had its first frame, in joining order.</summary>
    public static List<PlayerController> Players { get; } = [];

    public static int NumPlayers { get; private set; }

    // Made with the class, which a ship built ahead touches behind the loading screen: a lambda's delegate made at its first use
    // would be garbage in play.
    static readonly Predicate<PlayerController> Impacted = static ship => ship.IsImpacted;
    static readonly Predicate<PlayerController> Ricocheting = static ship => ship.IsRicochet;

    /// <summary>The first ship started as this peer's own.</summary>
    public static PlayerController? localPlayer { get => field.OrNull(); private set; }

    /// <summary>The other ship: the remote one online, or the second local one.</summary>
    public static PlayerController? networkPlayer { get => field.OrNull(); private set; }

    /// <summary>0 for the local ship and 1 for the other: its HUD panel and its marker colours.</summary>
    int Seat => this == localPlayer ? 0 : 1;

    // Found by hand: the list's own search would have the runtime make its comparer for ships at the first use, in play.
    int RosterPlace
    {
        get
        {
            for (var i = 0; i < Players.Count; i++)
            {
                if (Players[i] == this)
                    return i;
            }
            return -1;
        }
    }

    public static void CreateNewPlayerList()
    {
        Players.Clear();
        localPlayer = null;
        networkPlayer = null;
        NumPlayers = 0;
        gameOverStarted = false;
    }

    /// <summary>Decides whether this is a local ship or the other peer's, and starts it as such.</summary>
    public void Init()
    {
        if (View.IsMine)
            OnStartLocalPlayer();
        else
            networkPlayer = this;
    }

    void OnStartLocalPlayer()
    {
        localPlayer ??= this;
        if (localPlayer != this)
            networkPlayer = this;
        ActivePerks = SaveManager.Player.activePerks;
        playerInput.Enabled = true;
        AddTargets();
        MoveToStartPoint();
    }

    void JoinRoster()
    {
        Players.Add(this);
        Listen(OnPlayerAdded, handlers.AnyPlayerAdded);
        OnPlayerAdded.Raise(this);
    }

    void LeaveRoster()
    {
        NumPlayers = Math.Max(NumPlayers - 1, 0);
        Players.Remove(this);
        RemoveTargets();
    }

    void OnAnyPlayerAdded(PlayerController newcomer)
    {
        if (PlayerUI is null)
            BindToPanel(PlayerUI.Instances[Seat]);
        LoadSavedVisuals();
        RefreshMarkers();
    }

    void BindToPanel(PlayerUI panel)
    {
        PlayerUI = panel;
        panel.Bind(this);
        RelayPowerupTimer(panel.PowerupTimer);
        SetAbilityID(SaveManager.Player.abilityId);
    }

    /// <summary>The master client's own ship online; at one machine, the first ship, so that two local players start apart.</summary>
    bool IsHostShip => Network.IsOnline ? Network.IsMasterClient : this == localPlayer;

    void MoveToStartPoint()
    {
        if (GameController.Instance is { } game)
            MoveTo(Match.IsSolo ? game.singlePosition : IsHostShip ? game.hostPosition : game.clientPosition);
    }

    void MoveTo(SceneObject? point)
    {
        if (point is null)
            return;
        rb.Position = point.Position;
        ResetVelocity();
        VisualEffects.Instance?.PlayerRespawnEffect.Play(rb.Position);
    }

    /// <summary>Every ship's height sets the pace of the game, but the camera follows only the local ship.</summary>
    void AddTargets()
    {
        RemoveTargets();
        TimescaleController.Instance?.targets.Add(Object);
        if (this == localPlayer)
            CameraRig.Instance?.targets.Add(cameraTarget);
    }

    void RemoveTargets()
    {
        TimescaleController.Instance?.targets.Remove(Object);
        CameraRig.Instance?.targets.Remove(cameraTarget);
    }
}
