namespace Zeltrix.Engine;

/// <summary>While joining is allowed, a button on a spare keyboard or gamepad brings in a further local player.</summary>
public sealed class JoinManager : Component
{
    static JoinManager? running;

    /// <summary>Makes the new player's objects and returns their controls, which are then paired with the device.</summary>
    public required Func<PlayerControls?> createPlayer;

    public int maxPlayers = 2;

    public bool AllowsJoining { get; set; }

    internal static bool IsAnyOpen => running is { AllowsJoining: true };

    protected override void OnEnabled() => running = this;

    protected override void OnDisabled() => running = running == this ? null : running;

    internal static void Offer(InputControl pressed)
    {
        // The game makes the first player itself, from the very press that would otherwise join.
        if (running is { AllowsJoining: true } manager && PlayerControls.Count > 0 && PlayerControls.Count < manager.maxPlayers
            && AsksToJoin(pressed))
            manager.createPlayer()?.PairWith(pressed.Device);
    }

    internal static void Reset() => running = null;

    static bool AsksToJoin(InputControl pressed) =>
        pressed.Kind == ControlKind.Button && pressed != Input.Keyboard[Key.Escape]
        && Clock.Scale > 0 && PlayerControls.IsSpare(pressed.Device);
}
