namespace Zeltrix;

/// <summary>Sets the pace of the whole world from how high the ships fly, and lets events take it over for a while.</summary>
public sealed partial class TimescaleController : NetworkComponent
{
    /// <summary>The fastest pace that another peer may ask for.</summary>
    const float HighestScale = 50;

    /// <summary>The smoothing factors are tuned for this frame rate.</summary>
    const float TunedRate = 60;

    /// <summary>The least real time between two tellings of the scale, so that traffic does not grow with the frame rate.</summary>
    const float SyncPeriod = 0.015f;

    /// <summary>The ships whose height drives the scale, with room for both from the start, so that a ship joining grows nothing.</summary>
    public readonly List<SceneObject> targets = new(2);

    /// <summary>The scale at the bottom of the field and at its top.</summary>
    public Vector2 timescaleRange = new(0.25f, 3);

    /// <summary>The scale that each wave adds, for each speed-up option of the rules.</summary>
    public required float[] waveTimeScaleMultipliers;

    public float timeScaleSmoothing = 1;
    public float fixedTimeStep = Clock.DefaultPhysicsStep;
    public float particleTimestepMultiplier = 4;
    public float globalTimescaleMultiplierDuration = 0.5f;

    /// <summary>How far the height of two ships lies towards the higher one.</summary>
    public float bias = 0.5f;

    float globalTimescaleMultiplier = 1;
    (float From, float To) multiplierFade;
    Tween? multiplierTween;
    float averageHeightPercentage;
    float nextSync;
    bool isSyncFrame;
    bool gameOverStarted;

    public static TimescaleController? Instance { get => field.OrNull(); private set; }

    public Vector2 TimescaleRange => timescaleRange;
    public float CurrentTimeScale { get; private set; } = 1;

    /// <summary>Where the ships' height and the wave are taking the scale.</summary>
    public float TargetTimescale { get; private set; } = 1;

    /// <summary>While set, the scale is left alone.</summary>
    public bool Bypass { get; set; }

    // Read afresh, because a guest learns the host's rules only at the first wave.
    float WaveTimeScaleMultiplier => waveTimeScaleMultipliers[Match.Rules.timeScaleIncreaseModeId];

    /// <summary>Moves the scale one frame's worth towards a new one, on every peer. Only the owner's call counts.</summary>
    public void SetTargetTimeScale(float newTimeScale)
    {
        if (WaveManager.Instance is null)
            return;

        var goal = float.IsNaN(newTimeScale) ? 1 : newTimeScale;
        if (!overrideTimeScale)
            goal = TargetTimescale = goal + WaveTimeScaleMultiplier * Match.Wave;
        var next = Blend(Clock.Scale, goal, overrideTimeScale ? overrideTimeScaleSmoothing : timeScaleSmoothing);
        if (float.IsNaN(next) || !View.IsMine)
            return;

        SyncTimescale(Math.Clamp(next * globalTimescaleMultiplier, 0, HighestScale));
        if (isSyncFrame)
            View.Send(nameof(SyncTimescale), To.Others, Clock.Scale);
    }

    /// <summary>Keeps the number of physics steps in a real second the same at every scale.</summary>
    public void UpdateFixedTimeStep()
    {
        Clock.PhysicsStep = fixedTimeStep * Clock.Scale;
        Particles.MaxStep = particleTimestepMultiplier * Clock.PhysicsStep;
    }

    public void SetGlobalTimescaleMultiplier(float multiplier)
    {
        this.StopTweens();
        multiplierFade = (globalTimescaleMultiplier, multiplier);
        multiplierTween!.Lasting(globalTimescaleMultiplierDuration).Restart();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Physics.AutoSimulation = true;
        // Made with the game and played again, so that the stop at game over makes no tween.
        multiplierTween = Tween.Over(this, globalTimescaleMultiplierDuration,
            t => globalTimescaleMultiplier = Maths.Lerp(multiplierFade.From, multiplierFade.To, t)).Eased(Ease.Linear).Kept();
        ResetMixerValues();
        Listen(GameOverUI.OnGameOverStarted, () => gameOverStarted = true);

        // The slow motion that follows a hit suspends the risk check for as long as the ship is down.
        Listen(PlayerController.OnPlayerImpacted, _ => currentRiskBonusTime = 0);
    }

    protected override void OnUpdate()
    {
        if (Match.Wave == 0 || !Network.InRoom)
            return;

        isSyncFrame = Clock.RealTime >= nextSync;
        if (isSyncFrame)
        {
            nextSync = Clock.RealTime + SyncPeriod;
            View.Send(nameof(RpcGetCurrentTimescale), To.All);
        }
        UpdateFixedTimeStep();
        if (gameOverStarted && Match.IsOver)
            ComeToRest();
        else if (!Bypass && !Match.IsPausedAlone)
            Steer();
    }

    protected override void OnDestroyed()
    {
        Clock.Scale = 1;
        UpdateFixedTimeStep();
        Physics.AutoSimulation = false;
    }

    /// <summary>One frame of easing, compounded so that it takes as long at any frame rate.</summary>
    static float Blend(float from, float to, float smoothing) =>
        Maths.Lerp(to, from, MathF.Pow(Maths.SmoothStep(1, 0, smoothing / TunedRate), Clock.RealDelta * TunedRate));

    void Steer()
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].IsDestroyed)
                targets.RemoveAt(i);
        }
        if (targets.Count == 0 && !gameOverStarted)
        {
            SetTargetTimeScale(1);
            return;
        }

        if (overrideTimeScale)
            RunOverride();
        else if (Clock.Scale > 0)
            FollowShips();
        UpdateAudioMixers();
    }

    void FollowShips()
    {
        if (targets.Count == 0 || Playfield.Instance is not { } field)
        {
            SetTargetTimeScale(1);
            return;
        }

        averageHeightPercentage = Maths.InverseLerp(field.LowerBound.Position.Y, field.UpperBound.Position.Y, ShipHeight());
        SetTargetTimeScale(Maths.SmoothStep(timescaleRange.X, timescaleRange.Y, averageHeightPercentage));
        UpdateRisk();
    }

    float ShipHeight()
    {
        var (first, last) = (targets[0].Position.Y, targets[^1].Position.Y);
        return Maths.SmoothStep(MathF.Min(first, last), MathF.Max(first, last), bias);
    }

    void ComeToRest()
    {
        if (Physics.AutoSimulation)
            SetGlobalTimescaleMultiplier(0);
        Physics.AutoSimulation = false;
        ResetMixerValues();
        SetTargetTimeScale(0);
    }

    [Rpc]
    void SyncTimescale([Between(0, HighestScale)] float scale)
    {
        Clock.Scale = scale;
        UpdateFixedTimeStep();
    }

    [Rpc]
    void RpcGetCurrentTimescale() => CurrentTimeScale = Clock.Scale;
}
