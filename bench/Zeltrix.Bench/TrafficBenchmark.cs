/*
 * Plays a hosted game with one guest over a loopback room server, and reports how many kilobytes
 * the host sends a second at each of several frame rates. HostRoom, handed to PlayedGame as its
 * way into a room, brings both sides together; KilobytesPerSecond then plays the same game on for
 * each rate in turn. Wherever game frames run in a loop, Listen runs too, to keep the guest
 * served.
 */
using System.Diagnostics;
using System.Net;
using Zeltrix.Networking;
using Zeltrix.Rooms;
using Zeltrix.UI;

namespace Zeltrix.Bench;

/// <summary>What the host of a real wave, who has far more to say than the guest, puts on the wire. It runs in real time.</summary>
sealed class TrafficBenchmark : IBenchmark
{
    const int Seconds = 4;
    const double BudgetKb = 20;

    static readonly int[] FrameRates = [60, 144, 240, 1000];

    public string Name => "traffic";

    public string Description => "what the host sends in an ordinary wave, headers included";

    public void Run(Report report)
    {
        using var server = RoomServer.Start(IPAddress.Loopback, 0)!;
        var region = new Region("Loopback", IPAddress.Loopback.ToString(), server.Port);
        using var guest = RoomClient.Connect(region)!;
        using var game = new PlayedGame(enterRoom: starting => HostRoom(starting, region, guest));
        foreach (var hertz in FrameRates)
            report.Figure($"at {hertz} frames a second", KilobytesPerSecond(game, guest, hertz), "KB/s", BudgetKb);
        // The figures are meant for a host with company, so losing the guest fails the run.
        if (!Network.HasCompany)
            throw new InvalidOperationException("The room broke up during the measurement.");
    }

    /// <summary>
    /// The guest joins only once the host is in the room, since there is nothing to join before
    /// that.
    /// </summary>
    static void HostRoom(PlayedGame game, Region region, RoomClient guest)
    {
        Servers.Configure([region]);
        MenuController.MaxConnections = 2;
        ConnectToServer.Instance!.Connect();
        RunUntil(() => Network.IsReady && guest.IsReady);
        MatchmakingUI.Instance!.OnConfirmButtonClicked();
        LoadingUI.Instance!.Show();
        RunUntil(() => Network.InRoom);
        guest.JoinRoom();
        RunUntil(() => Network.HasCompany);

        void RunUntil(Func<bool> isDone) => SpinWait.SpinUntil(() =>
        {
            game.RunFrame();
            Listen(guest);
            return isDone();
        });
    }

    static double KilobytesPerSecond(PlayedGame game, RoomClient guest, int hertz)
    {
        var (before, clock) = (Network.BytesSent, Stopwatch.StartNew());
        // Frame n is held until n / hertz seconds have passed, so at 60 a second the 240 frames
        // fill the 4 seconds.
        for (var frame = 1; frame <= Seconds * hertz; frame++)
        {
            game.RunFrame(hertz);
            Listen(guest);
            while (clock.Elapsed.TotalSeconds * hertz < frame)
                Thread.Yield();
        }
        return (Network.BytesSent - before) / 1e3 / Seconds;
    }

    static void Listen(RoomClient guest)
    {
        guest.Flush();
        guest.Poll();
        // What the guest receives is thrown away unread, so that its inbox does not grow.
        while (guest.Inbox.TryPeek(out _))
            guest.Inbox.Pop();
    }
}
