namespace Zeltrix;

/// <summary>Owns the pools of every projectile and the shot patterns.</summary>
public sealed class BulletSpawner : Component
{
    /// <summary>Clears a ship's ordinary shots from the field, along with any whose shooter is gone.</summary>
    public readonly Signal<PlayerController?> StandardShotDespawnAction = new();
    readonly List<StandardBullet> despawning = [];

    public required Template<StandardBullet> standardBulletTemplate;
    public required Template<HazardBullet> hazardBulletTemplate;
    public required Template<ChargeBullet> chargeBulletTemplate;
    public required Template<NadeBomb> nadeTemplate;
    public required Template<RocketBulletFriendly> rocketBulletTemplate;
    public required BulletSet singleBulletSetTemplate, doubleBulletSetTemplate, tripleBulletSetTemplate, ringBulletSetTemplate;

    /// <summary>The shot's sound, by sound style.</summary>
    public required AudioClip[] bulletSoundLibrary;

    public int maxBulletPoolSize = 120;
    public int maxHazardBulletPoolSize = 128;
    public int maxChargeBulletPoolSize = 24;
    public int maxNadePoolSize = 4;
    public int maxRocketBulletPoolSize = 120;
    public (int Min, int End) friendlyRocketSpawnAmount = (5, 25);
    public Vector2 friendlyRocketSpawnTime = new(0.1f, 0.5f);

    public static BulletSpawner? Instance { get => field.OrNull(); private set; }

    public SceneObject SpawnedSingleBulletsParent => field ??= Object.Child("Shots");
    public SceneObject SpawnedChargeShotsParent => field ??= Object.Child("Charge Shots");
    public SceneObject SpawnedNadesParent => field ??= Object.Child("Grenades");
    public SceneObject SpawnedRocketBulletsParent => field ??= Object.Child("Rockets");

    public Pool<StandardBullet> StandardBulletPool =>
        field ??= PoolOf(standardBulletTemplate, SpawnedSingleBulletsParent, maxBulletPoolSize);

    public Pool<HazardBullet> HazardBulletPool =>
        field ??= PoolOf(hazardBulletTemplate, Object.Child("Boss Shots"), maxHazardBulletPoolSize, overflows: true);

    public Pool<ChargeBullet> ChargeBulletPool => field ??= PoolOf(chargeBulletTemplate, SpawnedChargeShotsParent, maxChargeBulletPoolSize);

    public Pool<NadeBomb> NadeBombPool => field ??= PoolOf(nadeTemplate, SpawnedNadesParent, maxNadePoolSize);

    public Pool<RocketBulletFriendly> RocketBulletPool =>
        field ??= PoolOf(rocketBulletTemplate, SpawnedRocketBulletsParent, maxRocketBulletPoolSize);

    public int MaxBulletPoolSize => maxBulletPoolSize;
    public BulletSet SingleBulletSetTemplate => singleBulletSetTemplate;
    public BulletSet DoubleBulletSetTemplate => doubleBulletSetTemplate;
    public BulletSet TripleBulletSetTemplate => tripleBulletSetTemplate;
    public BulletSet RingBulletSetTemplate => ringBulletSetTemplate;
    public IReadOnlyList<AudioClip> BulletSoundLibrary => bulletSoundLibrary;
    public (int Min, int End) FriendlyRocketSpawnAmount => friendlyRocketSpawnAmount;
    public Vector2 FriendlyRocketSpawnTime => friendlyRocketSpawnTime;

    /// <summary>Fires a standard bullet from one muzzle of a hull. False when the pool has none to give.</summary>
    public bool FireStandardBullet(PlayerController shooter, Vector3 hullPosition, ShotSpawn muzzle, bool silent)
    {
        if (StandardBulletPool.Take() is not { } bullet)
            return false;
        bullet.Object.Place(hullPosition + muzzle.position, Maths.Euler(muzzle.rotation));
        bullet.SetPlayer(shooter);
        bullet.SetShootSilently(silent);
        bullet.PlayBulletSound();
        return true;
    }

    /// <summary>A charge bullet for a ship or a clone to place, or none and a warning.</summary>
    public ChargeBullet? TakeChargeBullet()
    {
        var bullet = ChargeBulletPool.Take();
        if (bullet is null)
            Log.Warning("Too many charge shots spawned. Must wait until at least one is deactivated.");
        return bullet;
    }

    protected override void OnCreated()
    {
        Instance = this;
        this.AnswerCheat("despawnbullets", () => StandardShotDespawnAction.Raise(PlayerController.localPlayer));

        // The spawner answers for its shots, so that a shot's first flight in play subscribes to nothing.
        Listen(StandardShotDespawnAction, DespawnShotsOf);
    }

    void DespawnShotsOf(PlayerController? player)
    {
        despawning.Clear();
        StandardBulletPool.CopyHandedOutTo(despawning);
        foreach (var shot in despawning)
            shot.TryDespawn(player);
        despawning.Clear();
    }

    protected override void OnFirstFrame()
    {
        FillPools();
        despawning.EnsureCapacity(maxBulletPoolSize);
    }

    /// <summary>Makes every shot that may be out at once while the scene loads, so that no shot is made in the middle of play.</summary>
    void FillPools()
    {
        StandardBulletPool.Fill(maxBulletPoolSize);
        HazardBulletPool.Fill(maxHazardBulletPoolSize);
        ChargeBulletPool.Fill(maxChargeBulletPoolSize);
        NadeBombPool.Fill(maxNadePoolSize);
        RocketBulletPool.Fill(maxRocketBulletPoolSize);
    }

    /// <param name="overflows">Whether more than the size may be out at once. Never so for what another peer can fire.</param>
    static Pool<T> PoolOf<T>(Template<T> template, SceneObject parent, int size, bool overflows = false) where T : Component
    {
        return new(
            Create,
            onTake: static shot => shot.Object.Active = true,
            onReturn: static shot => shot.Object.Active = false,
            onDestroy: static shot => shot.Object.Destroy(),
            room: size,
            maxHeld: size);

        T? Create()
        {
            var number = parent.Children.Count;
            if (number >= size && !overflows)
                return null;
            var shot = template.SpawnInactive(parent);
            shot.Object.Name += $"({number})";
            return shot;
        }
    }
}
