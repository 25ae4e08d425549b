namespace Zeltrix.Scoring;

/// <summary>The score display, through which every point is awarded.</summary>
public sealed partial class ScoreUI : Component
{
    /// <summary>The share of the target beyond which the count jumps to it.</summary>
    const double SnapRatio = 0.99;

    const int LongestText = 32;

    static readonly (int Score, Achievement Achievement)[] ScoreAchievements =
    [
        (1_000, Achievement.Score1K), (10_001, Achievement.Score10K), (100_001, Achievement.Score100K),
        (1_000_001, Achievement.Score1M), (10_000_001, Achievement.Score10M),
    ];

    static readonly (string Word, int Points)[] ScoreCheats =
    [
        ("AddScore1k", 1_000), ("AddScore10k", 10_000), ("AddScore100k", 100_000),
        ("AddScoreMillion", 1_000_000), ("AddScoreBillion", 1_000_000_000),
    ];

    public required ScoreManager scoreManager;
    public required Label scoreText;

    /// <summary>Rising scores, each worth one life.</summary>
    public required int[] lifeBonusScores;

    public float scoreInterpolationSpeed = 10;
    public float scoreUpdateRate = 0.05f;
    public float timeScaleScoreMultiplier = 10;
    public float waveBonusMultiplier = 0.5f;

    float nextScoreUpdate;
    int writtenScore;
    int lifeBonusId;

    public static ScoreUI? Instance { get => field.OrNull(); private set; }

    public float TimeScaleScoreMultiplier => timeScaleScoreMultiplier;
    public float WaveBonusMultiplier => waveBonusMultiplier;

    /// <summary>Called on every peer. The host's call counts the points, and every peer runs its own chain.</summary>
    public void AddScore(int addScoreAmount)
    {
        scoreManager.Add(addScoreAmount);
        ExtendScoreChain(addScoreAmount);
        CheckAwardScoreAchievements();
        CheckAwardScoreChallenges();
    }

    protected override void OnCreated()
    {
        Instance = this;
        scoreChainCanvasGroup.Alpha = 0;
        scoreText.MakeRoomFor(LongestText);
        scoreChainText.MakeRoomFor(LongestText);

        // Written as every later score is, so that the runtime readies its grouped numbers now rather than at the first points.
        scoreText.SetText(ScoreFormat.Write(0, stackalloc char[LongestText]));
        foreach (var (word, points) in ScoreCheats)
            this.AnswerCheat(word, () => scoreManager.Add(points));
        this.AnswerCheat("ResetScore", () => scoreManager.SetTargetScore(0));

        // The HUD has no leader card to hide, but the word is still a known one.
        this.AnswerCheat("hideLeaderUI", static () => { });
    }

    protected override void OnUpdate()
    {
        if (Match.IsPaused)
            return;

        InterpolateScoreText();
        UpdateScoreChainTimer();
        AnimateScoreChain();
    }

    void InterpolateScoreText()
    {
        var target = scoreManager.TargetScore;
        var share = Maths.Clamp01(Clock.RealDelta * scoreInterpolationSpeed);
        scoreManager.Score += (int)Math.Ceiling((double)(target - scoreManager.Score) * share);
        if ((scoreManager.Score == target && writtenScore == target) || Clock.RealTime <= nextScoreUpdate)
            return;

        (writtenScore, nextScoreUpdate) = (scoreManager.Score, Clock.RealTime + scoreUpdateRate);
        scoreText.SetText(ScoreFormat.Write(writtenScore, stackalloc char[LongestText]));
        if (writtenScore > target * SnapRatio)
            scoreManager.Score = target;
        CheckLifeBonus();
    }

    void CheckLifeBonus()
    {
        if (Match.IsMode(GameMode.Survival) || lifeBonusId == lifeBonusScores.Length || scoreManager.Score < lifeBonusScores[lifeBonusId])
            return;

        lifeBonusId++;
        LivesManager.Instance?.AddLife();
    }

    void CheckAwardScoreAchievements() => ScoreAchievements.ReportReached(scoreManager.TargetScore);
}
