namespace Zeltrix;

/// <summary>Keeps a picture of the moment the game ended.</summary>
public sealed class ScreenshotToTexture : Component
{
    public readonly Signal<Texture> OnScreenshotTaken = new();

    public int supersize = 1;

    /// <summary>The size of the kept picture, as a share of the capture's.</summary>
    public float sizeSample = 1;

    public static ScreenshotToTexture? Instance { get => field.OrNull(); private set; }

    public Texture? CurrentScreenshot { get; private set; }

    // The picture of a game's end is made ready with the game, since its steps would otherwise be made as the game ends. An
    // iterator runs nothing before its first step, so it starts as if made at that moment.
    IEnumerator<Wait>? firstScreenshot;
    Routine? capturing;

    public void TakeScreenshot()
    {
        StartRoutine(ref capturing, firstScreenshot ?? TakeNewScreenshot());
        firstScreenshot = null;
    }

    protected override void OnCreated()
    {
        Instance = this;
        (firstScreenshot, capturing) = (TakeNewScreenshot(), EndedRoutine());
    }

    IEnumerator<Wait> TakeNewScreenshot()
    {
        CurrentScreenshot = null;
        yield return Wait.EndOfFrame;
        if (Graphics.Capture(supersize) is not { } render)
            yield break;

        var (width, height) = (Sampled(render.Width), Sampled(render.Height));
        CurrentScreenshot = (width, height) == (render.Width, render.Height) ? render : render.Resized(width, height);
        CurrentScreenshot.Name = $"Screenshot_{DateTime.Now}";
        OnScreenshotTaken.Raise(CurrentScreenshot);
    }

    int Sampled(int pixels) => (int)MathF.Ceiling(pixels * sizeSample);
}
