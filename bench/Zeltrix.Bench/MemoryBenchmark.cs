using System.ComponentModel;
using System.Diagnostics;
using RuntimeCheats;
using SkiaSharp;
using Zeltrix.CameraSystem;
using Zeltrix.Desktop;
using Zeltrix.UI;

namespace Zeltrix.Bench;

/// <summary>
/// The most memory that a game at wave 3 takes, the garbage of early play, and what a full folder of the player's photographs adds,
/// each in a process of its own.
/// </summary>
sealed class MemoryBenchmark : IBenchmark
{
    const string Part = "ZELTRIX_BENCH_MEMORY";
    const string PicturesFolder = "ZELTRIX_BENCH_PICTURES";
    const int Width = 1280;
    const int Height = 720;
    const int SettlingSeconds = 5;
    const int PlayedSeconds = 25;
    const int EarlyFrames = 600;
    const int Pictures = 64;
    const int PicturesShown = 4;

    public string Name => "memory";

    public string Description => $"a game from wave 1 to 3, headless and in a window of {Width}x{Height}, here and in the release build";

    public void Run(Report report)
    {
        switch (Environment.GetEnvironmentVariable(Part))
        {
            case "headless":
                Measure(report, display: null);
                return;
            case "window":
                MeasureInWindow(report);
                return;
        }

        BenchProcess.Include(report, BenchProcess.For(Name, environment: (Part, "headless")));
        var folder = Directory.CreateTempSubdirectory("zeltrix-bench-pictures-").FullName;
        try
        {
            MakePhotographs(folder);
            BenchProcess.Include(report, BenchProcess.For(Name, draws: true, (Part, "window"), (PicturesFolder, folder)));
        }
        catch (Win32Exception)
        {
            report.Note("The window is skipped. There is no display, and xvfb-run is not installed to make one.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Photographs of the sizes that cameras and screens take, grainy so that they pack as poorly as real ones.</summary>
    static void MakePhotographs(string folder) => Parallel.For(0, Pictures, i =>
    {
        var random = new Random(i);
        var (width, height) = i % 2 == 0 ? (4000, 3000) : (1920, 1080);
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear(RandomColor(255));
            for (var blob = 0; blob < 300; blob++)
            {
                paint.Color = RandomColor(90);
                canvas.DrawCircle(random.Next(width), random.Next(height), random.Next(10, 300), paint);
            }
        }
        var pixels = bitmap.GetPixelSpan();
        for (var at = 0; at < pixels.Length; at++)
            pixels[at] = (byte)Math.Clamp(pixels[at] + random.Next(-12, 13), 0, 255);

        var isPng = i % 8 == 1;
        using var file = bitmap.Encode(isPng ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 90);
        File.WriteAllBytes(Path.Combine(folder, $"photo{i:D2}.{(isPng ? "png" : "jpg")}"), file.ToArray());

        SKColor RandomColor(byte alpha) => new((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), alpha);
    });

    static void MeasureInWindow(Report report)
    {
        try
        {
            using var window = new GameWindow((Width, Height), fullscreen: false) { IgnoresVSync = true };
            using var renderer = new GlRenderer(window.Gl);
            Graphics.Releaser = renderer.Release;
            Measure(report, window, () =>
            {
                renderer.Draw(window.Width, window.Height);
                window.Swap();
            });
        }
        catch (StartupException failure)
        {
            report.Note($"The window is skipped. {failure.Message}");
        }
    }

    static void Measure(Report report, IDisplay? display, Action? draw = null)
    {
        var kind = display is null ? "headless" : "window";
        using (var game = new PlayedGame(display, wave: 1, draw: draw))
        {
            game.Run(SettlingSeconds);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < EarlyFrames; frame++)
                game.RunFrame();
            var garbage = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / EarlyFrames;
            report.Figure($"early play, {kind}", Math.Round(garbage, 2), "bytes a frame", budget: 0);

            if (display is not null && Environment.GetEnvironmentVariable(PicturesFolder) is { } folder)
            {
                game.Advance(toWave: 3);
                var most = PeakMegabytes;
                report.Figure($"{Pictures} pictures add", ShowPictures(game, folder) - most, "MB", budget: 150);
            }
        }

        // The most memory is that of the program as players run it, which the runtime does not compile as it goes, as it does here.
        if (!ReleaseProgram.Exists)
        {
            report.Note($"The most memory is skipped. There is no release build of the game at {ReleaseProgram.Location}.");
            return;
        }
        using (var program = new ReleaseProgram(headless: display is null))
        {
            program.Play(wave: 3, PlayedSeconds);
            report.Figure($"most memory, {kind}", program.PeakMegabytes, "MB", budget: display is null ? 100 : 200);
        }
        if (display is null)
            return;

        // A player's first launch, when the driver builds every shader anew and keeps what it built for them.
        using var firstLaunch = new ReleaseProgram(headless: false, isFirstLaunch: true);
        firstLaunch.Play(wave: 3, PlayedSeconds);
        report.Figure("most memory, first launch", firstLaunch.PeakMegabytes, "MB");
    }

    static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>Reads a folder of the player's photographs into the sky, and shows a few of them.</summary>
    /// <returns>The most memory since the start, in megabytes.</returns>
    static double ShowPictures(PlayedGame game, string folder)
    {
        (Tolvane.SaveManager.Settings.backgroundMode, Tolvane.SaveManager.Settings.customBackgroundPath) = ((int)BackgroundMode.User, folder);
        PauseUI.OnPauseStateChanged.Raise(false);
        game.RunFrame();
        while (BackgroundController.Instance!.IsReadingFolder)
            game.RunFrame();
        for (var shown = 0; shown < PicturesShown; shown++)
        {
            CheatsController.Execute("NextBackground");
            game.Run(3);
        }
        return PeakMegabytes;
    }
}
