namespace Zeltrix.ProgressionSystem;

/// <summary>Every level's presentation, lowest first.</summary>
public sealed record ProgressionLevelNames(params ProgressionLevel[] Levels);
