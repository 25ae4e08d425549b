namespace Zeltrix;

/// <summary>A player's ship. Its owner reads input and decides; every peer simulates it from the calls that the owner sends.</summary>
public sealed partial class PlayerController : NetworkComponent
{
    public static readonly Signal<PlayerController> OnPlayerAdded = new();

    [Wired] public Body rb = null!;
    [Wired] public SceneObject playerChild = null!;
    [Wired] public PlayerInfoDisplay playerInfoDisplay = null!;

    /// <summary>Every ship that has had its first frame, in joining order.</summary>
    public static List<PlayerController> Players { get; } = [];

    public static int NumPlayers { get; private set; }

    /// <summary>The first ship started as this peer's own.</summary>
    public static PlayerController? localPlayer { get => field.OrNull(); private set; }

    /// <summary>The other ship: the remote one online, or the second local one.</summary>
    public static PlayerController? networkPlayer { get => field.OrNull(); private set; }

    public SceneObject PlayerChild => playerChild;
    public PlayerInfoDisplay PlayerInfo => playerInfoDisplay;

    /// <summary>The ship's HUD panel; none until the ship has joined the roster.</summary>
    public PlayerUI? PlayerUI { get; private set; }

    public int[] ActivePerks { get; private set; } = [];

    public static void CreateNewPlayerList()
    {
        Players.Clear();
        localPlayer = null;
        networkPlayer = null;
        NumPlayers = 0;
        gameOverStarted = false;
    }

    /// <summary>Decides whether this is a local ship or the other peer's, and starts it as such.</summary>
    public void Init() { } // PENDING

    /// <summary>How many of the player's perk slots hold the perk.</summary>
    public int CountPerk(PerkId perk) => ActivePerks.AsSpan().Count((int)perk);
}
