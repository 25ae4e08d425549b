/*
 * Number keys pick one of five presets, and a slider then allows the rate reduction to be adjusted
 * from there. The keys are answered before the slider is drawn, so it starts from the preset in
 * the same frame.
 */
namespace Zeltrix;

/// <summary>Keys that each play a sound through a harsher crusher, and dress a cube to match.</summary>
public sealed class SetUpExample3 : CrusherPanel
{
    const int CrushedDepth = 8;

    public required Bitcrusher scene3Bitcrusher;
    public required AudioSource source;
    public required AudioClip OneShotExample;
    public required Renderer Cube;
    public required Material CubePattern;
    public required Material CubePatternA;
    public required Material CubePatternB;
    public required Material CubePatternC;
    public required Material CubePatternX;

    protected override void OnUpdate()
    {
        Object.Rotate(SpinCube.TurnPerFrame);
        Answer(Key.Digit1, CubePattern, Bitcrusher.FullDepth, 1);
        Answer(Key.Digit2, CubePatternA, CrushedDepth, 10);
        Answer(Key.Digit3, CubePatternB, CrushedDepth, 20);
        Answer(Key.Digit4, CubePatternC, CrushedDepth, 40);
        Answer(Key.Digit5, CubePatternX, CrushedDepth, 80);
        ShowLeftReduction(scene3Bitcrusher);
    }

    /// <summary>
    /// Volume and mix are left as they are. If several keys go down in one frame, each starts the
    /// sound, but the last one answered decides the material and settings.
    /// </summary>
    void Answer(Key key, Material pattern, int depth, int reduction)
    {
        if (!Input.Pressed(key))
            return;

        source.PlayOneShot(OneShotExample);
        Cube.Material = pattern;
        (scene3Bitcrusher.bitdepth, scene3Bitcrusher.sampleRateReduction) = (depth, reduction);
    }
}
