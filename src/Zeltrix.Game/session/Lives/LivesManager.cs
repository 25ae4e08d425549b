namespace Zeltrix;

/// <summary>The lives that all ships share. Zero is the last life.</summary>
public sealed class LivesManager : NetworkComponent
{
    public static LivesManager? Instance { get => field.OrNull(); private set; }

    public int Lives { get; private set; } = 3; // PENDING

    public void AddLife() { } // PENDING

    /// <summary>Called by the owner of the ship that was hit, which may be the guest.</summary>
    public void LoseLife() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
