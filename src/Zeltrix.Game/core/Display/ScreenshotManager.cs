namespace Tolvane;

/// <summary>Writes screenshots into the data folder, at up to eight times the screen's size.</summary>
public sealed class ScreenshotManager : Component
{
    public Key hotkey1x = Key.F6;
    public Key hotkey2x = Key.F7;
    public Key hotkey4x = Key.F8;
    public Key hotkey8x = Key.F9;

    // Pictures are encoded off the main thread, so a name is taken some time before its file exists.
    readonly HashSet<string> takenNames = [];
    Task writing = Task.CompletedTask;

    public static ScreenshotManager? Instance { get => field.OrNull(); private set; }

    public static void TakeNewScreenshot(float multiplier) => Instance?.TakeScreenshot(multiplier);

    /// <summary>Captures at the end of this frame.</summary>
    public void TakeScreenshot(float multiplier) => StartRoutine(Capture(Math.Max((int)multiplier, 1)));

    /// <summary>A path that no other screenshot has: a second one within the same second is numbered.</summary>
    public string ScreenShotName(int width, int height)
    {
        var stem = Path.Combine(App.DataFolder, "Screenshots", $"screen_{width}x{height}_{DateTime.Now:dd-MM-yyyy [HH mm ss]}");
        var path = $"{stem}.png";
        for (var copy = 2; File.Exists(path) || !takenNames.Add(path); copy++)
            path = $"{stem} ({copy}).png";
        return path;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate()
    {
        TakeOn(hotkey1x, 1);
        TakeOn(hotkey2x, 2);
        TakeOn(hotkey4x, 4);
        TakeOn(hotkey8x, 8);
    }

    protected override void OnDestroyed() => writing.Wait();

    static void Write(Texture picture, string path)
    {
        if (SafeFile.Write(path, picture.EncodePng()))
            Log.Info($"Saved {path}");
    }

    void TakeOn(Key hotkey, int multiplier)
    {
        if (Input.Pressed(hotkey))
            TakeScreenshot(multiplier);
    }

    IEnumerator<Wait> Capture(int supersize)
    {
        yield return Wait.EndOfFrame;
        if (Graphics.Capture(supersize) is not { } picture)
            yield break;
        var path = ScreenShotName(picture.Width, picture.Height);
        writing = writing.ContinueWith(_ => Write(picture, path), TaskScheduler.Default);
    }
}
