namespace Zeltrix.Scoring;

/// <summary>The score display, through which every point is awarded.</summary>
public sealed partial class ScoreUI : Component
{
    public float timeScaleScoreMultiplier = 10;
    public float waveBonusMultiplier = 0.5f;

    public static ScoreUI? Instance { get => field.OrNull(); private set; }

    /// <summary>The number of awards in the running chain.</summary>
    public int ScoreChain { get; private set; }

    public float TimeScaleScoreMultiplier => timeScaleScoreMultiplier;
    public float WaveBonusMultiplier => waveBonusMultiplier;

    public void AddScore(int addScoreAmount) { } // PENDING

    protected override void OnCreated() => Instance = this;
}
