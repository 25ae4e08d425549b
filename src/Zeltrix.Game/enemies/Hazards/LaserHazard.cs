namespace Zeltrix.HazardSystem;

/// <summary>A beam across the field. At each of its heights a timeline has it charge, fire and hide.</summary>
public sealed class LaserHazard : Component
{
    const float EntryHeight = 30;
    const float ExitHeight = -50;

    public static readonly Signal OnHazardChargeStarted = new();

    public required LaserNode leftNode;
    public required LaserNode rightNode;
    public required LineRenderer line;
    public required Gradient lineStartColor;
    public required Gradient lineChargeColor;
    public required Timeline playable;

    /// <summary>The part that hurts, shown only while the laser fires.</summary>
    public required SceneObject beam;

    public float moveDuration = 5;
    public Ease easeMode = Ease.OutQuad;

    int firingsLeft;
    bool initialized;

    // Made with the copy, which a pool builds behind the loading screen: made as it first comes on, they would be garbage in play.
    readonly Action<PlayerController> impacted;
    readonly Action aborted;

    // Made with the copy too, since it moves to each of its heights and away again, and a pool's copy may wait long to come on.
    Tween rising = null!, leaving = null!;

    public LaserHazard()
    {
        (impacted, aborted) = (_ => ForceDeactivate(), ForceDeactivate);
        MakeRoomToListen(2);
    }

    /// <summary>From its arrival until it starts to leave.</summary>
    public bool IsAttacking => initialized && playable.IsPlaying;

    /// <summary>The height at which it fires.</summary>
    public float Height { get; private set; }

    /// <param name="firings">How many times it fires at that height, one at least.</param>
    public void Initialize(float height, int firings)
    {
        if (initialized)
            return;
        (Height, firingsLeft, initialized) = (height, Math.Max(firings, 1), true);
        Object.Position = Object.Position with { Y = EntryHeight };
        playable.IsPlaying = true;
        SetSpawnHeight();
    }

    public void ChargeLine() => line.colors = lineChargeColor;

    public void Fire()
    {
        beam.Active = true;
        leftNode.lineParticles.Play();
        rightNode.lineParticles.Play();
        ShakeCamera();
    }

    /// <summary>Ends a firing: the beam goes out and its sprays die away, while the nodes go on glowing.</summary>
    public void Quench()
    {
        beam.Active = false;
        leftNode.lineParticles.Stop();
        rightNode.lineParticles.Stop();
    }

    public void HideLine() => line.colors = lineStartColor;

    public void Hide()
    {
        if (--firingsLeft > 0)
            SetSpawnHeight();
        else
            EndHazard();
    }

    public void DeactivateOnWaveTransition()
    {
        if (WaveManager.Instance is { NextWaveStarting: true })
            ForceDeactivate();
    }

    public void ForceDeactivate()
    {
        if (!IsAttacking)
            return;
        EndHazard();
        VisualEffects.Instance?.LaserChargeEffect.Stop(immediate: true);
    }

    protected override void OnBuilt()
    {
        rising = Object.TweenPosition(() => Object.Position with { Y = Height }, moveDuration).InGameTime().Kept();
        leaving = Object.TweenPosition(() => Object.Position with { Y = ExitHeight }, moveDuration).InGameTime()
            .OnUpdate(DeactivateNodes).OnComplete(() => HazardSpawner.Instance!.LaserPool.Return(this)).Kept();
    }

    protected override void OnCreated()
    {
        Listen(PlayerController.OnPlayerImpacted, impacted);
        Listen(HazardSpawner.Instance!.OnHazardWaveAborted, aborted);
    }

    protected override void OnDisabled() => initialized = false;

    protected override void OnLateUpdate() => UpdateLinePositions();

    static void ShakeCamera() => CameraRig.Shake(CameraShakePresets.Laser);

    void UpdateLinePositions() => line.SetPoints(leftNode.Object.Position, rightNode.Object.Position);

    void SetSpawnHeight()
    {
        playable.Rewind();
        OnHazardChargeStarted.Raise();
        HideLine();
        Move(rising);
    }

    void EndHazard()
    {
        var spawner = HazardSpawner.Instance!;
        playable.IsPlaying = false;
        Quench();
        HideLine();
        spawner.PlayLaserDischargeSound();
        DeactivateNodes();
        Move(leaving);
        spawner.OnHazardWaveEnded.Raise(HazardKind.Laser);
    }

    void DeactivateNodes()
    {
        leftNode.Deactivate();
        rightNode.Deactivate();
    }

    void Move(Tween move)
    {
        Object.StopTweens();
        move.Lasting(moveDuration).Eased(easeMode).Restart();
    }
}
