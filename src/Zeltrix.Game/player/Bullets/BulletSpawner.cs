namespace Zeltrix;

/// <summary>Owns the pools of every projectile and the shot patterns.</summary>
public sealed class BulletSpawner : Component
{
    public static BulletSpawner? Instance { get => field.OrNull(); private set; }

    public Pool<StandardBullet> StandardBulletPool { get; private set; } = null!; // PENDING
    public Pool<HazardBullet> HazardBulletPool { get; private set; } = null!; // PENDING
    public Pool<ChargeBullet> ChargeBulletPool { get; private set; } = null!; // PENDING
    public Pool<NadeBomb> NadeBombPool { get; private set; } = null!; // PENDING
    public Pool<RocketBulletFriendly> RocketBulletPool { get; private set; } = null!; // PENDING
    public SceneObject SpawnedSingleBulletsParent => Object; // PENDING
    public int MaxBulletPoolSize => 120; // PENDING

    /// <summary>Fires a standard bullet from one muzzle of a hull. False when the pool has none to give.</summary>
    public bool FireStandardBullet(PlayerController shooter, Vector3 hullPosition, ShotSpawn muzzle, bool silent) => false; // PENDING

    protected override void OnCreated() => Instance = this;
}
