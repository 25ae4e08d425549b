using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>Rooms as honest clients use them.</summary>
public sealed class RoomServerTests : IDisposable
{
    readonly LoopbackRooms rooms = new(new() { Rooms = 3, HostGrace = TimeSpan.FromSeconds(0.3) });

    public void Dispose() => rooms.Dispose();

    [Fact]
    public void Messages_carry_their_sender_and_stay_in_their_room()
    {
        var (host, guest) = rooms.Pair("a");
        var stranger = rooms.Host("b");

        guest.Send(Recipients.Others, [1]);
        guest.Send(Recipients.All, [2]);

        Assert.Equivalent((2, new byte[] { 1 }), rooms.Expect(host, Notice.Relayed));
        Assert.Equal([2], rooms.Expect(host, Notice.Relayed).Bytes);
        Assert.Equal([2], rooms.Expect(guest, Notice.Relayed).Bytes);
        stranger.Send(Recipients.All, [3]);
        Assert.Equal([3], rooms.Expect(stranger, Notice.Relayed).Bytes);
    }

    [Fact]
    public void A_search_passes_over_full_closed_and_hidden_rooms()
    {
        rooms.Pair("full");
        rooms.Host("hidden", new(IsVisible: false));
        var closer = rooms.Host("closed");
        closer.CloseRoom();
        closer.Send(Recipients.All, []);
        rooms.Expect(closer, Notice.Relayed);
        var seeker = rooms.Connect();

        foreach (var name in new[] { null, "full", "closed" })
        {
            var error = name is null ? RoomError.NotFound : RoomError.FullOrClosed;
            seeker.JoinRoom(name);
            Assert.Equal((int)error, rooms.Expect(seeker, Notice.JoinFailed).Number);
        }

        foreach (var (name, error) in new[] { ("full", RoomError.NameInUse), ("fourth", RoomError.TooManyRooms) })
        {
            seeker.CreateRoom(name, new());
            Assert.Equal((int)error, rooms.Expect(seeker, Notice.CreateFailed).Number);
        }

        Assert.Equal(2, rooms.Join("hidden").Room!.PlayerCount);
        rooms.Until(() => seeker.PlayersOnline == 6);
    }

    [Fact]
    public void A_later_joiner_gets_the_scene_and_what_the_players_still_there_asked_to_keep()
    {
        var (host, first) = rooms.Pair("a");
        first.Send(Recipients.OthersAndLater, [1]);
        first.LeaveRoom();
        rooms.Expect(host, Notice.Relayed);
        rooms.Expect(host, Notice.PlayerLeft);
        host.SetScene("main");
        host.Send(Recipients.All, [2]);
        host.Send(Recipients.OthersAndLater, [3]);
        rooms.Expect(host, Notice.Relayed);

        var second = rooms.Join();

        Assert.Equal("main", second.Room!.Scene);
        Assert.Equal([3], rooms.Expect(second, Notice.Relayed).Bytes);
    }

    [Fact]
    public async Task A_leaving_host_is_heard_out_and_then_the_guest_is_disconnected()
    {
        var (host, guest) = rooms.Pair("a");

        host.Send(Recipients.Others, new byte[100_000]);
        await host.SayGoodbye();

        Assert.Equal(100_000, rooms.Expect(guest, Notice.Relayed).Bytes.Length);
        rooms.Expect(guest, Notice.PlayerLeft);
        Assert.Equal(DisconnectCause.ByServer, rooms.EndOf(guest));
        rooms.Host("a");
    }

    [Fact]
    public void Nothing_is_lost_or_reordered_on_a_bad_network()
    {
        const int Count = 200;
        var host = rooms.Host("a");
        using var proxy = new LossyProxy(rooms.Server.Port);
        var guest = rooms.Connect(LoopbackRooms.RegionAt(proxy.Port));
        guest.JoinRoom();
        rooms.Expect(guest, Notice.Joined);

        for (var i = 0; i < Count; i++)
        {
            guest.Send(Recipients.All, Enumerable.Repeat((byte)i, 1 + i * 10).ToArray());
            guest.Flush();
        }

        rooms.Expect(host, Notice.PlayerEntered);
        foreach (var client in new[] { host, guest })
            for (var i = 0; i < Count; i++)
                Assert.Equal(i, rooms.Expect(client, Notice.Relayed).Bytes[0]);
    }

    [Fact]
    public void The_region_with_the_lowest_ping_is_taken_and_a_dead_one_is_reported()
    {
        using var far = new LossyProxy(rooms.Server.Port, delayMs: 400, loss: 0);
        using var dead = new LossyProxy(rooms.Server.Port, loss: 1);
        var deadRegion = LoopbackRooms.RegionAt(dead.Port);

        Assert.Equal(rooms.Region, rooms.Connect(deadRegion, LoopbackRooms.RegionAt(far.Port), rooms.Region).Region);
        Assert.Equal(DisconnectCause.ServerUnreachable, rooms.Connect(deadRegion).Ended);
    }

    [Theory]
    [InlineData("example.org", "example.org|example.org|7707")]
    [InlineData("Europe=10.0.0.2:80", "Europe|10.0.0.2|80")]
    [InlineData("Six=[::1]:80", "Six|::1|80")]
    [InlineData("::1", "::1|::1|7707")]
    [InlineData("host:0", null)]
    [InlineData("host:70000", null)]
    [InlineData("=host", null)]
    [InlineData(":80", null)]
    [InlineData("", null)]
    public void Regions_are_read_from_text(string text, string? expected) =>
        Assert.Equal(expected, Region.TryParse(text, out var region) ? $"{region.Name}|{region.Host}|{region.Port}" : null);
}
