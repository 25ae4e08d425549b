/*
 * Describes each changeable rule as option texts joined to a getter and a setter on a rules set.
 * The number passed between them is an index into Statuses, so StatusIn looks the text up directly
 * and Step writes a neighbouring index. On/off rules live in a bool, which Switch presents as
 * index 0 or 1, so callers can treat both kinds alike. A rule keeps no current value itself; the
 * set passed in is changed in place.
 */
namespace Zeltrix.UI;

/// <summary>One rule that the player can change: the texts of its options, and the field of a rules set that holds it.</summary>
public sealed record CustomRule(string[] Statuses, Func<GameRulesSet, int> Read, Action<GameRulesSet, int> Write)
{
    /// <summary>
    /// The id is a position in this list and not a number of minutes: 2 means "10 minutes".
    /// Reordering the texts or inserting one changes what existing ids mean.
    /// </summary>
    public static readonly CustomRule TimeLimit = new(
        ["No Limit", "5 minutes", "10 minutes", "20 minutes", "30 minutes"], set => set.timeLimitId, (set, id) => set.timeLimitId = id);

    public static readonly CustomRule WaveLimit = new(
        ["No Limit", "5 levels", "10 levels", "20 levels", "30 levels", "50 levels", "100 levels"],
        set => set.waveLimitId, (set, id) => set.waveLimitId = id);

    public static readonly CustomRule TimescaleIncrease = new(
        ["None", "Slower", "Normal", "Faster"], set => set.timeScaleIncreaseModeId, (set, id) => set.timeScaleIncreaseModeId = id);

    public static readonly CustomRule StartingLives = new(
        ["0", "1", "2", "3", "4", "5"], set => set.startingLivesId, (set, id) => set.startingLivesId = id);

    public static readonly CustomRule StartingNades = new(
        ["0", "1", "2", "3"], set => set.startingNadesId, (set, id) => set.startingNadesId = id);

    public static readonly CustomRule ExtraRandomness = new(
        ["Pre set", "Procedural", "Both"], set => set.randomMode, (set, id) => set.randomMode = id);

    public static readonly CustomRule SecondChance = Switch(set => set.secondChance, (set, on) => set.secondChance = on);
    public static readonly CustomRule AllowOverheating = Switch(set => set.allowOverheat, (set, on) => set.allowOverheat = on);
    public static readonly CustomRule Hazards = Switch(set => set.enableHazards, (set, on) => set.enableHazards = on);
    public static readonly CustomRule BonusWaves = Switch(set => set.enableBonusRounds, (set, on) => set.enableBonusRounds = on);
    public static readonly CustomRule Bosses = Switch(set => set.enableBosses, (set, on) => set.enableBosses = on);
    public static readonly CustomRule ArmorBlocks = Switch(set => set.allowArmorBlocks, (set, on) => set.allowArmorBlocks = on);
    public static readonly CustomRule Powerups = Switch(set => set.allowPowerups, (set, on) => set.allowPowerups = on);

    public int Last => Statuses.Length - 1;

    /// <summary>
    /// Does not clamp as Step does: an id below 0 or above Last throws.
    /// </summary>
    public string StatusIn(GameRulesSet rules) => Statuses[Read(rules)];

    /// <summary>Moves to a neighbouring option, and stops at either end.</summary>
    public void Step(GameRulesSet rules, int direction) => Write(rules, Math.Clamp(Read(rules) + direction, 0, Last));

    /// <summary>
    /// Stepping up from On asks for 2, which Step clamps to 1, so the rule stays on.
    /// </summary>
    static CustomRule Switch(Func<GameRulesSet, bool> read, Action<GameRulesSet, bool> write) =>
        new(["Off", "On"], set => read(set) ? 1 : 0, (set, id) => write(set, id == 1));
}
