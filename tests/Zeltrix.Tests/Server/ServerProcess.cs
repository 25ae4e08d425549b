using System.Diagnostics;

namespace Zeltrix.Tests;

/// <summary>The real program <c>zeltrix-server</c>, killed when disposed.</summary>
public sealed class ServerProcess(params string[] options) : IDisposable
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "zeltrix-server.dll");

    public Process Process { get; } = Process.Start(
        new ProcessStartInfo("dotnet", [Program, .. options]) { RedirectStandardError = true })!;

    /// <summary>The port named in the first line of its log, which it writes once it listens.</summary>
    public int Port => field > 0 ? field : field = int.Parse(Process.StandardError.ReadLine()!.Split(' ')[^1]);

    public static ServerProcess OnFreePort() => new("--bind", "127.0.0.1", "--port", "0");

    /// <summary>Waits for it to end, and gives the rest of its log.</summary>
    public string Finish()
    {
        Assert.True(Process.WaitForExit(TimeSpan.FromSeconds(30)));
        return Process.StandardError.ReadToEnd();
    }

    public void Dispose()
    {
        Process.Kill();
        Process.Dispose();
    }
}
