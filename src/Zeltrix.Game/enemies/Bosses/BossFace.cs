namespace Zeltrix.BossSystem;

/// <summary>A huge floating head behind a shield that three nodes hold up. Its owner draws every move; each peer plays them out.</summary>
public sealed partial class BossFace : Boss
{
    public const string Attacking = "Attacking";
    public const string Stunned = "Stun";
    public const string Death = "Death";

    const float FarthestMove = 30;
    const float LongestWait = 30;
    const float GloatTime = 3;

    public required SceneObject head;
    public required SceneObject initialPoint;
    public required SceneObject startPoint;
    public float startMoveTime = 3;
    public Ease startMoveEase = Ease.OutQuad;

    /// <summary>How far the head strays to either side, and above and below its hovering height.</summary>
    public required Vector2 headMoveBounds;

    public float hoverHeight = 15;
    public Vector2 moveHeadDelayRange = new(0.5f, 10);
    public Vector2 moveHeadTimeRange = new(1, 2);
    public Ease moveHeadEase = Ease.InOutSine;
    public required Animator headAnimator;
    public required AudioSource laughSound;
    public Vector2 laughPitchRange = new(0.8f, 1.2f);

    bool hasArrived;

    /// <summary>A step that a beam's start asked for, taken on the next frame so that beams cannot start beams without end.</summary>
    bool stepIsDue;

    // Made once, as a fresh delegate for each delayed call, or for the signals of each fight, would be garbage in play.
    readonly Action resetAttacking;

    readonly Action showHealthColor;

    readonly Action<PlayerController> gloat;

    readonly Action<bool> pausing;

    readonly Action gameOverStarted;

    readonly Action largeExplosion;

    // Made with the boss, which is built behind the loading screen: made as it comes in, it would be garbage in play.
    Tween entering = null!;

    public BossFace()
    {
        (resetAttacking, showHealthColor) = (ResetAttacking, ShowHealthColor);
        (gloat, pausing, gameOverStarted) = (_ => Gloat(), OnPauseStateChanged, OnGameOverStarted);
        largeExplosion = LargeExplosionPlayEvent;
        MakeRoomToListen(4);
    }

    public override void Initialize()
    {
        base.Initialize();
        head.Position = initialPoint.Position;
        HideNodes();
        if (!lasers[0].IsFiring)
            entering.Restart();
        ShowNodes();
        PlayShield();
        InitFace();
    }

    protected override void OnBuilt()
    {
        entering = head.TweenPosition(() => startPoint.Position, startMoveTime).Eased(startMoveEase).InGameTime().OnComplete(BeginFight).Kept();
        jolting = facePivot.TweenLocalRotation(Quaternion.Identity, JoltTime).InGameTime().Kept();
        recovering = Tween.Call(faceRenderer, stunDelay, showHealthColor).Kept();
        (window, shieldRoutine, explosionsRoutine) = (EndedRoutine(), EndedRoutine(), EndedRoutine());
        (windowSteps, shieldSteps, explosionSteps) = (new(this), new(this), new(this));
    }

    /// <summary>One step of the fight: the head and the nodes pick new places, and the head may attack as it goes.</summary>
    /// <remarks>Once its health is gone the head neither moves nor attacks again, and its nodes stay where they are.</remarks>
    public void MoveHead()
    {
        if (!View.IsMine || isDefeated || Health <= 0)
            return;
        var target = RandomPoint(headMoveBounds, hoverHeight);
        View.Send(nameof(RpcMoveHead), To.All, target, Rng.Within(moveHeadTimeRange), Rng.Within(moveHeadDelayRange));
        UpdateAttackChances();
        CheckActiveNodes();
    }

    public void MoveHeadSoon() => stepIsDue = true;

    protected override void OnFirstFrame()
    {
        Listen(PlayerController.OnPlayerImpacted, gloat);
        Listen(PauseUI.OnPauseStateChanged, pausing);
        Listen(GameOverUI.OnGameOverStarted, gameOverStarted);
        foreach (var node in nodes)
            node.Object.Position = head.Position;
        View.Send(nameof(Initialize), To.All);
        if (View.IsMine)
            StartRoutine(ref shieldRoutine, shieldSteps!.FromStart());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!stepIsDue)
            return;
        stepIsDue = false;
        MoveHead();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        BossActive = healthBar.Active = false;
        SoundtrackManager.Instance?.StopBossTrack();
    }

    static Vector2 RandomPoint(Vector2 reach, float height) => new(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y) + height);

    void BeginFight()
    {
        if (hasArrived)
            return;
        hasArrived = healthBar.Active = true;
        MoveHead();
    }

    void Laugh()
    {
        headAnimator.SetSwitch(Attacking, true);
        if (!Match.IsOver)
            laughSound.PlayAtRandomPitch(laughPitchRange);
    }

    /// <summary>A hit ship gets a grin, and nothing else: the attacks under way go on.</summary>
    void Gloat()
    {
        headAnimator.SetSwitch(Attacking, true);
        InvokeAfter(GloatTime, resetAttacking, nameof(ResetAttacking));
    }

    void ResetAttacking() => headAnimator.SetSwitch(Attacking, false);

    void OnPauseStateChanged(bool _) => headAnimator.Speed = Match.IsPausedAlone ? 0 : 1;

    void OnGameOverStarted()
    {
        if (Network.HasCompany)
            return;
        headAnimator.Speed = 0;
        laughSound.Stop();
    }

    [Rpc]
    void RpcMoveHead(
        [Between(-FarthestMove, FarthestMove)] Vector2 targetPosition,
        [Between(0, LongestWait)] float headMoveTime,
        [Between(0, LongestWait)] float headDelay)
    {
        ResetAttacking();
        Tween.Call(faceRenderer, stunDelay, showHealthColor);

        // A move that comes while the first beam burns is dropped, and the fight goes on from the next step that something else takes.
        if (lasers[0].IsFiring)
            return;
        head.StopTweens();
        head.TweenPosition(targetPosition.WithZ(), headMoveTime).After(headDelay).Eased(moveHeadEase).InGameTime().OnComplete(MoveHead);
    }
}
