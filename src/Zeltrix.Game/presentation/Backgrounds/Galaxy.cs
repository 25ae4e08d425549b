namespace Zeltrix;

/// <summary>A distant galaxy, which drifts down behind the field and returns to its pool when it is far out of sight.</summary>
public sealed class Galaxy : Component
{
    const int CheckFrames = 30;
    const float FarAway = 50;

    public required AutoMoveAndRotate mover;
    public FloatRange moveSpeedRangeX;
    public FloatRange moveSpeedRangeY;

    protected override void OnEnabled() =>
        mover.moveUnitsPerSecond = mover.moveUnitsPerSecond with { value = new(moveSpeedRangeX.Draw(), moveSpeedRangeY.Draw(), 0) };

    protected override void OnUpdate()
    {
        if (Clock.Frame % CheckFrames == 0 && Vector3.Abs(Object.Position) is { X: > FarAway } or { Y: > FarAway })
            Object.Active = false;
    }
}
