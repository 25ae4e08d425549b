using System.Diagnostics;
using System.Net;
using Zeltrix.Rooms;

namespace Zeltrix.Bench;

/// <summary>
/// A busy room server on loopback in a process of its own, beside a bare relay in another. Each has the same clients, which live
/// in this process and play in turns of half a second, so that whatever else loads the machine weighs on both alike.
/// </summary>
sealed class ServerBenchmark : IBenchmark
{
    const string Part = "ZELTRIX_BENCH_SERVER";
    const string PortLine = "serving on port ";
    const int RoomCount = 250;
    const string FanOut = "beside a fan-out sender";
    const double FloodRatioBudget = 1.2;

    // Beside attackers that the bare relay is mostly spared, which only ours has to turn away.
    const double DelayRatioBudget = 2;
    const double MemoryBudgetMb = 200;
    const double TurnSeconds = 0.2;

    // Long enough for the last packets of a turn to arrive and be answered.
    const double ListeningSeconds = 0.03;

    // With too few, packets wait in the clients' sockets and that is counted as delay.
    static readonly int Drivers = Math.Max(1, Environment.ProcessorCount / 2);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Name => "server";

    public string Description =>
        $"{RoomCount} rooms of two clients, each sending {SimulatedPlayer.PacketsPerSecond} packets a second, beside a bare relay: " +
        $"first with a room of seven whose host floods it, then with a crowd of {HandshakeCrowd.Addresses} addresses knocking " +
        $"{HandshakeCrowd.ConnectionsPerAddress} times each, then with {NonReaders.Rooms} guests that take nothing in, then with {RandomDatagrams.PerSecond} random datagrams a second";

    public void Run(Report report)
    {
        if (Environment.GetEnvironmentVariable(Part) is { } part)
        {
            Serve(part);
            return;
        }

        // The flooder floods the bare relay too, as it would any server. The crowd and the non-readers are left to ours, so that
        // the bare relay shows what the honest rooms alone cost.
        Measure(report, FanOut, port => new FanOutSender(port), port => new FanOutSender(port));
        Measure(report, "beside a crowd", port => new HandshakeCrowd(port), bareDisturbance: null);
        Measure(report, "beside non-readers", port => new NonReaders(port), bareDisturbance: null);
        // Random datagrams cost both alike in the kernel and the transport before either sees them, so both get them.
        Measure(report, "beside random datagrams", port => new RandomDatagrams(port), port => new RandomDatagrams(port));
    }

    void Measure(Report report, string line, Func<int, IDisturbance> disturbance, Func<int, IDisturbance>? bareDisturbance)
    {
        report.Note(line);
        using var server = StartPart("rooms", out var serverPort);
        using var relay = StartPart("bare", out var relayPort);
        using var attack = disturbance(serverPort);
        using var bareAttack = bareDisturbance?.Invoke(relayPort);
        using var stop = new CancellationTokenSource();
        var attacks = (Task[])[Disturb(attack, stop.Token), .. bareAttack is null ? [] : (Task[])[Disturb(bareAttack, stop.Token)]];
        var (players, bare) = (Enter(serverPort), Enter(relayPort));

        // Each driver takes players of both, so that neither waits on its drivers more than the other.
        List<(SimulatedPlayer, int)> everyone = [];
        for (var i = 0; i < players.Count; i++)
            everyone.AddRange([(players[i], 0), (bare[i], 1)]);
        var shares = everyone.Chunk((2 * players.Count + Drivers - 1) / Drivers).ToArray();
        var start = Stopwatch.GetTimestamp();
        Parallel.ForEach(shares, new ParallelOptions { MaxDegreeOfParallelism = shares.Length }, share => Drive(share, start));
        stop.Cancel();
        Task.WaitAll(attacks);
        var memory = PeakMegabytes(server);

        var (delays, bareDelays) = (DelaysOf(players), DelaysOf(bare));
        var (p99, bareP99) = (Percentile(delays, 99), Percentile(bareDelays, 99));
        report.Figure("honest refused", players.Count(player => player.WasRefused), "players", budget: 0);
        report.Figure("lost", players.Sum(player => player.Missing), "packets", budget: 0);
        report.Figure("out of order", players.Sum(player => player.OutOfOrder), "packets", budget: 0);
        report.Figure("relay delay, median", Percentile(delays, 50), "ms");
        report.Figure("relay delay, p99", p99, "ms");
        report.Figure("relay delay, most", delays.LastOrDefault(), "ms");
        report.Figure("bare relay's p99", bareP99, "ms");
        report.Figure("bare relay's most", bareDelays.LastOrDefault(), "ms");
        // A delay is judged against the bare relay's, taken in the same moments from the same clients.
        report.Figure("p99 to the bare relay's", p99 / bareP99, budget: line == FanOut ? FloodRatioBudget : DelayRatioBudget);
        report.Figure("server's most memory", memory, "MB", MemoryBudgetMb);
        attack.Report(report);

        foreach (var player in (SimulatedPlayer[])[.. players, .. bare])
            player.Dispose();
        foreach (var process in (Process[])[server, relay])
        {
            process.StandardInput.Close();
            process.WaitForExit();
        }
    }

