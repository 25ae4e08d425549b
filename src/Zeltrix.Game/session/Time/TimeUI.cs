/*
 * Rewrites the label from the TimescaleController's current scale, at most once in each update
 * period of real time, so slow motion does not delay it.
 */
namespace Zeltrix;

/// <summary>Shows the game's speed as a percentage.</summary>
public sealed class TimeUI : Component
{
    public required Label timeMultiplierText;
    public float timeMultiplierTextUpdateRate = 0.25f;

    float nextTimeMultiplierUpdate;

    public static TimeUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate()
    {
        // While the game is still, the label keeps its last figure instead of dropping to 0 %.
        var isStill = Match.IsOver || Match.IsPaused || Clock.Scale == 0;
        if (isStill || Clock.RealTime < nextTimeMultiplierUpdate || TimescaleController.Instance is not { } time)
            return;

        nextTimeMultiplierUpdate = Clock.RealTime + timeMultiplierTextUpdateRate;
        // A scale of 1.25 reads as 125 %.
        timeMultiplierText.Format($"{Maths.RoundToInt(time.CurrentTimeScale * 100)} %");
    }
}
