using System.Net;
using System.Net.Sockets;
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>A crowd of addresses, each within its own bounds, leaves room for honest players and does not slow them.</summary>
public sealed class CrowdTests : IDisposable
{
    readonly List<Stranger> strangers = [];
    LoopbackRooms rooms = new();

    public CrowdTests() => rooms.Meanwhile = Poll;

    public void Dispose()
    {
        strangers.ForEach(stranger => stranger.Dispose());
        rooms.Dispose();
    }

    [Fact]
    public void One_address_and_one_network_get_only_a_few_connections_at_once_and_say_so_once()
    {
        var alone = Arrive("127.0.9.1", 20);
        var network = Enumerable.Range(1, 48).Select(host => Arrive($"127.0.10.{host}", 1)).ToList();
        Settle();

        Assert.Equal(ServerLimits.Default.NewConnectionsBurst, alone.Connected);
        Assert.Equal(4 * ServerLimits.Default.NewConnectionsBurst, network.Sum(stranger => stranger.Connected));
        Assert.Null(rooms.Connect().Ended);
        rooms.Until(() => rooms.Logged.Lines.Any(line => line.Contains("127.0.9.1") && line.Contains("11 more")));
        Assert.Equal(2, rooms.Logged.Lines.Count(line => line.StartsWith("127.0.9.1", StringComparison.Ordinal)));
        AssertPairPlays();
    }

    [Fact]
    public void A_share_of_the_server_is_kept_for_addresses_that_already_play()
    {
        Restart(new() { Connections = 20 });
        var pair = rooms.Pair("ours");
        var crowd = Enumerable.Range(20, 20).Select(network => Arrive($"127.0.{network}.1", 1)).ToList();
        Settle();

        Assert.Equal(15 - 2, crowd.Sum(stranger => stranger.Connected));
        Assert.Null(rooms.Connect().Ended);
        Assert.Equal(0, Arrive("127.0.99.1", 1).Connected);
        pair.Host.Send(Recipients.Others, [7]);
        Assert.Equal([7], rooms.Expect(pair.Guest, Notice.Relayed).Bytes);
    }

    [Fact]
    public void One_address_makes_only_a_few_rooms()
    {
        var hoarder = Arrive("127.0.30.1", 6);
        Settle();
        hoarder.CreateRooms("hoard");
        rooms.Until(() => hoarder.Answers.Count == 6);

        Assert.Equal(ServerLimits.Default.RoomsPerAddress, hoarder.Answers.Count(answer => answer == Notice.Joined));
        var other = Arrive("127.0.31.1", 1);
        Settle();
        other.CreateRooms("other");
        rooms.Until(() => other.Answers.Count == 1);
        Assert.Equal(Notice.Joined, other.Answers[0]);
    }

    [Fact]
    public void A_client_that_only_knocks_is_let_go_long_before_the_silence_limit()
    {
        var knocker = Arrive("127.0.50.1", 1, isDeaf: true);
        Assert.Equal(1, knocker.Connected);
        var clock = System.Diagnostics.Stopwatch.StartNew();

        rooms.Until(() => rooms.Logged.Lines.Any(line => line.StartsWith("127.0.50.1", StringComparison.Ordinal)));

        Assert.Contains(rooms.Logged.Lines, line => line.EndsWith("was dropped: never answering", StringComparison.Ordinal));
        Assert.InRange(clock.Elapsed, ServerLimits.Default.WelcomeTime - TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(6));
    }

    [Fact]
    public void Datagrams_from_strangers_get_no_answer()
    {
        var random = new Random(1);
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Parse("127.0.40.1"), 0));
        var server = new IPEndPoint(IPAddress.Loopback, rooms.Server.Port);
        for (var i = 0; i < 3000; i++)
        {
            // Every kind of datagram that the transport knows, then random bytes after its first.
            var datagram = new byte[random.Next(1, 120)];
            random.NextBytes(datagram);
            datagram[0] = (byte)((datagram[0] & 0xE0) | (i % 20));
            socket.Send(datagram, server);
        }

        AssertPairPlays();
        socket.Client.ReceiveTimeout = 200;
        var answers = 0;
        try
        {
            for (var from = new IPEndPoint(IPAddress.Any, 0); ; answers++)
                socket.Receive(ref from);
        }
        catch (SocketException)
        {
            // Nothing more came.
        }

        Assert.Equal(0, answers);
    }

    Stranger Arrive(string address, int connections, bool isDeaf = false)
    {
        var stranger = new Stranger(address, rooms.Server.Port) { IsDeaf = isDeaf };
        strangers.Add(stranger);
        stranger.Connect(connections);
        Settle();
        return stranger;
    }

    void Settle() => rooms.Until(() => strangers.All(stranger => stranger.IsSettled));

    void Restart(ServerLimits limits)
    {
        rooms.Dispose();
        rooms = new(limits);
        rooms.Meanwhile = Poll;
    }

    void Poll() => strangers.ForEach(stranger => stranger.Poll());

    void AssertPairPlays()
    {
        var (host, guest) = rooms.Pair("honest");
        host.Send(Recipients.Others, [42]);
        Assert.Equal([42], rooms.Expect(guest, Notice.Relayed).Bytes);
    }
}
