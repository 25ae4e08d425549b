using System.ComponentModel;
using System.Diagnostics;
using Zeltrix.Desktop;

namespace Zeltrix.Bench;

/// <summary>
/// A player's long session of solo games, in a process of its own: the garbage of its frames over the first ten minutes, and the
/// memory that it takes on after the first two minutes, to the end of an hour. Frames are steps of 1/60 s run as fast as the machine
/// allows, so a minute of play is the same work as a player's and takes a few seconds. Memory is read at game-over pages, since the
/// menu, a game and a load each take their own amount, and a reading anywhere else would tell where the session happened to be.
/// </summary>
sealed class SessionBenchmark : IBenchmark
{
    const string Part = "ZELTRIX_BENCH_SESSION";
    const int SettlingMinutes = 2;
    const int GarbageMinutes = 10;
    const int SessionMinutes = 60;
    const int WindowMinutes = 30;

    public string Name => "session";

    public string Description =>
        "an hour of a player's solo games, each played to its end with a boss and the pages after it, headless, and an hour of one game kept alive in the release program";

    public void Run(Report report)
    {
        switch (Environment.GetEnvironmentVariable(Part))
        {
            case "headless":
                MeasureHeadless(report);
                return;
            case "window":
                MeasureInWindow(report);
                return;
            case "program":
                MeasureReleaseProgram(report);
                return;
        }

        // The program that players run is compiled ahead of time, once; left to itself, the runtime here would go on recompiling
        // the methods that play runs most, and the code that it makes would count as memory that play takes.
        const string CompiledOnce = "DOTNET_TieredCompilation";
        BenchProcess.Include(report, BenchProcess.For(Name, environment: [(Part, "headless"), (CompiledOnce, "0")]));
        MeasureReleaseProgram(report);
        try
        {
            BenchProcess.Include(report, BenchProcess.For(Name, draws: true, (Part, "window"), (CompiledOnce, "0")));
        }
        catch (Win32Exception)
        {
            report.Note("The window is skipped. There is no display, and xvfb-run is not installed to make one.");
        }
    }

    static void MeasureHeadless(Report report)
    {
        var start = Stopwatch.GetTimestamp();
        using var session = new PlayersSession();
        session.Play(SettlingMinutes * 60);
        var settled = session.MegabytesAtGameOver.Count;

        session.Play((GarbageMinutes - SettlingMinutes) * 60);
        var garbage = (double)session.AllocatedBytes / session.CountedFrames;
        report.Figure($"garbage, {GarbageMinutes} minutes", Math.Round(garbage, 2), "bytes a frame", budget: 0);

        session.Play((SessionMinutes - GarbageMinutes) * 60);
        report.Figure($"memory, minute {SettlingMinutes} to {SessionMinutes}", Growth(session.MegabytesAtGameOver, settled), "MB more", budget: 2);
        report.Note($"{session.GamesEnded} games to wave {session.HighestWave} at most, {session.PowerupsCollected} powerups taken");
        report.Note($"{session.MegabytesAtGameOver[settled]:0.0} MB at the first game over after minute {SettlingMinutes}, {Stopwatch.GetElapsedTime(start).TotalSeconds:0} s in all");
    }

    /// <summary>
    /// An hour of one game that never ends, in the program as players run it, led by its debug commands as a script that watches it
    /// closely leads it: the waves that a long game reaches, which the solo games above never do, and the memory that a script
    /// itself leaves behind. The game is always in play, so a reading each minute finds it alike. Its garbage is that of the code
    /// that players run, compiled ahead of time, where this process compiles its own as it goes and makes none on some paths on
    /// which the program does.
    /// </summary>
    static void MeasureReleaseProgram(Report report)
    {
        if (!ReleaseProgram.Exists)
        {
            report.Note($"The kept-alive game is skipped. There is no release build of the game at {ReleaseProgram.Location}.");
            return;
        }
        using var program = new ReleaseProgram(headless: true);
        program.Play(wave: 1, seconds: 0);
        var megabytes = new List<double>();
        var garbage = 0.0;
        for (var minute = 0; minute < SessionMinutes; minute++)
        {
            if (minute == SettlingMinutes)
                program.Ask("stats");
            program.PlayOn(60);
            megabytes.Add(program.Megabytes);
            if (minute == GarbageMinutes - 1)
            {
                var frames = program.Ask("stats");
                garbage = (double)frames["allocatedBytes"]! / (int)frames["frames"]!;
            }
        }
        var wave = (int)program.Ask("get Match.Wave")["value"]!;
        report.Figure("kept alive, garbage", Math.Round(garbage, 2), "bytes a frame", budget: 0);
        report.Figure($"kept alive, {SettlingMinutes} to {SessionMinutes} min", Growth(megabytes, SettlingMinutes - 1), "MB more", budget: 2);
        report.Note($"the kept-alive game reached wave {wave}; {megabytes[SettlingMinutes - 1]:0.0} MB at minute {SettlingMinutes}, {megabytes.Max():0.0} MB at most");
    }

    /// <summary>Half an hour in a window, every thirtieth frame drawn, since drawing each would take the half hour.</summary>
    static void MeasureInWindow(Report report)
    {
        try
        {
            using var window = new GameWindow((1280, 720), fullscreen: false) { IgnoresVSync = true };
            using var renderer = new GlRenderer(window.Gl);
            Graphics.Releaser = renderer.Release;
            using var session = new PlayersSession(window)
            {
                Draw = () =>
                {
                    renderer.Draw(window.Width, window.Height);
                    window.Swap();
                },
            };
            session.Play(SettlingMinutes * 60);
            var settled = session.MegabytesAtGameOver.Count;
            session.Play((WindowMinutes - SettlingMinutes) * 60);
            report.Figure($"window, minute {SettlingMinutes} to {WindowMinutes}", Growth(session.MegabytesAtGameOver, settled), "MB more", budget: 2);
            report.Note($"{session.GamesEnded} games in the window, {session.MegabytesAtGameOver[settled]:0.0} MB at the first game over after minute {SettlingMinutes}");

            // Each look that the renderer did not draw ahead had the driver build its code in a frame that showed, and keep it.
            var unrehearsed = renderer.Unrehearsed.ToList();
            report.Figure("looks first drawn in play, window", unrehearsed.Count, "looks", budget: 0);
            foreach (var look in unrehearsed)
                report.Note($"not drawn ahead: {look}");
        }
        catch (StartupException failure)
        {
            report.Note($"The window is skipped. {failure.Message}");
        }
    }

    /// <summary>
    /// How much more the last few game-over pages found than the first few after the settling minutes, each the middle of its
    /// few, since what a page finds moves by some megabytes with what the game left to free.
    /// </summary>
    static double Growth(List<double> megabytes, int settled)
    {
        const int Few = 3;
        return Middle(megabytes[^Few..]) - Middle(megabytes[settled..(settled + Few)]);

        static double Middle(List<double> few) => few.Order().ElementAt(few.Count / 2);
    }
}
