/*
 * Each frame, scales two rates by the elapsed time and applies them to the object, the move first
 * and then the turn. The lateUpdate flag picks which of the two callbacks does it, so it happens
 * once a frame.
 */
namespace Zeltrix;

/// <summary>Moves and turns its object at a steady rate while it is enabled.</summary>
public sealed class AutoMoveAndRotate : Component
{
    public Vector3andSpace moveUnitsPerSecond;
    public Vector3andSpace rotateDegreesPerSecond;
    public bool ignoreTimescale;
    public bool lateUpdate;

    /// <summary>Whose axes a rate follows.</summary>
    public enum Space
    {
        Self,
        World,
    }

    protected override void OnUpdate()
    {
        if (!lateUpdate)
            Advance();
    }

    protected override void OnLateUpdate()
    {
        if (lateUpdate)
            Advance();
    }

    void Advance()
    {
        var delta = ignoreTimescale ? Clock.RealDelta : Clock.Delta;
        var move = moveUnitsPerSecond.value * delta;
        // A move along the object's own axes uses its rotation from before this frame's turn.
        if (move != Vector3.Zero)
            Object.Position += moveUnitsPerSecond.space == Space.Self ? Vector3.Transform(move, Object.Rotation) : move;

        var turn = rotateDegreesPerSecond.value * delta;
        // Multiplying from the left turns about the world's axes; normalizing keeps rounding
        // errors from building up over many frames. At 90 degrees a second, a frame of 0.02
        // seconds turns 1.8 degrees.
        if (rotateDegreesPerSecond.space == Space.Self)
            Object.Rotate(turn);
        else
            Object.Rotation = Quaternion.Normalize(Maths.Euler(turn) * Object.Rotation);
    }

    /// <summary>A rate along three axes.</summary>
    public struct Vector3andSpace(Vector3 value, Space space = Space.Self)
    {
        public Vector3 value = value;
        public Space space = space;
    }
}
