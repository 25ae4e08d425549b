namespace Zeltrix.Engine;

/// <summary>What a routine waits for. It holds no progress, so one value can be yielded again and again.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null, bool isTimed = false) =>
        (Kind, Duration, Condition, IsTimed) = (kind, seconds, condition, isTimed);

    public static Wait Frame => default;

    /// <summary>Until the contacts of the next physics step have been handled.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Counts seconds on a clock, unlike a frame or a condition, which merely look like a wait of none.</summary>
    internal bool IsTimed { get; }

    /// <summary>Game seconds, counted from when the timed wait before, if it was one, fell due.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds, isTimed: true);

    /// <summary>Real seconds, counted from when the timed wait before, if it was one, fell due.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds, isTimed: true);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.GameTime, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind
{
    GameTime,
    RealTime,
    PhysicsStep,
    EndOfFrame,
}
