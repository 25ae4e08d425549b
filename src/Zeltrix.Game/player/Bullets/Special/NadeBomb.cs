namespace Zeltrix;

/// <summary>The grenade: it slows the world while its fuse burns, then sets off the shared blast.</summary>
public sealed class NadeBomb : Component
{
    public PlayerController? ShotPlayer { get => field.OrNull(); private set; }

    public void SetPlayer(PlayerController player) => ShotPlayer = player; // PENDING
}
