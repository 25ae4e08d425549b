using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zeltrix.Content;

namespace Zeltrix.Desktop;

/// <summary>Puts the platform, the engine and the game together, and runs them until the game quits.</summary>
static class Launcher
{
    public static void Run(Options options)
    {
        NativeHeap.ShareHeaps();

        // Opening the window takes a while, which workers put to use.
        var startingLog = Task.Run(CreateLogging);
        Graphics.DrawsFrames = !options.Headless;
        if (!options.Headless)
            GameContent.PrepareFirstFrame();

        var (dataFolder, dataFolderProblem) = DataFolder.Open(options.DataFolder);
        var platform = new Platform
        {
            Display = new HeadlessDisplay { Width = options.Size.Width, Height = options.Size.Height },
            DataFolder = dataFolder,
            DataFolderProblem = dataFolderProblem,
            IsDevelopment = options.Development,
            IsHandheld = options.Handheld,
        };

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var front = options.Headless ? null : new WindowFront(options);
        using var logging = startingLog.Result;
        Log.Sink = logging.CreateLogger("zeltrix");

        if (front is not null)
            platform = platform with { Display = front.Window, Shell = front.Shell };
        using var loop = new GameLoop(options.Seed, platform);
        if (!Servers.Configure(options.Servers, options.Host, options.Port))
            throw new StartupException($"Cannot host on port {options.Port}: another program is using it.");
        front?.Connect();

        Stage.PreparesInBackground = !options.RemoteDebug;
        RuntimeChores.CollectAfterLoads();
        GameContent.Install(options.Example);

        if (options.RemoteDebug)
            new DebugServer(loop, front).Serve(Console.In, Console.Out);
        else
            Play(loop, front, options.Development);
    }

    /// <summary>How a development run reports when the first frame was on the screen.</summary>
    public const string FirstFrameLine = "The first frame was shown";

    static void Play(GameLoop loop, WindowFront? front, bool reportsFirstFrame)
    {
        var pacer = new FramePacer();
        loop.Draw = front is null ? null : front.Present;
        while (!App.IsQuitting)
        {
            var seconds = pacer.AwaitNextFrame(displayPaces: front is { Window.IsPacedByDisplay: true });
            front?.PumpEvents();
            loop.RunFrame(seconds);
            if (Clock.Frame != 1)
                continue;

            GameContent.PrepareCode();
            if (reportsFirstFrame)
                Log.Info($"{FirstFrameLine} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the process started");
        }
    }

    /// <summary>Everything goes to standard error, because standard output carries the debug server's answers.</summary>
    static ILoggerFactory CreateLogging() => LoggerFactory.Create(builder => builder
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "HH:mm:ss ")));

    /// <summary>The first signal lets the game save; a second one is left to end the process.</summary>
    static void QuitCleanly(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }
}
