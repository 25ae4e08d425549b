using System.ComponentModel;
using System.Diagnostics;
using Zeltrix.Desktop;

namespace Zeltrix.Bench;

/// <summary>
/// How soon the game that the play command builds shows its first frame, from the start of its process, with a new data folder:
/// once as on any launch after the first, the graphics driver's cache of built shaders filled by an earlier one, and once as on a
/// player's very first launch, the cache empty. Beside them, how soon a bare window of the benchmark's own shows one: the floor that
/// the runtime, the window and the driver set.
/// Each time leaves out what other programs kept the program's main thread from a processor, which on a quiet machine is nothing.
/// </summary>
sealed class FirstFrameBenchmark : IBenchmark
{
    const string Part = "ZELTRIX_BENCH_FIRST_FRAME";
    const int Launches = 5;
    const double BudgetMs = 500;
    const string BareLine = "bare window shown";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public string Name => "start";

    public string Description =>
        $"the first frame of {Launches} launches of the release build, each with a new data folder, and of {Launches} first launches";

    public void Run(Report report)
    {
        if (Environment.GetEnvironmentVariable(Part) == "bare")
        {
            ShowBareWindow();
            return;
        }

        if (!ReleaseProgram.Exists)
        {
            report.Note($"Skipped. There is no release build of the game at {ReleaseProgram.Location}.");
            return;
        }

        try
        {
            if (BenchProcess.HasDisplay)
                Measure(report);
            else
                BenchProcess.Include(report, BenchProcess.For(Name, draws: true));
        }
        catch (Win32Exception)
        {
            report.Note("Skipped. There is no display, and xvfb-run is not installed to make one.");
        }
    }

    void Measure(Report report)
    {
        // Launches alternate, so that a change of load falls on both; the quickest of each is judged, being the least disturbed.
        var (game, first, bare, waits) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        var folder = Directory.CreateTempSubdirectory("zeltrix-start-");
        try
        {
            // A launch that is not timed fills the cache that the others find.
            var cache = folder.CreateSubdirectory("shader cache").FullName;
            TimeLaunch(Game(folder, "filling", cache), Launcher.FirstFrameLine);
            for (var i = 0; i < Launches; i++)
            {
                var (shown, waited) = TimeLaunch(Game(folder, $"{i}", cache), Launcher.FirstFrameLine);
                game.Add(shown - waited);
                waits.Add(waited);
                var (firstShown, firstWaited) = TimeLaunch(Game(folder, $"first {i}", folder.CreateSubdirectory($"cache {i}").FullName), Launcher.FirstFrameLine);
                first.Add(firstShown - firstWaited);
                waits.Add(firstWaited);
                var (bareShown, bareWaited) = TimeLaunch(BenchProcess.For(Name, environment: (Part, "bare")), BareLine);
                bare.Add(bareShown - bareWaited);
            }
        }
        catch (TimeoutException failure)
        {
            report.Note($"Failed. {failure.Message}");
            game.Add(double.PositiveInfinity);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        report.Figure("first frame, quickest", game.Min(), "ms", BudgetMs);
        report.Figure("first frame, median", Median(game), "ms");
        report.Figure("first launch, quickest", first.DefaultIfEmpty(double.NaN).Min(), "ms, the shader cache empty");
        report.Figure("kept from a processor", waits.DefaultIfEmpty(0).Max(), "ms at most, left out");
        report.Figure("bare window, quickest", bare.DefaultIfEmpty(double.NaN).Min(), "ms");
    }

    /// <summary>The release build with a data folder of its own and the given cache of built shaders.</summary>
    static ProcessStartInfo Game(DirectoryInfo folder, string name, string shaderCache) =>
        new(ReleaseProgram.Location, ["--dev", "--data-dir", folder.CreateSubdirectory(name).FullName])
        {
            Environment = { [ReleaseProgram.ShaderCacheVariable] = shaderCache },
        };

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Starts a program and reads, from its own report, how many milliseconds after its start its first frame was shown, and how
    /// many of them its main thread spent waiting for a processor.
    /// </summary>
    static (double Shown, double Waited) TimeLaunch(ProcessStartInfo start, string line)
    {
        (start.RedirectStandardError, start.RedirectStandardOutput, start.RedirectStandardInput) = (true, true, true);
        using var process = Process.Start(start)!;
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        try
        {
            var reading = Task.Run(() => ReadTime(process.StandardError, line));
            if (!reading.Wait(Patience) || reading.Result is not { } milliseconds)
                throw new TimeoutException($"{Path.GetFileName(start.FileName)} showed no first frame within {Patience.TotalSeconds:0} s.");
            // Read as the report arrives; the few frames drawn since add little to it.
            return (milliseconds, ProcessorWait.Counts($"/proc/{process.Id}/schedstat").Waiting);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    static double? ReadTime(StreamReader output, string line)
    {
        while (output.ReadLine() is { } text)
        {
            var at = text.IndexOf(line, StringComparison.Ordinal);
            if (at >= 0 && double.TryParse(text[(at + line.Length)..].Trim().Split(' ')[0], out var milliseconds))
                return milliseconds;
        }
        return null;
    }

    /// <summary>A window that is cleared and shown once: the least that any program drawing with OpenGL here must do.</summary>
    static void ShowBareWindow()
    {
        using var window = new GameWindow((1280, 720), fullscreen: false);
        window.Gl.ClearColor(0, 0, 0, 1);
        window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        window.Swap();
        Console.Error.WriteLine($"{BareLine} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");
        Console.Error.Flush();
        Thread.Sleep(Patience);
    }
}
