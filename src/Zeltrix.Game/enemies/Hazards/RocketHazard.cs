namespace Zeltrix.HazardSystem;

/// <summary>A rocket that waits above the field behind a blinking warning, then flies the way it points.</summary>
public sealed class RocketHazard : Hazard
{
    const float SlowestBlinkScale = 0.05f;
    const float IndicatorInset = 1.7f;

    // Made where they are read: kept in fields, they would have the class set up at the first rocket that leaves the field, and
    // the ahead-of-time build makes garbage there.
    static Vector3 LowestCorner => new(-50, -45, -10);
    static Vector3 HighestCorner => new(50, 30, 10);

    public required Body rb;
    public required Collider col;
    public required SceneObject rocketIndicator;
    public required SpriteRenderer indicatorChild;
    public required AudioSource hazardWarningSound;
    public required AudioSource rocketSound;

    /// <summary>The flame and the trail, which are shown from the launch on.</summary>
    public required SceneObject exhaust;

    /// <summary>Steers it from its launch until its target is gone.</summary>
    public Homing? homing;

    public float speed = 20;
    public float minLifetime = 2;
    public float maxLifetime = 12;
    public float indicatorVisibilityRate = 0.1f;
    public int score = 100;
    public Vector2 startRandomRotationRange = new(160, 200);

    float lifetime;
    float nextIndicatorVisibilityRate;

    readonly Action<bool> pausing;

    public RocketHazard() => pausing = OnPauseStateChanged;

    public bool IsHoming => homing is not null;
    public bool IsLaunched => exhaust.Active;

    /// <summary>Puts the rocket in wait at a point, and starts its warning.</summary>
    /// <param name="lean">Where its heading lies in its range, from 0 to 1.</param>
    public void Aim(Vector3 from, float lean)
    {
        var heading = Maths.Lerp(startRandomRotationRange.X, startRandomRotationRange.Y, lean);
        Object.Place(from, Maths.Euler(0, 0, heading));
        rocketIndicator.Active = true;
        hazardWarningSound.Play();
        PlaceIndicator();
    }

    public override void ExplodeAt(Vector3 pos)
    {
        CameraRig.Shake(CameraShakePresets.BiggerExplosion);
        VisualEffects.Instance?.RocketExplosionEffect.Play(pos);
    }

    public override void Despawn() =>
        HazardSpawner.Instance?.RocketsOf(IsHoming ? HazardKind.HomingRocket : HazardKind.Rocket).Return(this);

    protected override void OnFirstFrame() => Listen(PauseUI.OnPauseStateChanged, pausing);

    protected override void OnEnabled()
    {
        (rb.Velocity, rb.Spin, lifetime) = (Vector3.Zero, 0, 0);
        col.Enabled = exhaust.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Match.IsPausedAlone)
            return;
        IndicatorUpdate();
        SetSpeed();
        CheckForBounds();
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Tag is Tags.ElectricOrbital or Tags.Shield or Tags.Nade)
            FallTo(PlayerController.localPlayer, wasChargeShot: false);
        else if (contact.Other.Object.Get<Bullet>() is { } bullet)
            TakeShot(bullet);
    }

    void TakeShot(Bullet bullet)
    {
        if (bullet.ShotPlayer is null)
            bullet.Despawn();
        else if (bullet.IsStrongShot || bullet is RocketBulletFriendly)
            FallTo(bullet.ShotPlayer, bullet is ChargeBullet);
    }

    void FallTo(PlayerController? ship, bool wasChargeShot)
    {
        if (!Object.Active)
            return;
        HazardSpawner.Instance?.OnHazardDestroyed(wasChargeShot);
        if (ScoreUI.Instance is { } board)
        {
            var pace = board.TimeScaleScoreMultiplier * Clock.Scale * (board.ScoreChain + 1);
            board.AddScore((int)(pace + score + board.WaveBonusMultiplier * Match.Wave * (ship?.PointsFactor ?? 1)));
        }

        // Shot down, it counts for the spawner and the score, but not among the hazards that the match report counts.
        ExplodeAt(Object.Position);
        Despawn();
    }

    void SetSpeed()
    {
        lifetime += Clock.Delta;
        if (lifetime < minLifetime)
            return;
        if (!IsLaunched)
            Launch();
        rb.Velocity = Object.Up * speed;
    }

    void Launch()
    {
        rocketIndicator.Active = false;
        col.Enabled = exhaust.Active = true;
        rocketSound.Play();
        homing?.home = homing.FindTarget(out _);
    }

    void CheckForBounds()
    {
        if (lifetime > maxLifetime || Vector3.Clamp(rb.Position, LowestCorner, HighestCorner) != rb.Position)
            Despawn();
    }

    void IndicatorUpdate()
    {
        if (!rocketIndicator.Active)
            return;
        PlaceIndicator();
        if (Clock.RealTime <= nextIndicatorVisibilityRate || Clock.Scale < SlowestBlinkScale)
            return;
        col.Enabled = true;
        indicatorChild.color = indicatorChild.color.WithAlpha(indicatorChild.color.A < 1 ? 1 : 0);
        nextIndicatorVisibilityRate = Clock.RealTime + indicatorVisibilityRate;
    }

    /// <summary>Stands the sign upright where the rocket will come into view, however close the camera is.</summary>
    void PlaceIndicator()
    {
        var viewTop = CameraRig.Instance!.Cam.Object.Position.Y + CameraRig.Instance.Cam.orthographicSize;
        var drop = Object.Position.Y - MathF.Min(viewTop, Playfield.SpawnHeight - 1) + IndicatorInset;
        indicatorChild.Object.Place(Object.Position + Object.Up * (drop / -Object.Up.Y), Quaternion.Identity);
    }

    void OnPauseStateChanged(bool isPaused)
    {
        hazardWarningSound.SetPaused(isPaused);
        rocketSound.SetPaused(isPaused);
        if (Object.Active && !IsLaunched)
            rocketIndicator.Active = !Match.IsPausedAlone;
    }
}
