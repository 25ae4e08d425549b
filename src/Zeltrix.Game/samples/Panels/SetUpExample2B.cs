namespace Zeltrix;

/// <summary>The rate reduction of the second of two crushers, over its milder part.</summary>
public sealed class SetUpExample2B : CrusherPanel
{
    public required Bitcrusher scene2BBitcrusher;

    protected override void OnUpdate() => ShowReduction(scene2BBitcrusher, sliderX: 606, boxX: 593, most: 50);
}
