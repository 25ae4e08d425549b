using SkiaSharp;

namespace Zeltrix.Engine;

/// <summary>Plays a clip round and round into an image, on real time. Nothing is painted while the image is not on screen.</summary>
public sealed class VideoPlayer : Component
{
    const int FramesPerSecond = 30;

    readonly Action<SKCanvas> paint;
    Texture? screen;
    (VideoClip?, int) painted;
    bool isStarting;

    public VideoPlayer() => paint = Paint;

    public required Image Target { get; init; }
    public VideoClip? Clip { get; set; }
    public float Time { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Raised after each <see cref="Play"/>, once there is a picture to show.</summary>
    public Signal OnStarted { get; } = new();

    public void Play() => IsPlaying = isStarting = true;

    public void Stop() => (IsPlaying, Time) = (false, 0);

    // The picture and the clip's first frame are made with the page, so that the first start in play makes nothing.
    protected internal override void OnBuilt()
    {
        if (Clip is { } clip)
            ShowFrame(clip);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is null)
            return;

        if (isStarting)
        {
            isStarting = false;
            ShowFrame(Clip);
            OnStarted.Raise();
        }
        else if (Target.Rect.IsShown)
        {
            Time = Maths.Repeat(Time + Clock.RealDelta, Clip.Duration);
            ShowFrame(Clip);
        }
    }

    void ShowFrame(VideoClip clip)
    {
        var frame = (clip, (int)(Time * FramesPerSecond));
        if (frame == painted)
            return;

        if (screen?.Width != clip.Width || screen.Height != clip.Height)
            Target.Texture = screen = new Texture(clip.Width, clip.Height);
        screen.Draw(paint);
        painted = frame;
    }

    void Paint(SKCanvas canvas)
    {
        canvas.Clear();
        Clip?.Draw(canvas, Time);
    }
}
