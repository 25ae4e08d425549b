/*
 * Turns a decision to send a hazard into the same hazard on each peer. SpawnHazard draws position,
 * height, firings and lean once and sends them out, and the receiving calls take a copy from the
 * local pool and set it going. The kind travels ahead in a message of its own and is held in
 * poolID, so the two messages must arrive in the order they were sent. OnCreated must run before
 * any wave, since it makes the wave steps, fills the pools and connects the listeners.
 */
namespace Zeltrix.HazardSystem;

/// <summary>Sends waves of rockets and lasers, and rewards getting through them unhurt. Its owner draws; every peer builds.</summary>
public sealed partial class HazardSpawner : NetworkComponent
{
    const float RocketLead = 2;
    const float FarthestSpawn = 30;
    /// <summary>
    /// The draw stops short of laserHeightMaxCount, so 8 gives 1 to 7 firings; a setting above 17
    /// could draw more than this bound.
    /// </summary>
    const int MostLaserHeights = 16;

    public readonly Signal OnHazardWaveAborted = new();

    public required Template<RocketHazard> rocketHazardTemplate;
    public required Template<RocketHazard> homingRocketHazardTemplate;
    public required Template<LaserHazard> laserHazardTemplate;
    public required SceneObject hazardSpawnParent;
    public int defaultRocketPoolSize = 16;
    /// <summary>
    /// Holds for each of the two rocket pools, so the default makes 64 rockets in all.
    /// </summary>
    public int maxRocketPoolSize = 32;
    public int defaultLaserPoolsize = 4;
    public int maxLaserPoolSize = 8;

    /// <summary>A laser fires at least once, and fewer times than this.</summary>
    public int laserHeightMaxCount = 8;

    public AudioSource? laserDishargeSound;
    public float timeOnDischargeSound = 19.5f;

    HazardKind poolID;

    public static HazardSpawner? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Built at the first read, so the template and sizes must be set by then; later changes to
    /// them don't reach the pool.
    /// </summary>
    public Pool<RocketHazard> RocketPool => field ??= PoolOf(rocketHazardTemplate, defaultRocketPoolSize, maxRocketPoolSize);
    public Pool<RocketHazard> HomingRocketPool => field ??= PoolOf(homingRocketHazardTemplate, defaultRocketPoolSize, maxRocketPoolSize);
    public Pool<LaserHazard> LaserPool => field ??= PoolOf(laserHazardTemplate, defaultLaserPoolsize, maxLaserPoolSize);

    /// <summary>
    /// Any kind but HomingRocket gets the plain rockets, Laser included, so callers sort out lasers
    /// first.
    /// </summary>
    public Pool<RocketHazard> RocketsOf(HazardKind kind) => kind == HazardKind.HomingRocket ? HomingRocketPool : RocketPool;

    /// <summary>Waves may overlap, so each hazard is preceded by its own kind.</summary>
    public void SpawnHazard(HazardKind kind)
    {
        var field = Playfield.Instance!;
        SetActivePoolID(kind);
        View.Send(
            nameof(RpcSpawnHazard), To.All, field.GetRandomBlockSpawn(), field.GetRandomPlayfieldHeight(),
            Rng.Range(1, laserHeightMaxCount), Rng.Value);
    }

    public void StopCurrentHazards()
    {
        // Cleared before the signal, because each attacking laser that aborts raises
        // OnHazardWaveEnded and would otherwise earn the unhurt reward.
        unhurtWaves.Clear();
        OnHazardWaveAborted.Raise();
    }

    public void PlayLaserDischargeSound()
    {
        // Returns both when there is no sound and when it is already playing. A leaving laser
        // calls this through its nodes on every tween update, which would otherwise restart the
        // sound each time.
        if (laserDishargeSound is not { IsPlaying: false })
            return;
        laserDishargeSound.Time = timeOnDischargeSound;
        laserDishargeSound.Play();
    }

    protected override void OnCreated()
    {
        Instance = this;
        (spawnLoop, hazardWave, hazardSpawnRoutine, waveRoutine) = (new(this), new(this), EndedRoutine(), EndedRoutine());
        RocketPool.Fill(maxRocketPoolSize);
        HomingRocketPool.Fill(maxRocketPoolSize);
        LaserPool.Fill(maxLaserPoolSize);
        lasersOut.EnsureCapacity(maxLaserPoolSize);

        // Each hazard listens as it first comes on, in play.
        OnHazardWaveAborted.MakeRoom(2 * maxRocketPoolSize + maxLaserPoolSize);
        // RocketHazard listens for pauses and LaserHazard for impacts, hence room for 64 and 8 by
        // default.
        PauseUI.OnPauseStateChanged.MakeRoom(2 * maxRocketPoolSize);
        PlayerController.OnPlayerImpacted.MakeRoom(maxLaserPoolSize);
        Listen(WaveManager.OnWaveStarted, OnWaveStarted);
        Listen(LaserHazard.OnHazardChargeStarted, OnHazardChargeStarted);
        Listen(OnHazardWaveEnded, HazardWaveEnded);
        AnswerHazardCheats("spawnhazardrocket", "spawnhazardwaverocket", () => HazardKind.Rocket);
        AnswerHazardCheats("spawnhazardrockethoming", "spawnhazardwaverockethoming", () => HazardKind.HomingRocket);
        AnswerHazardCheats("spawnhazardlaser", "spawnhazardwavelaser", () => HazardKind.Laser);
        AnswerHazardCheats("spawnrandomhazard", "spawnrandomhazardwave", RandomKind);
    }

    static void OnHazardChargeStarted() => VisualEffects.Instance?.LaserChargeEffect.Play(Vector3.Zero);

    void SetActivePoolID(HazardKind kind) => View.Send(nameof(RpcSetActivePoolID), To.All, (int)kind);

    void AnswerHazardCheats(string forOne, string forWave, Func<HazardKind> kind)
    {
        this.AnswerCheat(forOne, () => SpawnHazard(kind()));
        this.AnswerCheat(forWave, () => StartWave(kind()));
    }

    /// <summary>
    /// Switching copies on and off also resets them: a rocket clears its speed and lifetime when
    /// enabled, and a laser ignores Initialize until being disabled has cleared its flag.
    /// </summary>
    Pool<T> PoolOf<T>(Template<T> template, int room, int maxHeld) where T : Component => new(
        () => template.SpawnInactive(hazardSpawnParent),
        onTake: static hazard => hazard.Object.Active = true,
        onReturn: static hazard => hazard.Object.Active = false,
        onDestroy: static hazard => hazard.Object.Destroy(),
        room,
        maxHeld);

    [Rpc]
    void RpcSetActivePoolID(HazardKind newPoolId) => poolID = newPoolId;

    [Rpc]
    void RpcSpawnHazard(
        [Between(-FarthestSpawn, FarthestSpawn)] Vector3 spawnPos,
        [Between(-FarthestSpawn, FarthestSpawn)] float playfieldHeight,
        [Between(1, MostLaserHeights)] int firings,
        [Between(0, 1)] float lean)
    {
        // A laser uses only height and firings, a rocket only position and lean: with the default
        // range of 160 to 200, a lean of 0.25 heads it at 170 degrees. If the pool gives nothing,
        // no hazard appears.
        if (poolID == HazardKind.Laser)
            LaserPool.Take()?.Initialize(playfieldHeight, firings);
        else
            RocketsOf(poolID).Take()?.Aim(spawnPos + Vector3.UnitY * RocketLead, lean);
    }
}
