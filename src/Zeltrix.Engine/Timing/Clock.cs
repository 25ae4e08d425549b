namespace Zeltrix.Engine;

/// <summary>Game time, which the time scale stretches, and real time, which it does not. Both advance once a frame.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 1f / 60;

    const float LongestFrame = 1f / 3;
    const int MostPhysicsSteps = 8;

    static double stepsOwed;
    static float frameDelta;

    /// <summary>The number of the frame in progress; the first is 1.</summary>
    public static int Frame { get; private set; }

    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>The game time of this frame, or of this physics step while one runs.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set => field = NotNegative(value); } = 1;

    /// <summary>The game time that one physics step covers. At 0 there are no steps.</summary>
    public static float PhysicsStep { get; set => field = NotNegative(value); } = DefaultPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)stepsOwed;

    internal static bool IsInPhysicsStep { get; set; }

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    public static float DeltaOf(TimeBase timeBase) => timeBase == TimeBase.Real ? RealDelta : frameDelta;

    /// <summary>Begins a frame and says how many physics steps it owes.</summary>
    internal static int Advance(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(NotNegative(realSeconds), LongestFrame);
        frameDelta = RealDelta * Scale;
        ExactRealTime += RealDelta;
        ExactTime += frameDelta;

        // The debt is kept in steps rather than seconds, so shortening the step for slow motion causes no burst.
        if (PhysicsStep > 0)
            stepsOwed += frameDelta / PhysicsStep;
        var steps = (int)Math.Min(stepsOwed, MostPhysicsSteps);
        stepsOwed = double.IsFinite(stepsOwed) ? stepsOwed % 1 : 0;
        return steps;
    }

    internal static void Reset()
    {
        Frame = 0;
        ExactTime = ExactRealTime = stepsOwed = 0;
        RealDelta = frameDelta = 0;
        Scale = 1;
        PhysicsStep = DefaultPhysicsStep;
        IsInPhysicsStep = false;
    }

    static float NotNegative(float value) => float.IsFinite(value) ? MathF.Max(value, 0) : 0;
}

/// <summary>Which of the two clocks something follows.</summary>
public enum TimeBase
{
    Game,
    Real,
}
