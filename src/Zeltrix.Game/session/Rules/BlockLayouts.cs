namespace Zeltrix.Customization;

/// <summary>Where a wave's blocks come from: the values of <see cref="GameRulesSet.randomMode"/>.</summary>
public static class BlockLayouts
{
    public const int PreSet = 0;
    public const int Procedural = 1;
    public const int Both = 2;
}
