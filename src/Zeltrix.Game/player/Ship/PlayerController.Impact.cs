namespace Zeltrix;

public sealed partial class PlayerController
{
    /// <summary>Raised on every peer when a ship goes down.</summary>
    public static readonly Signal<PlayerController> OnPlayerImpacted = new();

    public float impactCooldownTime = 0.25f;

    Collider[] playerVisualColliders = [];

    public static bool gameOverStarted { get; private set; }

    /// <summary>The ship is down: hidden, and deaf to input.</summary>
    public bool IsImpacted { get; private set; }

    public float LastImpactTime { get; private set; }
    public float ImpactCooldownTime => impactCooldownTime;

    /// <summary>Blocks and the boss's weak points spare a ship that has just been hit, or whose player is typing a cheat.</summary>
    public bool CanBeRammed => !CheatsController.IsOpen && Clock.Time > LastImpactTime + ImpactCooldownTime;

    public void ImpactPlayer() { } // PENDING

    public void TryRespawn(bool forceRespawn) { } // PENDING

    public void TryDisableVHSEffects() { } // PENDING

    public void SetColliders(Collider[] colliders) => playerVisualColliders = colliders;

    void EnableHullColliders(bool enabled)
    {
        foreach (var collider in playerVisualColliders)
            collider.Enabled = enabled;
    }
}
