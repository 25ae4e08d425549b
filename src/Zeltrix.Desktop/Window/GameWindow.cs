/*
 * Opens an SDL window with an OpenGL 3.3 core context and holds both until disposal. The
 * constructor goes from starting SDL through the context's attributes and the window to the loaded
 * GL functions, then applies vsync and measures. Size, density and refresh rate are copies that
 * change only when Measure runs, whereas the mode and the minimized state are asked of SDL at each
 * read. Both vsync properties meet in ApplyVSync, which records whether a swap will wait.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zeltrix.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisplay, IDisposable
{
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_GLContextState* context;
    bool waitsForDisplay;

    public GameWindow((int Width, int Height) size, bool fullscreen)
    {
        // Set before SDL and the context start, so that what they allocate already falls under it.
        NativeHeap.GiveBackLargeBlocks();
        SDL_SetAppMetadata("Zeltrix", App.Version, "zeltrix");
        // Hints go before SDL_Init. With this one SDL leaves SIGINT and SIGTERM alone instead of
        // turning them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // SDL reads these attributes while it creates the window and the context, so they have to
        // be set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The world is drawn with depth into a picture of its own; the window only shows finished pictures, so it needs none.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        Handle = SDL_CreateWindow("Zeltrix", size.Width, size.Height, fullscreen ? Flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : Flags);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // The swap interval belongs to the current context, so this has to follow
        // SDL_GL_CreateContext, which makes the new one current.
        VSync = true;
        Measure();
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int RefreshRate { get; private set; }

    /// <summary>Pixels for each unit that the system measures the pointer in.</summary>
    public float PixelDensity { get; private set; }

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether showing a frame waits for the display, so that nothing else has to.</summary>
    public bool IsPacedByDisplay => waitsForDisplay && !IsMinimized;

    /// <summary>For runs that step as fast as they can, whatever the game asks for.</summary>
    public bool IgnoresVSync
    {
        get;
        set
        {
            field = value;
            ApplyVSync();
        }
    }

    public bool VSync
    {
        get;
        set
        {
            field = value;
            ApplyVSync();
        }
    }

    public WindowMode Mode
    {
        // Fullscreen is tested first, so a window that carries both flags counts as fullscreen.
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) ? WindowMode.Fullscreen
            : Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) ? WindowMode.Maximized
            : WindowMode.Windowed;
        set
        {
            SDL_SetWindowFullscreen(Handle, value == WindowMode.Fullscreen);
            if (value == WindowMode.Maximized)
                SDL_MaximizeWindow(Handle);
            else if (value == WindowMode.Windowed)
                SDL_RestoreWindow(Handle);
        }
    }

    public bool PointerCaptured
    {
        get => SDL_GetWindowRelativeMouseMode(Handle);
        set => SDL_SetWindowRelativeMouseMode(Handle, value);
    }

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Handle, Mode != WindowMode.Fullscreen);

    public void SetIcon(Engine.Texture icon)
    {
        using var held = icon.Hold();
        fixed (byte* pixels = held.Span)
        {
            // The surface borrows the pixels without copying them, so they stay held and pinned
            // until it is destroyed. SDL's name for the format gives the order within a 32-bit
            // value; on a little-endian machine the bytes lie as R, G, B, A.
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.RowBytes);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Reads the size and the display anew. They then hold still for a whole frame.</summary>
    public void Measure()
    {
        // A side of 0 is raised to 1 below, so that a ratio of the two never divides by zero.
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        PixelDensity = SDL_GetWindowPixelDensity(Handle);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        // 0 stands for an unknown rate; 59.94 Hz becomes 60.
        RefreshRate = mode is null ? 0 : Maths.RoundToInt(mode->refresh_rate);
    }

    public void Dispose()
    {
        Gl.Dispose();
        // The context goes before its window, and SDL itself last.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    void ApplyVSync()
    {
        // The interval is set in either case, but the field is true only if waiting was wanted and
        // SDL accepted it. With both properties true, the interval is 0 and the field false.
        var wanted = VSync && !IgnoresVSync;
        waitsForDisplay = SDL_GL_SetSwapInterval(wanted ? 1 : 0) && wanted;
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
