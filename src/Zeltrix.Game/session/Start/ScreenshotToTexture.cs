namespace Zeltrix;

/// <summary>Keeps a picture of the moment the game ended.</summary>
public sealed class ScreenshotToTexture : Component
{
    public static ScreenshotToTexture? Instance { get => field.OrNull(); private set; }

    public void TakeScreenshot() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
