namespace Zeltrix.Scoring;

// The chain: awards that follow each other closely add up in a popup that punches, to a rising sound.
// Hundreds can land in one frame, so the popup is animated from here and not by a tween for each.
public sealed partial class ScoreUI
{
    const int ChainPointsForChallenge = 10_000;
    const float PunchSeconds = 0.3f;
    const int PunchVibrato = 3;
    const float PunchElasticity = 0.5f;
    const float ChainFadeSeconds = 0.5f;
    const float PitchStepsPerPunch = 20;
    const float PitchStep = 1 / 12f;

    public required Label scoreChainText;
    public required CanvasGroup scoreChainCanvasGroup;
    public required AudioSource scoreChainShound;

    /// <summary>Game seconds that each award keeps the chain going.</summary>
    public float scoreChainDuration = 0.1f;

    public float scoreChainPunchScale = 1.5f;
    public float scoreScaleMultiplier = 0.05f;
    public float scoreChainMaxScale = 3;
    public float scorechainPitchModifier = 0.25f;
    public ChallengeId scoreChainChallenge = ChallengeId.ScoreChain;
    public ChallengeId lastHurrahChallenge = ChallengeId.LastHurrah;
    public int lastHurrahChain = 10_000;

    float currentScoreChainTime;
    long scoreInChain;
    float punch;
    float punchElapsed = PunchSeconds;

    /// <summary>The number of awards in the running chain.</summary>
    public int ScoreChain { get; private set; }

    public void ResetScoreChain()
    {
        if (scoreInChain >= ChainPointsForChallenge)
            StatsManager.Instance?.StepChallenge(scoreChainChallenge);
        (ScoreChain, currentScoreChainTime, scoreInChain) = (0, 0, 0);
    }

    void ExtendScoreChain(int points)
    {
        ScoreChain++;
        scoreInChain += points;
        currentScoreChainTime = scoreChainDuration;
        scoreChainText.Format($"+{scoreInChain}");
        (scoreChainCanvasGroup.Alpha, punchElapsed) = (1, 0);
        punch = MathF.Min(scoreScaleMultiplier * ScoreChain * scoreChainPunchScale, scoreChainMaxScale);
        scoreChainShound.Pitch = 1 + MathF.Round(punch * PitchStepsPerPunch + scorechainPitchModifier) * PitchStep;
        scoreChainShound.Play();
    }

    void UpdateScoreChainTimer()
    {
        currentScoreChainTime -= Clock.Delta;
        if (ScoreChain > 0 && currentScoreChainTime < 0)
            ResetScoreChain();
    }

    void AnimateScoreChain()
    {
        if (scoreChainCanvasGroup.Alpha == 0)
            return;

        // The popup rests flat, at (1, 1, 0), and punches by the same amount on every axis.
        punchElapsed = MathF.Min(punchElapsed + Clock.RealDelta, PunchSeconds);
        var swing = punch * Maths.Punch(punchElapsed / PunchSeconds, PunchVibrato, PunchElasticity);
        var across = MathF.Min(1 + swing, scoreChainMaxScale);
        scoreChainText.Rect.LocalScale = new(across, across, swing);
        if (ScoreChain == 0)
            scoreChainCanvasGroup.Alpha = Maths.MoveTowards(scoreChainCanvasGroup.Alpha, 0, Clock.RealDelta / ChainFadeSeconds);
    }

    /// <summary>The last awards of a game come from the clearing of the field, well before the game-over page opens.</summary>
    void CheckAwardScoreChallenges()
    {
        if (ScoreChain >= lastHurrahChain && PlayerController.gameOverStarted)
            StatsManager.Instance?.StepChallenge(lastHurrahChallenge);
    }
}
