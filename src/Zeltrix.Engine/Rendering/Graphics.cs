namespace Zeltrix.Engine;

/// <summary>The picture settings that hold for every camera, and what the renderer reports back.</summary>
public static class Graphics
{
    public const float MinRenderScale = 0.1f;
    public const float MaxRenderScale = 2;

    public static Quality Quality { get; set; }

    /// <summary>Whether a renderer draws the frames, so that pictures are worth making ahead of their first use.</summary>
    public static bool DrawsFrames { get; set; }

    /// <summary>The world's resolution as a share of the screen's. The interface is always drawn at full size.</summary>
    public static float RenderScale { get; set => field = Math.Clamp(value, MinRenderScale, MaxRenderScale); }

    /// <summary>A further factor on the world's width and height, lowered while the machine cannot keep up.</summary>
    public static Vector2 DynamicScale { get; set; }

    /// <summary>Samples for each pixel of the world; 1 is off.</summary>
    public static int MultisampleCount { get; set; }

    public static ColorFilter ColorFilter { get; set; }

    /// <summary>How far the world is out of focus behind the interface, from 0 to 1.</summary>
    public static float WorldBlur { get; set; }

    /// <summary>What the latest measured frame took; null until there is one, and in a headless run.</summary>
    public static FrameTiming? LastFrame { get; set; }

    /// <summary>Draws the present frame at a width and height; absent in a headless run.</summary>
    public static Func<int, int, Texture>? Capturer { get; set; }

    /// <summary>Frees the graphics card's copy of a texture without waiting for it to fall out of use; absent in a headless run.</summary>
    public static Action<Texture>? Releaser { get; set; }

    /// <summary>
    /// Whether the renderer has yet to draw, once and out of sight, each look that the game may show later. A software renderer
    /// builds its code for a look when that look is first drawn, which takes up to a fifth of a second; done behind a loading screen,
    /// no one sees it. Never set in a headless run.
    /// </summary>
    public static bool IsRehearsing { get; set; }

    /// <summary>Set while a loading screen hides everything, so that the renderer may take its time over the rehearsal.</summary>
    public static bool IsCovered { get; set; }

    /// <summary>The present frame, interface included, at a multiple of the screen's size; null in a headless run.</summary>
    public static Texture? Capture(int supersize = 1) => Capturer?.Invoke(Screen.Width * supersize, Screen.Height * supersize);

    internal static void Reset()
    {
        (Quality, RenderScale, DynamicScale, MultisampleCount) = (Quality.Medium, 1, Vector2.One, 1);
        (ColorFilter, WorldBlur, LastFrame, Capturer, Releaser) = (ColorFilter.Off, 0, null, null, null);
        (IsRehearsing, IsCovered) = (false, false);
        Renderer.Reset();
        Camera.Reset();
    }
}

/// <summary>The milliseconds that the processor and the graphics card each spent on a frame.</summary>
public readonly record struct FrameTiming(float CpuMs, float GpuMs);
