using System.Diagnostics;
using System.Net;
using Zeltrix.Rooms;

namespace Zeltrix.Bench;

/// <summary>A busy room server on loopback. Its clients share the process, so their time and memory count against it too.</summary>
sealed class ServerBenchmark : IBenchmark
{
    const int RoomCount = 250;
    const double DelayBudgetMs = 5;
    const double MemoryBudgetMb = 200;

    // With too few, packets wait in the clients' sockets and that is counted as delay.
    static readonly int Drivers = Math.Max(1, Environment.ProcessorCount / 2);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Name => "server";

    public string Description =>
        $"{RoomCount} rooms of two clients, each sending {SimulatedPlayer.PacketsPerSecond} packets a second, beside a room of seven whose host floods it";

    public void Run(Report report)
    {
        var memoryBefore = Environment.WorkingSet;
        using var server = RoomServer.Start(IPAddress.Loopback, 0, limits: new() { ConnectionsPerAddress = 2 * RoomCount + FanOutSender.Clients })!;
        List<SimulatedPlayer> players = [];
        for (var i = 0; i < 2 * RoomCount; i++)
        {
            // Players' frames do not fall together, so each sends at its own moment of the frame.
            players.Add(new(server.Port, room: $"{i / 2}", isHost: i % 2 == 0, phase: i / (2.0 * RoomCount)));
            Drive([players[^1]], player => player.Enter());
        }

        using var flooder = new FanOutSender(server.Port);
        var shares = players.Chunk((players.Count + Drivers - 1) / Drivers).ToArray();
        var start = Stopwatch.GetTimestamp();
        var flood = Task.Factory.StartNew(() => flooder.Attack(Patience), TaskCreationOptions.LongRunning);
        Parallel.ForEach(shares, share => Drive(share, player => player.Play(start)));
        var floodedFor = Stopwatch.GetElapsedTime(start);
        var wasStillConnected = flooder.IsConnected;
        flood.Wait();

        var memory = Environment.WorkingSet - memoryBefore;
        var delays = players.SelectMany(player => player.Delays).Order().ToList();
        report.Figure("lost", players.Sum(player => player.Missing), "packets", budget: 0);
        report.Figure("out of order", players.Sum(player => player.OutOfOrder), "packets", budget: 0);
        report.Figure("relay delay, median", delays.ElementAtOrDefault(delays.Count / 2), "ms");
        report.Figure("relay delay, p99", delays.ElementAtOrDefault(delays.Count * 99 / 100), "ms", DelayBudgetMs);
        report.Figure("memory, with clients", memory / 1e6, "MB", MemoryBudgetMb);
        report.Figure("flooder sent", flooder.BytesSent / 1e6, "MB");
        report.Figure("flooder still connected", wasStillConnected ? 1 : 0, $"after {floodedFor.TotalSeconds:0} s", budget: 0);
        players.ForEach(player => player.Dispose());
    }

    static void Drive(SimulatedPlayer[] players, Func<SimulatedPlayer, bool> step)
    {
        var clock = Stopwatch.StartNew();
        for (var allDone = false; !allDone && clock.Elapsed < Patience;)
        {
            allDone = true;
            foreach (var player in players)
                allDone &= step(player);
        }
    }
}
