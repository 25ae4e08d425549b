namespace Zeltrix;

/// <summary>Every setting of a crusher on the listener.</summary>
public sealed class SetUpExample4 : CrusherPanel
{
    public required Bitcrusher scene4Bitcrusher;

    protected override void OnUpdate() => ShowAllSettings(scene4Bitcrusher);
}
