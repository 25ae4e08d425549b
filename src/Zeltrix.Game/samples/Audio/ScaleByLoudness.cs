namespace Zeltrix;

/// <summary>Swells an object with the loudness of one source, or of everything that is heard.</summary>
public sealed class ScaleByLoudness : Component
{
    /// <summary>Its own object, unless another is given.</summary>
    public SceneObject? scaleObject;

    public AudioSourceLoudnessTester? sourceLoudnessTester;
    public float scaleMultipler = 1;
    public float minimumScale;
    public float smoothing = 10;
    public Vector2 scalerRange = new(0, 4);

    float smoothedScale;

    float Loudness => sourceLoudnessTester is { } tester
        ? tester.audioSource.IsPlaying ? tester.clipLoudness : 0
        : AudioListenerLoudnessTester.Active?.ClipLoudness ?? 0;

    protected override void OnLateUpdate()
    {
        var newScale = Math.Clamp(minimumScale + scaleMultipler * Loudness, scalerRange.X, scalerRange.Y);
        smoothedScale = Maths.SmoothStep(smoothedScale, newScale, Clock.Delta * smoothing);
        (scaleObject ?? Object).LocalScale = new(smoothedScale);
    }
}
