using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>Whoever breaks a rule of the server is dropped alone.</summary>
public sealed class HostileClientTests : IDisposable
{
    const int ConnectionsPerAddress = 6;

    static readonly byte[] JoinVictim = [(byte)Request.JoinRoom, 0xA1, (byte)'v'];
    static readonly byte[] SmallRelay = [(byte)Request.ToOthers, 0xC4, 1, 0];
    static readonly byte[] EmptyRelay = [(byte)Request.ToOthers, 0xC4, 0];

    static readonly Dictionary<string, Func<IEnumerable<byte[]>>> Attacks = new()
    {
        ["unknown request"] = () => [[0x7F]],
        ["cut-off message"] = () => [[(byte)Request.ToOthers, 0xC4, 200, 1, 2]],
        ["forged length"] = () => [[(byte)Request.ToOthers, 0xC6, 0xFF, 0xFF, 0xFF, 0xFF]],
        ["forged name length"] = () => [[(byte)Request.LeaveRoom], [(byte)Request.JoinRoom, 0xDB, 0xFF, 0xFF, 0xFF, 0xFF]],
        ["mistyped field"] = () => [[(byte)Request.ToOthers, 0xC3]],
        ["oversized packet"] = () => [Relay(Request.ToOthers, Protocol.MaxPacketBytes)],
        ["guest closing the room"] = () => [[(byte)Request.CloseRoom]],
        ["guest setting the scene"] = () => [[(byte)Request.SetScene, 0xA1, (byte)'x']],
        ["second room"] = () => [JoinVictim],
        ["relay outside a room"] = () => [[(byte)Request.LeaveRoom], SmallRelay],
        ["line break in a name"] = () => [[(byte)Request.LeaveRoom], [(byte)Request.JoinRoom, 0xA1, (byte)'\n']],
        ["flood of packets"] = () => Enumerable.Repeat(SmallRelay, 5000),
        ["flood of bytes"] = () => Enumerable.Repeat(Relay(Request.ToOthers, 400_000), 10),
        ["flood of requests"] = () => [[.. Enumerable.Repeat((byte)Request.LeaveRoom, 500)]],
        ["flood of objects"] = () => Enumerable.Repeat(Relay(Request.ToOthersAndLater, 10), 100),
        ["huge object"] = () => [Relay(Request.ToOthersAndLater, 10_000)],
        ["packed relays"] = () => [EmptyRelays(Protocol.MaxPacketBytes / EmptyRelay.Length)],
        ["fan-out of small relays"] = () => Enumerable.Repeat(EmptyRelays(1000), 100),
        ["message over a megabyte"] = () => [Relay(Request.ToOthers, 1_500_000)],
    };

    readonly LoopbackRooms rooms = new(new() { ConnectionsPerAddress = ConnectionsPerAddress, NewConnectionsBurst = 64, PacketsPerSecond = 100 });
    readonly LiteNetManager attacker;
    readonly RoomClient victim;
    readonly (RoomClient Host, RoomClient Guest) bystanders;

    public HostileClientTests()
    {
        attacker = Protocol.NewTransport(new EventBasedLiteNetListener());
        attacker.UpdateTime = 1;
        // The attacker's own transport would refuse to send what the server's may not join.
        attacker.MaxFragmentsCount = 4 * Protocol.MaxFragments;
        attacker.Start();
        victim = rooms.Host("v");
        bystanders = rooms.Pair("other");
    }

    public static TheoryData<string> AttackNames => [.. Attacks.Keys];

    IPEndPoint ServerAddress => new(IPAddress.Loopback, rooms.Server.Port);

    public void Dispose()
    {
        attacker.Stop();
        rooms.Dispose();
    }

    [Theory]
    [MemberData(nameof(AttackNames))]
    public void An_attacker_is_dropped(string attack)
    {
        var peer = Connect(Protocol.Greeting);

        foreach (var packet in Attacks[attack]().Prepend(JoinVictim))
            peer.Send(packet, DeliveryMethod.ReliableOrdered);

        rooms.Until(() => peer.ConnectionState == ConnectionState.Disconnected);
        Assert.Contains(rooms.Logged.Lines, line => line.Contains("was dropped"));
        rooms.Until(() => victim.Room!.PlayerCount == 1);
        AssertOthersPlayOn();
    }

    [Fact]
    public void Random_bytes_harm_nobody()
    {
        var random = new Random(1);
        using var socket = new UdpClient();
        for (var i = 0; i < 2000; i++)
            socket.Send(Noise(), ServerAddress);

        for (var round = 0; round < 30; round++)
        {
            var peer = Connect(Protocol.Greeting);
            peer.Send([(byte)(round % 9), .. Noise()], DeliveryMethod.ReliableOrdered);
            peer.Send([0x7F], DeliveryMethod.ReliableOrdered);
            rooms.Until(() => peer.ConnectionState == ConnectionState.Disconnected);
        }

        AssertOthersPlayOn();

        byte[] Noise() => [.. Enumerable.Range(0, random.Next(1, 200)).Select(_ => (byte)random.Next(256))];
    }

