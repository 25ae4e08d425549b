namespace Zeltrix.ProgressionSystem;

/// <summary>Every level's presentation, lowest first.</summary>
public sealed record ProgressionLevelNames(params ProgressionLevel[] Levels)
{
    /// <summary>The rank that a player of this level holds. Levels count from 1.</summary>
    public ProgressionLevel Held(int level) => After(level - 1);

    /// <summary>The rank that a player of this level is working towards.</summary>
    public ProgressionLevel After(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
