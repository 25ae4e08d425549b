namespace Zeltrix.Audio;

/// <summary>Readies its object for scaling to the music: notes its size at rest, and staggers the frames that it would work on.</summary>
public sealed class ScaleBySpectrumDataLoudness : Component
{
    public float scaleMultiplier;
    public bool useBuffer;
    public int bandIndex;
    public bool scaleX;
    public bool scaleY;
    public bool scaleZ;
    public float startScale = 1;
    public int skipFrame;
    public int frameSkipAmount = 2;

    protected override void OnFirstFrame()
    {
        skipFrame = Rng.Range(0, frameSkipAmount);
        startScale = Object.LocalScale.X;
    }
}
