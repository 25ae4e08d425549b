namespace Zeltrix;

// The ship flies in real time: it answers the same way however fast or slowly the world around it runs.
public sealed partial class PlayerController
{
    const float GlideRate = 10;
    const float TouchingBound = 0.001f;
    const int StepsBetweenSyncs = 6;
    const float DriftMendedEachStep = 0.25f;
    const float LongestSmoothedDrift = 4;

    public float moveSpeed = 10;
    public float dragFactor = 8;
    public float dragTimescaleFactor = 0.75f;

    /// <summary>The lowest and the highest position allowed.</summary>
    public Vector2 xBounds, yBounds;

    public float rollAmount = 1;
    public float maxRoll = 20;
    public float rollSmoothing = 10;

    /// <summary>Real seconds without steering before the ship lines itself up with a column of blocks.</summary>
    public float autoAlignmentCooldown = 1;

    public float cameraTargetLeading = 1;
    [Wired] public SceneObject cameraTarget = null!;
    [Wired] public Renderer topBoundaryIndicator = null!;
    [Wired] public Renderer bottomBoundaryIndicator = null!;
    [Wired] public Renderer leftBoundaryIndicator = null!;
    [Wired] public Renderer rightBoundaryIndicator = null!;

    /// <summary>Units per real second.</summary>
    Vector2 pace;

    /// <summary>How far this copy of another peer's ship has yet to move to be where its owner has it.</summary>
    Vector2 drift;

    float autoAlignmentCooldownTime;
    float roll;
    int stepsSinceSync;

    /// <summary>While set, this peer's own ships are held still.</summary>
    public static bool BypassMovement { get; set; }

    public void ResetVelocity() => (pace, rb.Velocity) = (Vector2.Zero, Vector3.Zero);

    protected override void OnPhysicsStep()
    {
        if (View.IsMine)
            SyncPosition();
        if (Clock.Scale == 0 || (BypassMovement && View.IsMine))
            ResetVelocity();
        else
            RpcMovePlayer(Clock.PhysicsStep / Clock.Scale);
        cameraTarget.LocalPosition = (pace * cameraTargetLeading).WithZ();
    }

    protected override void OnLateUpdate()
    {
        var goal = Math.Clamp(pace.X * rollAmount, -maxRoll, maxRoll);
        roll = Maths.Lerp(goal, roll, MathF.Exp(-rollSmoothing * Clock.RealDelta));
        PlayerMesh?.LocalRotation = Maths.Euler(0, -roll, 0);
        RefreshBoundaryIndicators();
    }

    /// <summary>Steering against the motion turns it round at once instead of braking first.</summary>
    static float TurnedTowards(float speed, float input) => speed * input < 0 ? -speed : speed;

    void RpcMovePlayer(float realStep)
    {
        pace = new Vector2(TurnedTowards(pace.X, MoveInput.X), TurnedTowards(pace.Y, MoveInput.Y)) + MoveInput * moveSpeed;
        pace *= MathF.Max(0, 1 - dragFactor / dragTimescaleFactor * realStep);

        var from = rb.Position.XY();
        var wanted = from + pace * realStep + (View.IsMine ? GlideToColumn(from.X, realStep) : MendDrift());
        var allowed = InsideBounds(wanted);
        pace = Vector2.ConditionalSelect(Vector2.Equals(wanted, allowed), pace, Vector2.Zero);
        rb.Velocity = ((allowed - from) / Clock.PhysicsStep).WithZ();
    }

    Vector2 InsideBounds(Vector2 position) => Vector2.Clamp(position, new(xBounds.X, yBounds.X), new(xBounds.Y, yBounds.Y));

    Vector2 GlideToColumn(float x, float realStep)
    {
        autoAlignmentCooldownTime = MoveInput == Vector2.Zero ? autoAlignmentCooldownTime - realStep : autoAlignmentCooldown;
        if (autoAlignmentCooldownTime > 0 || Match.IsPaused || Playfield.Instance is not { } field)
            return Vector2.Zero;
        field.PositionToColumn(x, out var column);
        return new((field.GetBlockSpawnAtColumn(column - 1).X - x) * Maths.Clamp01(GlideRate * realStep), 0);
    }

    // Input alone would let the copies part for good, because a packet that comes a frame late lengthens a key press.
    void SyncPosition()
    {
        if (!Network.HasCompany || ++stepsSinceSync < StepsBetweenSyncs)
            return;
        stepsSinceSync = 0;
        View.Send(nameof(RpcSyncPosition), To.Others, rb.Position.XY());
    }

    [Rpc]
    void RpcSyncPosition(Vector2 position)
    {
        drift = InsideBounds(position) - rb.Position.XY();
        if (drift.Length() < LongestSmoothedDrift)
            return;
        rb.Position += drift.WithZ();
        drift = Vector2.Zero;
    }

    Vector2 MendDrift()
    {
        var mended = drift * DriftMendedEachStep;
        drift -= mended;
        return mended;
    }

    void RefreshBoundaryIndicators()
    {
        var at = rb.Position;
        topBoundaryIndicator.Enabled = IsOn(yBounds.Y, at.Y);
        bottomBoundaryIndicator.Enabled = IsOn(yBounds.X, at.Y);
        leftBoundaryIndicator.Enabled = IsOn(xBounds.X, at.X);
        rightBoundaryIndicator.Enabled = IsOn(xBounds.Y, at.X);

        bool IsOn(float bound, float position) => !IsImpacted && MathF.Abs(position - bound) < TouchingBound;
    }

    void OnOverrideTimeEnded()
    {
        ResetVelocity();
        BypassMovement = ShootWithUnscaledTime = false;
        AllowNextShot();
    }
}
