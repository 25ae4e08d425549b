namespace Zeltrix.BossSystem;

// Bullet fans from the mouth, lasers from the eyes, and calls for rockets.
public sealed partial class BossFace
{
    const int LargestFan = 128;
    const int Eyes = 2;

    public float callHazardsProbability = 0.3f;
    public float shootProbability = 0.5f;
    public float laserProbability = 0.5f;
    public (int Min, int End) shootAmountRange = (16, 64);
    public Vector2 shootTimeRange = new(0.02f, 0.25f);

    /// <summary>Degrees about z, of bullets and lasers alike; 180 is straight down the field.</summary>
    public Vector2 shootAngleRange = new(125, 235);

    public required SceneObject bulletSpawnPoint;
    public Vector3 shootSpawnOffset;

    /// <summary>Gathers in the mouth before a fan, for <see cref="shootWarningTime"/>.</summary>
    public required ParticleSystem shootWarning;

    public float shootWarningTime = 0.8f;
    public Vector2 laserTimeRange = new(0.02f, 0.25f);
    public required BossLaser[] lasers;

    Routine? fan;

    void UpdateAttackChances()
    {
        if (IsVulnerable || Match.IsOver)
            return;

        var (callsHazards, shoots, firesLasers) =
            (Rng.Value < callHazardsProbability, Rng.Value < shootProbability, Rng.Value < laserProbability);
        if (callsHazards)
        {
            HazardSpawner.Instance?.StartRandomHazardWaveNonLaser();
            Laugh();
        }
        if (shoots)
            Shoot();
        if (firesLasers)
            LaserAttack();
    }

    Quaternion[] GetAttackRotations(int shootAmount) =>
        [.. Enumerable.Range(0, shootAmount).Select(_ => Maths.Euler(0, 0, Rng.Within(shootAngleRange)))];

    void Shoot() => View.Send(
        nameof(RpcShoot), To.All, Rng.Within(shootTimeRange), GetAttackRotations(Rng.Range(shootAmountRange.Min, shootAmountRange.End)));

    void LaserAttack() => View.Send(nameof(RpcLaser), To.All, Rng.Within(laserTimeRange), GetAttackRotations(Eyes));

    void StopAttacks()
    {
        fan?.Stop();
        shootWarning.StopAndClear();
        Array.ForEach(lasers, static laser => laser.StopParticles());
    }

    IEnumerator<Wait> ShootRoutine(float shootTime, Quaternion[] rotations)
    {
        shootWarning.Play();
        yield return Wait.Seconds(shootWarningTime);
        foreach (var rotation in rotations)
        {
            CreateHazardBullet(rotation);
            yield return Wait.Seconds(shootTime);
        }
        shootWarning.Stop();
    }

    void CreateHazardBullet(Quaternion bulletRotation)
    {
        if (BulletSpawner.Instance?.HazardBulletPool.Take() is not { } bullet)
            return;
        bullet.Object.Place(bulletSpawnPoint.Position + shootSpawnOffset, bulletRotation);
        bullet.PlayParticles();
        bullet.PlayBulletSound();
    }

    [Rpc]
    void RpcShoot([Between(0, LongestWait)] float shootTime, [Length(1, LargestFan)] Quaternion[] rotations)
    {
        Laugh();
        fan?.Stop();
        fan = StartRoutine(ShootRoutine(shootTime, rotations));
    }

    /// <summary>The head holds still, so that the beams fall exactly where their warning lines lay.</summary>
    [Rpc]
    void RpcLaser([Between(0, LongestWait)] float laserTime, [Length(Eyes, Eyes)] Quaternion[] laserRotations)
    {
        Laugh();
        head.StopTweens();
        for (var i = 0; i < Eyes; i++)
            lasers[i].Initialize(laserTime, laserRotations[i]);
    }
}
