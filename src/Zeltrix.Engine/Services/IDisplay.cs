namespace Zeltrix.Engine;

/// <summary>The window that the game is shown in.</summary>
public interface IDisplay
{
    /// <summary>The drawable size in pixels, never less than 1.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>In hertz; 0 when the display does not say.</summary>
    int RefreshRate { get; }

    bool VSync { get; set; }
    WindowMode Mode { get; set; }
    bool PointerCaptured { get; set; }
}

/// <summary>How much of the display the window takes.</summary>
public enum WindowMode
{
    Windowed,
    Maximized,
    Fullscreen,
}

/// <summary>A display that shows nothing and only remembers what it is told.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public int RefreshRate => 0;
    public bool VSync { get; set; }
    public WindowMode Mode { get; set; }
    public bool PointerCaptured { get; set; }
}
