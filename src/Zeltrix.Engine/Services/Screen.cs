namespace Zeltrix.Engine;

/// <summary>The picture's size and pace. Screen positions are pixels from its bottom left corner.</summary>
public static class Screen
{
    const int UsualRefreshRate = 60;

    static IDisplay display = new HeadlessDisplay();

    public static int Width => display.Width;
    public static int Height => display.Height;
    public static Vector2 Size => new(Width, Height);
    public static bool IsPortrait => Height > Width;

    /// <summary>The part that no notch or rounded corner hides, which in a window is all of it.</summary>
    public static (Vector2 Position, Vector2 Size) SafeArea => (Vector2.Zero, Size);

    public static int RefreshRate => display.RefreshRate > 0 ? display.RefreshRate : UsualRefreshRate;

    /// <summary>The most frames a second; 0 or less sets no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VSync { get => display.VSync; set => display.VSync = value; }
    public static WindowMode Mode { get => display.Mode; set => display.Mode = value; }

    /// <summary>A captured pointer is hidden and cannot leave the window; only its movement is reported.</summary>
    public static bool PointerCaptured { get => display.PointerCaptured; set => display.PointerCaptured = value; }

    /// <summary>Whether automatic rotation may turn the picture upright.</summary>
    public static bool AllowsPortrait { get; set; }

    /// <summary>Which way up the device is held, as far as the window's shape tells.</summary>
    public static ScreenOrientation HeldOrientation => IsPortrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    /// <summary>The orientation that the game asks for. A window keeps the shape that the player gave it.</summary>
    public static ScreenOrientation Orientation
    {
        get;
        set
        {
            field = value;
            Log.InfoOnce("A window does not rotate, so screen orientation has no effect.");
        }
    }

    /// <summary>Converts between screen positions and the window's, which count from the top.</summary>
    public static Vector2 Flip(Vector2 position) => new(position.X, Height - position.Y);

    internal static void Reset(IDisplay newDisplay)
    {
        display = newDisplay;
        TargetFrameRate = 0;
        AllowsPortrait = false;
    }
}

/// <summary>Which way up the picture is shown.</summary>
public enum ScreenOrientation
{
    Automatic,
    LandscapeLeft,
    LandscapeRight,
    Portrait,
}