    static Task Disturb(IDisturbance disturbance, CancellationToken stop) =>
        Task.Factory.StartNew(() => disturbance.Attack(stop), TaskCreationOptions.LongRunning);

    static List<double> DelaysOf(List<SimulatedPlayer> players)
    {
        var delays = players.SelectMany(player => player.Delays).ToList();
        delays.Sort();
        return delays;
    }

    static double Percentile(List<double> sorted, int percent) => sorted.ElementAtOrDefault(sorted.Count * percent / 100);

    /// <summary>The most resident memory that the process has had, which the kernel keeps until it ends.</summary>
    static double PeakMegabytes(Process process)
    {
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1e3;
        throw new InvalidOperationException("The server's peak memory cannot be read.");
    }

    static List<SimulatedPlayer> Enter(int port)
    {
        List<SimulatedPlayer> players = [];
        for (var i = 0; i < 2 * RoomCount; i++)
        {
            // Players' frames do not fall together, so each sends at its own moment of the frame.
            // A few players to a network, each from an address of its own.
            var address = new IPAddress([127, 1, (byte)(i / 4), (byte)(1 + i % 4)]);
            var player = new SimulatedPlayer(port, room: $"{i / 2}", isHost: i % 2 == 0, phase: i / (2.0 * RoomCount), address);
            players.Add(player);
            SpinWait.SpinUntil(() => player.Enter() || player.WasRefused, Patience);
        }
        return players;
    }

    /// <summary>Plays each player in its own turns, and keeps it listening for a moment after each.</summary>
    static void Drive((SimulatedPlayer Player, int Turn)[] share, long start)
    {
        const double Round = 2 * TurnSeconds;
        for (var allDone = false; !allDone && Stopwatch.GetElapsedTime(start) < 2 * Patience;)
        {
            var now = Stopwatch.GetElapsedTime(start).TotalSeconds;
            var (rounds, intoRound) = (Math.Floor(now / Round), now % Round);
            allDone = true;
            foreach (var (player, turn) in share)
            {
                var intoTurn = intoRound - turn * TurnSeconds;
                if (intoTurn is >= 0 and < TurnSeconds)
                    allDone &= player.Play(rounds * TurnSeconds + intoTurn);
                else
                {
                    if ((intoTurn - TurnSeconds + Round) % Round < ListeningSeconds)
                        player.Listen();
                    allDone &= player.IsDone;
                }
            }
        }
    }

    /// <summary>Runs in the child: serves until its input closes.</summary>
    static void Serve(string part)
    {
        using var relay = part == "bare" ? BareRelay.Start() : null;
        using var rooms = relay is null ? RoomServer.Start(IPAddress.Loopback, 0) : null;
        Console.WriteLine(PortLine + (relay?.Port ?? rooms?.Port ?? throw new InvalidOperationException("No port could be had.")));
        Console.Out.Flush();
        Console.In.ReadToEnd();
    }

    Process StartPart(string part, out int port)
    {
        var start = BenchProcess.For(Name, environment: (Part, part));
        start.RedirectStandardInput = true;
        var process = Process.Start(start)!;
        for (var line = process.StandardOutput.ReadLine(); line != null; line = process.StandardOutput.ReadLine())
            if (line.StartsWith(PortLine, StringComparison.Ordinal))
            {
                port = int.Parse(line[PortLine.Length..]);
                return process;
            }
        throw new InvalidOperationException($"The {part} server did not start.");
    }
}
