namespace Zeltrix;

/// <summary>Sets the pace of the whole world from how high the ships fly, and lets events take it over for a while.</summary>
public sealed partial class TimescaleController : NetworkComponent
{
    public static readonly Signal OnOverrideTimeStarted = new();
    public static readonly Signal OnOverrideTimeEnded = new();

    /// <summary>The ships whose height drives the scale.</summary>
    public readonly List<SceneObject> targets = [];

    public Vector2 timescaleRange = new(0.25f, 3);

    public static TimescaleController? Instance { get => field.OrNull(); private set; }

    public Vector2 TimescaleRange => timescaleRange;
    public float CurrentTimeScale { get; private set; } = 1;
    public bool OverrideTimeScale { get; private set; }

    /// <summary>While set, the scale is left alone.</summary>
    public bool Bypass { get; set; }

    public void SetTargetTimeScale(float newTimeScale) { } // PENDING

    public void OverrideTimeScaleFor(float overrideScale, float overrideDuration) { } // PENDING

    public void UpdateFixedTimeStep() { } // PENDING

    public void ResetMixerValues() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
