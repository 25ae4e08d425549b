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

    // Made once, as a fresh delegate for each delayed call would be garbage in play.
    readonly Action resetAttacking;

    public BossFace() => resetAttacking = ResetAttacking;

    public override void Initialize()
    {
        base.Initialize();
        head.Position = initialPoint.Position;
        head.TweenPosition(startPoint.Position, startMoveTime).Eased(startMoveEase).InGameTime().OnComplete(BeginFight);
        InitFace();
        PlayShield();
    }

    /// <summary>One step of the fight: the nodes and the head pick new places, and the head may attack as it goes.</summary>
    public void MoveHead()
    {
        if (Wander())
            UpdateAttackChances();
    }

    /// <summary>A step without an attack, which is what follows the lasers so that they cannot chain.</summary>
    public bool Wander()
    {
        if (!View.IsMine || isDefeated)
            return false;
        CheckActiveNodes();
        if (Health <= 0)
            return false;

        var target = RandomPoint(headMoveBounds, hoverHeight);
        View.Send(nameof(RpcMoveHead), To.All, target, Rng.Within(moveHeadTimeRange), Rng.Within(moveHeadDelayRange));
        return true;
    }

    protected override void OnFirstFrame()
    {
        Listen(PlayerController.OnPlayerImpacted, _ => Gloat());
        Listen(PauseUI.OnPauseStateChanged, _ => headAnimator.Speed = Match.IsPausedAlone ? 0 : 1);
        Listen(GameOverUI.OnGameOverStarted, OnGameOverStarted);
        HideNodes();
        View.Send(nameof(Initialize), To.All);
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
        ShowNodes();
        MoveHead();
        if (View.IsMine)
            StartRoutine(ShieldTimer());
    }

    void Laugh()
    {
        headAnimator.SetSwitch(Attacking, true);
        if (!Match.IsOver)
            laughSound.PlayAtRandomPitch(laughPitchRange);
    }

    /// <summary>It breaks off its attack to laugh, so that the ship does not come back inside a beam.</summary>
    void Gloat()
    {
        var wasHoldingStill = lasers[0].IsAttacking;
        StopAttacks();
        if (wasHoldingStill)
            Wander();
        headAnimator.SetSwitch(Attacking, true);
        InvokeAfter(GloatTime, resetAttacking, nameof(ResetAttacking));
    }

    void ResetAttacking() => headAnimator.SetSwitch(Attacking, false);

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
        head.StopTweens();
        head.TweenPosition(targetPosition.WithZ(), headMoveTime).After(headDelay).Eased(moveHeadEase).InGameTime().OnComplete(MoveHead);
    }
}
