namespace Zeltrix;

/// <summary>Every setting of a crusher on a source.</summary>
public sealed class SetUpExample1 : CrusherPanel
{
    public required Bitcrusher scene1Bitcrusher;

    protected override void OnUpdate() => ShowAllSettings(scene1Bitcrusher);
}
