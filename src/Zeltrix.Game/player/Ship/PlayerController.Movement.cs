namespace Zeltrix;

public sealed partial class PlayerController
{
    [Wired] public PlayerControls playerInput = null!;

    /// <summary>While set, every ship is held still.</summary>
    public static bool BypassMovement { get; set; }

    public PlayerControls PlayerInput => playerInput;
    public Vector2 MoveInput { get; private set; }
}