    [Fact]
    public void Another_version_and_a_crowd_from_one_address_are_refused()
    {
        Assert.Equal(ConnectionState.Disconnected, Connect([(byte)'Z', (byte)'X', Protocol.Version + 1]).ConnectionState);
        Assert.Contains(rooms.Logged.Lines, line => line.EndsWith(nameof(DisconnectCause.WrongVersion), StringComparison.Ordinal));

        var ends = Enumerable.Range(0, ConnectionsPerAddress - 2).Select(_ => rooms.Connect().Ended);

        Assert.Equal([null, null, null, DisconnectCause.ServerFull], ends);
        AssertOthersPlayOn();
    }

    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:ffff", true, true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false, true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:2:2::1", false, false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true, true)]
    [InlineData("192.0.2.7", "192.0.2.8", false, true)]
    [InlineData("192.0.2.7", "192.0.3.7", false, false)]
    [InlineData("0.0.0.1", "::1", false, false)]
    public void Connections_are_counted_per_address_and_per_network(string one, string other, bool sameAddress, bool sameNetwork)
    {
        var (a, b) = (IPAddress.Parse(one), IPAddress.Parse(other));
        Assert.Equal(sameAddress, Neighbourhood.AddressOf(a) == Neighbourhood.AddressOf(b));
        Assert.Equal(sameNetwork, Neighbourhood.NetworkOf(a) == Neighbourhood.NetworkOf(b));
    }

    [Fact]
    public void A_client_that_takes_nothing_in_is_dropped_before_its_queue_grows()
    {
        using var strict = new LoopbackRooms(new() { QueuedBytes = 100_000 });
        var host = strict.Host("a");
        using var proxy = new LossyProxy(strict.Server.Port, delayMs: 300, loss: 0);
        var slow = strict.Connect(LoopbackRooms.RegionAt(proxy.Port));
        slow.JoinRoom();
        strict.Expect(host, Notice.PlayerEntered);

        host.Send(Recipients.Others, new byte[400_000]);

        Assert.Equal(DisconnectCause.ClientTimeout, strict.EndOf(slow));
        Assert.Null(host.Ended);
    }

    public static TheoryData<string, ServerLimits> NonReaderBounds => new()
    {
        { "its queue stands still", ServerLimits.Default },
        { "all queues together are full", new() { QueueStall = TimeSpan.FromMinutes(1), ServerQueuedBytes = 300_000 } },
    };

    [Theory]
    [MemberData(nameof(NonReaderBounds))]
    public void A_client_that_answers_pings_but_takes_nothing_in_is_dropped_within_seconds(string bound, ServerLimits limits)
    {
        // The transport's acknowledgements are what say that a client has taken something in.
        const byte AckKind = 3;
        using var strict = new LoopbackRooms(limits);
        var host = strict.Host("a");
        using var proxy = new LossyProxy(strict.Server.Port, delayMs: 0, jitterMs: 0, loss: 0, datagram => (datagram[0] & 0x1F) != AckKind);
        var deaf = strict.Connect(LoopbackRooms.RegionAt(proxy.Port));
        deaf.JoinRoom();
        strict.Expect(host, Notice.PlayerEntered);
        var clock = System.Diagnostics.Stopwatch.StartNew();

        // About what a busy room sends, and within every bound of what a sender may send.
        for (var sent = 0; deaf.Ended is null; sent++)
        {
            strict.Until(() => clock.Elapsed.TotalSeconds * 20 >= sent);
            host.Send(Recipients.Others, new byte[8_000]);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"Still connected after 5 s although {bound}.");
        }

        Assert.Equal(DisconnectCause.ClientTimeout, deaf.Ended);
        Assert.Null(host.Ended);
    }

    static byte[] EmptyRelays(int count) => [.. Enumerable.Repeat(EmptyRelay, count).SelectMany(relay => relay)];

    static byte[] Relay(Request request, int size) =>
        [(byte)request, 0xC6, 0, (byte)(size >> 16), (byte)(size >> 8), (byte)size, .. new byte[size]];

    LiteNetPeer Connect(ReadOnlySpan<byte> greeting)
    {
        var peer = attacker.Connect(ServerAddress, greeting);
        rooms.Until(() => peer.ConnectionState != ConnectionState.Outgoing);
        return peer;
    }

    void AssertOthersPlayOn()
    {
        bystanders.Host.Send(Recipients.Others, [42]);
        Assert.Equal([42], rooms.Expect(bystanders.Guest, Notice.Relayed).Bytes);
        Assert.Null(victim.Ended);
    }
}
