using System.Diagnostics;

namespace Zeltrix.Bench;

/// <summary>
/// A player's long session of solo games, in a process of its own: the garbage of its frames over the first ten minutes, and the
/// memory that it takes on after the first two minutes, to the end of an hour. Frames are steps of 1/60 s run as fast as the machine
/// allows, so a minute of play is the same work as a player's and takes a few seconds.
/// </summary>
sealed class SessionBenchmark : IBenchmark
{
    const string Part = "ZELTRIX_BENCH_SESSION";
    const int SettlingMinutes = 2;
    const int GarbageMinutes = 10;
    const int SessionMinutes = 60;

    public string Name => "session";

    public string Description => "an hour of a player's solo games, each played to its end with a boss and the pages after it, headless";

    public void Run(Report report)
    {
        if (Environment.GetEnvironmentVariable(Part) is null)
        {
            // The program that players run is compiled ahead of time, once; left to itself, the runtime here would go on
            // recompiling the methods that play runs most, and the code that it makes would count as memory that play takes.
            BenchProcess.Include(report, BenchProcess.For(Name, environment: [(Part, "headless"), ("DOTNET_TieredCompilation", "0")]));
            return;
        }

        var start = Stopwatch.GetTimestamp();
        using var session = new PlayersSession();
        session.Play(SettlingMinutes * 60);
        var settled = ResidentMegabytes;

        session.Play((GarbageMinutes - SettlingMinutes) * 60);
        var garbage = (double)session.AllocatedBytes / session.CountedFrames;
        report.Figure($"garbage, {GarbageMinutes} minutes", Math.Floor(garbage), "bytes a frame", budget: 0);

        session.Play((SessionMinutes - GarbageMinutes) * 60);
        report.Figure($"memory, minute {SettlingMinutes} to {SessionMinutes}", ResidentMegabytes - settled, "MB more", budget: 2);
        report.Note($"{session.GamesEnded} games to wave {session.HighestWave} at most, {session.PowerupsCollected} powerups taken");
        report.Note($"{settled:0.0} MB at minute {SettlingMinutes}, {Stopwatch.GetElapsedTime(start).TotalSeconds:0} s in all");
    }

    static double ResidentMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64 / 1e6;
        }
    }
}
