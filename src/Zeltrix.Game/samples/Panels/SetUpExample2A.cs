namespace Zeltrix;

/// <summary>The rate reduction of the first of two crushers, over its whole range.</summary>
public sealed class SetUpExample2A : CrusherPanel
{
    public required Bitcrusher scene2ABitcrusher;

    protected override void OnUpdate() => ShowLeftReduction(scene2ABitcrusher);
}
