namespace Zeltrix.Content;

/// <summary>The hundred levels that XP climbs through: twenty ranks of five grades each.</summary>
static class LevelCatalogue
{
    /// <summary>Each level is this much longer than the last. A first game earns some tens of thousands.</summary>
    const int Growth = 5000;

    static readonly string[] Ranks =
    [
        "Cadet", "Pilot", "Wingman", "Scout",
        "Ranger", "Striker", "Lancer", "Ace",
        "Captain", "Vanguard", "Sentinel", "Commander",
        "Warden", "Marshal", "Admiral", "Paragon",
        "Nova", "Pulsar", "Quasar", "Legend",
    ];

    static readonly string[] Grades = ["I", "II", "III", "IV", "V"];
    static readonly Color[] TierColors = [Palette.Aqua, Palette.Pickup, Palette.Purple, Palette.Pink, Palette.Reward];

    public static readonly ProgressionLevelNames Names = new([.. Enumerable.Range(0, LevelCurve.TopLevel).Select(Describe)]);

    public static readonly LevelCurve Curve =
        new(new([.. Enumerable.Range(0, LevelCurve.TopLevel).Select(level => ((float)level, (float)StartOf(level + 1)))]));

    /// <summary>The XP with which a level begins; the first needs none.</summary>
    public static int StartOf(int level) => Growth * level * (level - 1) / 2;

    static ProgressionLevel Describe(int index)
    {
        var (rank, grade) = Math.DivRem(index, Grades.Length);
        return new()
        {
            levelName = $"{Ranks[rank]} {Grades[grade]}",
            levelImage = RankBadges.Emblems[rank],
            levelColor = TierColors[rank * TierColors.Length / Ranks.Length],
            secondaryImage = RankBadges.Pips[grade],
            secondaryColor = Palette.Text,
        };
    }
}
