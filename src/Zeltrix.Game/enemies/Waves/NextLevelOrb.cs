namespace Zeltrix.WaveSystem;

/// <summary>The orb that patrols the field between waves. Flying into it or shooting it starts the next.</summary>
public sealed class NextLevelOrb : Component
{
    public required Collider col;
    public required WorldText levelText;
    public required AudioSource sound;
    public required ParticleSystem shockwave;
    public float colliderCooldownTime = 1;
    public Vector3 startPosition = new(0, Playfield.SpawnHeight, 0);
    public Vector3 startScale = Vector3.One;

    /// <summary>The patrol's speed, in units a second.</summary>
    public float moveTime = 2;

    public Ease moveEase = Ease.OutExpo;
    public float punchScaleAmount = 0.25f;
    public float punchScaleDuration = 0.5f;

    // The points are copied, since the wave flow fills its array anew for the next orb. Tweens, waits and delegates are made once,
    // as an orb comes with every wave.
    readonly Vector3[] targetPositions = new Vector3[MostPatrolPoints];
    int patrolLength;
    int positionId;

    /// <summary>Made with the orb, which the pool builds behind the loading screen.</summary>
    Tween? leg, pulse;
    Routine? colliderRoutine;
    ColliderCooldownSteps? colliderCooldown;

    const int MostPatrolPoints = 5;
    const int LongestNumber = 11;

    public static bool NextLevelOrbActive { get; private set; }

    public void SetTargetPosition(Vector3[] targetPos)
    {
        patrolLength = Math.Min(targetPos.Length, MostPatrolPoints);
        targetPos.AsSpan(0, patrolLength).CopyTo(targetPositions);
        MoveToNewPosition(0);
    }

    public void ForceExplode()
    {
        if (!IsRunning)
            return;

        HapticPreset.MediumImpact.Vibrate();
        CameraRig.Shake(CameraShakePresets.BiggerExplosion);
        VisualEffects.Instance?.WaveOrbExplosionEffect.Play(Object.Position);
        Object.Active = false;
        WaveManager.Instance?.DeactivateNextLevelOrbs();
        WaveManager.Instance?.StartNextWaveDelayed();
        HazardSpawner.Instance?.StopCurrentHazards();
    }

    protected override void OnCreated()
    {
        pulse = Object.TweenScale(startScale + new Vector3(punchScaleAmount), punchScaleDuration / 2).Looped(backAndForth: true)
            .InGameTime().Kept();
        leg = Object.TweenPosition(() => targetPositions[positionId], moveTime).BySpeed().Eased(moveEase).InGameTime().OnComplete(MoveOn)
            .Kept();
        (colliderRoutine, colliderCooldown) = (EndedRoutine(), new(this));
        levelText.MakeRoomFor(LongestNumber);
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
        Listen(GameOverUI.OnGameOverStarted, OnGameOverStarted);
        Listen(WaveTransitionUI.Instance!.OnWaveTransitionStarted, () => Object.Active = false);
    }

    protected override void OnEnabled()
    {
        NextLevelOrbActive = true;
        Span<char> digits = stackalloc char[LongestNumber];
        (Match.Wave + 1).TryFormat(digits, out var length);
        levelText.SetText(digits[..length]);
        (Object.Position, Object.LocalScale) = (startPosition, startScale);
        pulse!.Restart();
        StartRoutine(ref colliderRoutine, colliderCooldown!.FromStart());
    }

    protected override void OnDisabled()
    {
        NextLevelOrbActive = col.Enabled = false;
        Object.StopTweens();
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Tag is not (Tags.Bullet or Tags.Player or Tags.Shield))
            return;
        ForceExplode();
        if (contact.Tag == Tags.Bullet)
            contact.Other.Object.GetInParents<Bullet>()?.Despawn();
    }

    void MoveToNewPosition(int posId)
    {
        positionId = posId;
        if (!leg!.IsPlaying)
        {
            leg.Restart();
            return;
        }

        MoveBesideRunningLeg(posId);
    }

    /// <summary>New points while a leg still runs: each leg is a move of its own, so the running one goes on beside the new one.</summary>
    void MoveBesideRunningLeg(int posId)
    {
        var extra = Object.TweenPosition(targetPositions[posId], moveTime).BySpeed().Eased(moveEase).InGameTime();
        if (patrolLength > 1)
            extra.OnComplete(() => MoveToNewPosition((posId + 1) % patrolLength));
    }

    void MoveOn()
    {
        if (patrolLength > 1)
            MoveToNewPosition((positionId + 1) % patrolLength);
    }

    /// <summary>The collider stays off for a while, so that an orb that shows up on a ship is not taken at once.</summary>
    sealed class ColliderCooldownSteps(NextLevelOrb orb) : Steps
    {
        public override bool MoveNext()
        {
            orb.col.Enabled = Step != 0;
            return Step == 0 && Then(Wait.Seconds(orb.colliderCooldownTime), 1);
        }
    }

    /// <summary>The shock wave runs on game time and so holds still by itself.</summary>
    void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            sound.Pause();
        else
            sound.Resume();
    }

    void OnGameOverStarted()
    {
        sound.Stop();
        shockwave.Stop();
    }
}
