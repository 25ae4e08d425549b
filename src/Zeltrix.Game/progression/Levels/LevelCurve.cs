namespace Zeltrix.ProgressionSystem;

/// <summary>The level arithmetic. The curve's value at a level is the XP at which that level ends.</summary>
public sealed class LevelCurve(Curve ends)
{
    /// <summary>The level beyond the curve, which has no end.</summary>
    public const int TopLevel = 100;

    const int RoundingStep = 500;
    const float StepsPerXP = 0.002f;

    public int GetLevel(int experience)
    {
        var level = 0;
        while (level < TopLevel && experience >= ends.Evaluate(level))
            level++;
        return level;
    }

    public int GetNextXP(int currentXP) => Rounded(EndOf(GetLevel(currentXP)));

    public float GetProgressRatio(int xp)
    {
        var level = GetLevel(xp);
        return level == TopLevel ? 1 : Maths.InverseLerp(EndOf(level - 1), EndOf(level), xp);
    }

    /// <summary>The ends of the XP page's bar. It fills one step beyond the level's end, so a full bar is always a new level.</summary>
    public (int Previous, int Next) BarBounds(int level) => (Rounded(EndOf(level - 1)), Rounded(EndOf(level), extraSteps: 1));

    static int Rounded(int xp, int extraSteps = 0) => RoundingStep * (int)MathF.Round(xp * StepsPerXP + extraSteps);

    int EndOf(int level) => (int)ends.Evaluate(level);
}
