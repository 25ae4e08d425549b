namespace Zeltrix;

/// <summary>While enabled, flashes an arrow, steps its block one column that way, and then does the same back again.</summary>
public sealed class EvasiveManeuver : Component
{
    const float StepTime = 0.5f;

    public required Body rb;
    public required SpriteRenderer leftIndicator;
    public required SpriteRenderer rightIndicator;
    public required ParticleSystem leftJet;
    public required ParticleSystem rightJet;
    public required float maneuverTime;
    public float startWait;
    public float maneuverWait;
    public float slowFlashSpeed = 0.25f;
    public float fastFlashSpeed = 0.15f;

    /// <summary>How many toggles of each warning are slow ones.</summary>
    public int maxFlashes = 2;

    int flashes;
    float nextFlash;
    Phase phase;
    float due;
    int phaseFrame;
    float warned;
    float share;
    float from, to;

    /// <summary>A side, as the sign of x.</summary>
    public enum Direction { Left = -1, None = 0, Right = 1 }

    public Direction MoveDirection { get; set; }
    public SpriteRenderer LeftIndicator => leftIndicator;
    public SpriteRenderer RightIndicator => rightIndicator;

    enum Phase { Still, Waiting, Warning, Stepping }

    bool GoesLeft => MoveDirection == Direction.Left;

    public void ForceStopIndicating()
    {
        phase = Phase.Still;
        Rest();
    }

    protected override void OnEnabled() => Await(startWait);

    protected override void OnDisabled()
    {
        ForceStopIndicating();
        MoveDirection = Direction.None;
    }

    // Stepped by hand rather than run as a routine or tweened: blocks dodge by the hundred and each is enabled anew from its pool,
    // so a routine or a tween for each would be steady garbage.
    protected override void OnUpdate()
    {
        if (phase == Phase.Waiting && Clock.Frame > phaseFrame && Clock.Time >= due)
            phase = Phase.Warning;
        else if (phase == Phase.Warning && Clock.Frame > phaseFrame)
            warned += Clock.Delta;
        else if (phase == Phase.Stepping)
            Step();

        if (phase != Phase.Warning)
            return;

        if (warned < maneuverTime)
        {
            Flash();
            return;
        }

        FireJet();
        from = rb.Object.Position.X;
        to = from + (int)MoveDirection * Playfield.Instance!.BlockSpacing;
        (phase, share) = (Phase.Stepping, 0);
    }

    void Await(float seconds) => (phase, due, phaseFrame, warned) = (Phase.Waiting, Clock.Time + seconds, Clock.Frame, 0);

    void Step()
    {
        Flash();
        share = Maths.Clamp01(share + (Match.IsPausedAlone ? 0 : Clock.RealDelta / StepTime));
        rb.Object.Position = rb.Object.Position with { X = Maths.Lerp(from, to, Ease.InOutSine.Apply(share)) };
        if (share < 1)
            return;

        FinishStep();
        Await(maneuverWait);
    }

    void Flash()
    {
        var arrow = GoesLeft ? leftIndicator : rightIndicator;
        if (Match.IsPausedAlone)
        {
            arrow.Enabled = false;
        }
        else if (Clock.RealTime >= nextFlash)
        {
            arrow.Enabled = !arrow.Enabled;
            nextFlash = Clock.RealTime + (flashes++ < maxFlashes ? slowFlashSpeed : fastFlashSpeed);
        }
    }

    void FireJet() => (GoesLeft ? rightJet : leftJet).Play();

    void FinishStep()
    {
        Rest();
        if (GoesLeft)
            StatsManager.Instance?.IncreaseBlocksIndicatedLeft();
        else
            StatsManager.Instance?.IncreaseBlocksIndicatedRight();
        MoveDirection = GoesLeft ? Direction.Right : Direction.Left;
    }

    void Rest()
    {
        leftIndicator.Enabled = rightIndicator.Enabled = false;
        leftJet.Stop();
        rightJet.Stop();
        (flashes, nextFlash) = (0, 0);
    }
}
