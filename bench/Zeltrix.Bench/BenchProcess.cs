using System.Diagnostics;

namespace Zeltrix.Bench;

/// <summary>This program run again for one benchmark, for a part that needs a process of its own: cold, alone or on a display.</summary>
static class BenchProcess
{
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>How to start it, its output read by the caller. A part that draws gets a virtual display of its own when there is none.</summary>
    public static ProcessStartInfo For(string benchmark, bool draws = false, params (string Name, string Value)[] environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var start = draws && !HasDisplay
            ? new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", program, benchmark])
            : new ProcessStartInfo(program, [benchmark]);
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return start;
    }

    /// <summary>Runs it to its end and takes over what it printed as the current benchmark's own figures.</summary>
    public static void Include(Report report, ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        report.Include(printed, process.ExitCode == 0);
    }
}
