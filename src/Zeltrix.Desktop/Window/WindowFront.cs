using Zeltrix.Content;

namespace Zeltrix.Desktop;

/// <summary>Everything that a headless run does without: the window, its renderer, the devices and the sound output.</summary>
sealed class WindowFront : IDebugWindow, IDisposable
{
    readonly GlRenderer renderer;
    readonly EventPump events;
    readonly SdlAudioOutput audio = new();

    public WindowFront(Options options)
    {
        var icon = AppIcon.Draw().Prepare();
        Window = new GameWindow(options.Size, options.Fullscreen);
        Window.SetIcon(icon);
        Shell = new SdlShell(Window);
        renderer = new GlRenderer(Window.Gl, reportsTiming: !options.RemoteDebug);
        // A script's game must play on while the terminal that runs the script has the focus.
        events = new EventPump(Window) { ReportsFocus = !options.RemoteDebug };
        Window.IgnoresVSync = options.RemoteDebug;
    }

    public GameWindow Window { get; }
    public SdlShell Shell { get; }
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Joins the devices to an engine that has just been started.</summary>
    public void Connect()
    {
        SdlGamepads.Start();
        Graphics.Capturer = renderer.Capture;
        Graphics.Releaser = renderer.Release;
        Mixer.Connect(audio);
    }

    public void PumpEvents()
    {
        events.Pump();
        Shell.DeliverAnswers();
    }

    public void Present()
    {
        if (Window.IsMinimized)
        {
            renderer.RehearseIfCovered(Window.Width, Window.Height);
            return;
        }
        renderer.Draw(Window.Width, Window.Height);
        Window.Swap();
    }

    public void DrawAndFinish()
    {
        Present();
        Window.Gl.Finish();
    }

    public Texture Capture() => renderer.Capture(Window.Width, Window.Height);

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        Window.Dispose();
    }
}
