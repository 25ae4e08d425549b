namespace Zeltrix;

/// <summary>While enabled, flashes an arrow, steps its block one column that way, and then does the same back again.</summary>
public sealed class EvasiveManeuver : Component
{
    const float StepTime = 0.5f;

    /// <summary>Only a step this close to the player is heard, or a full field would hiss without end.</summary>
    const float Earshot = 4;

    public required Body rb;
    public required SpriteRenderer leftIndicator;
    public required SpriteRenderer rightIndicator;
    public required ParticleSystem leftJet;
    public required ParticleSystem rightJet;
    public required AudioSource jetSound;
    public required float maneuverTime;
    public float startWait;
    public float maneuverWait;
    public float slowFlashSpeed = 0.25f;
    public float fastFlashSpeed = 0.15f;

    /// <summary>How many toggles of each warning are slow ones.</summary>
    public int maxFlashes = 2;

    int flashes;
    float nextFlash;

    /// <summary>A side, as the sign of x.</summary>
    public enum Direction { Left = -1, None = 0, Right = 1 }

    public Direction MoveDirection { get; set; }
    public SpriteRenderer LeftIndicator => leftIndicator;
    public SpriteRenderer RightIndicator => rightIndicator;

    bool GoesLeft => MoveDirection == Direction.Left;

    public void ForceStopIndicating()
    {
        StopAllRoutines();
        Rest();
    }

    protected override void OnEnabled() => StartRoutine(Evade());

    protected override void OnDisabled()
    {
        ForceStopIndicating();
        MoveDirection = Direction.None;
    }

    // The step is eased by hand: with hundreds of blocks dodging, a tween for each would be steady garbage.
    IEnumerator<Wait> Evade()
    {
        yield return Wait.Seconds(startWait);
        while (true)
        {
            for (var warned = 0f; warned < maneuverTime; warned += Clock.Delta)
            {
                Flash();
                yield return Wait.Frame;
            }

            FireJet();
            var from = rb.Object.Position.X;
            var to = from + (int)MoveDirection * Playfield.Instance!.BlockSpacing;
            for (var share = 0f; share < 1;)
            {
                yield return Wait.Frame;
                Flash();
                share = Maths.Clamp01(share + (Match.IsPausedAlone ? 0 : Clock.RealDelta / StepTime));
                rb.Object.Position = rb.Object.Position with { X = Maths.Lerp(from, to, Ease.InOutSine.Apply(share)) };
            }

            FinishStep();
            yield return Wait.Seconds(maneuverWait);
        }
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

    void FireJet()
    {
        (GoesLeft ? rightJet : leftJet).Play();
        if (PlayerController.localPlayer is { } ship && Vector3.Distance(ship.Object.Position, rb.Object.Position) < Earshot)
            jetSound.Play();
    }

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
