namespace Zeltrix.BossSystem;

// Bullet fans from the mouth, lasers from the eyes, and calls for rockets.
public sealed partial class BossFace
{
    const int LargestFan = 128;
    const int Eyes = 2;

    // The angle lists of fans and beams, by length, kept from fight to fight: a fan holds its list until its last bullet is out,
    // and a pair of beams until both are lit.
    static readonly Dictionary<int, Stack<Quaternion[]>> SpareAngles = [];

    public float callHazardsProbability = 0.3f;
    public float shootProbability = 0.5f;
    public float laserProbability = 0.5f;
    public (int Min, int End) shootAmountRange = (16, 64);
    public Vector2 shootTimeRange = new(0.02f, 0.25f);

    /// <summary>Degrees about z, of bullets and lasers alike; 180 is straight down the field.</summary>
    public Vector2 shootAngleRange = new(125, 235);

    public required SceneObject bulletSpawnPoint;
    public Vector3 shootSpawnOffset;
    public Vector2 laserTimeRange = new(0.02f, 0.25f);
    public required BossLaser[] lasers;

    void UpdateAttackChances()
    {
        if (IsVulnerable || Match.IsOver)
            return;

        var callsHazards = Rng.Value < callHazardsProbability;
        if (callsHazards)
            HazardSpawner.Instance?.StartRandomHazardWaveNonLaser();
        var shoots = Rng.Value < shootProbability;
        if (shoots)
            Shoot();
        var firesLasers = Rng.Value < laserProbability;
        if (firesLasers)
            LaserAttack();
        if (callsHazards || shoots || firesLasers)
            Laugh();
    }

    Quaternion[] GetAttackRotations(int shootAmount)
    {
        var rotations = SpareAngles.TryGetValue(shootAmount, out var spare) && spare.TryPop(out var kept) ? kept : new Quaternion[shootAmount];
        for (var i = 0; i < rotations.Length; i++)
            rotations[i] = Maths.Euler(0, 0, Rng.Within(shootAngleRange));
        return rotations;
    }

    static void GiveBack(Quaternion[] rotations)
    {
        if (!SpareAngles.TryGetValue(rotations.Length, out var spare))
            SpareAngles[rotations.Length] = spare = new();
        spare.Push(rotations);
    }

    void Shoot() => View.Send(
        nameof(RpcShoot), To.All, Rng.Within(shootTimeRange), GetAttackRotations(Rng.Range(shootAmountRange.Min, shootAmountRange.End)));

    void LaserAttack() => View.Send(nameof(RpcLaser), To.All, Rng.Within(laserTimeRange), GetAttackRotations(Eyes));

    void StopLasers()
    {
        foreach (var laser in lasers)
            laser.StopParticles();
    }

    IEnumerator<Wait> ShootRoutine(float shootTime, Quaternion[] rotations)
    {
        foreach (var rotation in rotations)
        {
            CreateHazardBullet(rotation);
            yield return Wait.Seconds(shootTime);
        }
        GiveBack(rotations);
    }

    void CreateHazardBullet(Quaternion bulletRotation)
    {
        if (BulletSpawner.Instance?.HazardBulletPool.Take() is not { } bullet)
            return;
        bullet.Object.Place(bulletSpawnPoint.Position + shootSpawnOffset, bulletRotation);
        bullet.PlayParticles();
        bullet.PlayBulletSound();
    }

    /// <summary>A fan starts with its first bullet, beside any fan still under way.</summary>
    [Rpc]
    void RpcShoot([Between(0, LongestWait)] float shootTime, [Length(1, LargestFan)] Quaternion[] rotations) =>
        StartRoutine(ShootRoutine(shootTime, rotations));

    /// <summary>The beams burn at once, and the head goes on drifting while they do.</summary>
    [Rpc]
    void RpcLaser([Between(0, LongestWait)] float laserTime, [Length(Eyes, Eyes)] Quaternion[] laserRotations)
    {
        for (var i = 0; i < Eyes; i++)
            lasers[i].Initialize(laserTime, laserRotations[i]);
        GiveBack(laserRotations);
    }
}
