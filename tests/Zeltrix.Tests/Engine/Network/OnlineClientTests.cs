/*
 * Runs the engine as a client of a real server on the loopback, with other peers driven by the
 * test. The constructor connects and waits, and rooms.Until steps the engine through Meanwhile, so
 * both sides advance while a test waits. Most tests host or join a room, send packed messages from
 * the peer, and read what the probe and its copies heard. Messages arrive in order, which lets a
 * final good one show that those before it were dealt with.
 */
using Zeltrix.Rooms;
using static Zeltrix.Tests.PeerMessages;

namespace Zeltrix.Tests;

/// <summary>The engine in a real room, against a peer whose every byte the test chooses.</summary>
public sealed class OnlineClientTests : EngineTest
{
    static readonly float[] Half = [0.5f];

    readonly LoopbackRooms rooms = new(new() { HostGrace = TimeSpan.Zero });
    readonly Probe probe;

    public OnlineClientTests()
    {
        probe = new SceneObject("Probe").Add(new Probe());
        var template = new Template<Probe>("Copy", root => root.Add(new Probe()));
        Network.Register("Ship", template, MadeBy.EachPlayer);
        Network.Register("Boss", template, MadeBy.MasterClient);
        Servers.Configure([rooms.Region]);
        // Set before the first wait, because the engine gets frames from Step alone and could not
        // finish connecting without them.
        rooms.Meanwhile = () => Step();
        Network.Connect();
        rooms.Until(() => Network.IsReady);
    }

    /// <summary>
    /// Leaves out the probe made in the constructor, so what remains was spawned through the
    /// network.
    /// </summary>
    List<Probe> Copies => Stage.FindAll<Probe>().FindAll(found => found != probe);

    public override void Dispose()
    {
        // The rooms go first, while the loop that Meanwhile steps still exists. The base then ends
        // the loop and checks the log.
        rooms.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_kind_of_argument_survives_the_way_through_the_server()
    {
        HostWithGuest();
        Vector2[] points = [default, new(1, 2)];

        probe.View.Send(nameof(Probe.RpcEverything), To.AllViaServer, 0.1, points, Quaternion.Identity, new byte[] { 7 });
        probe.View.Send(nameof(Probe.RpcChecked), To.AllViaServer, 2, Half, DayOfWeek.Friday);
        // Sent last but heard first: All runs here at once, while AllViaServer waits for the
        // message to come back from the server.
        probe.View.Send(nameof(Probe.RpcSay), To.All, "at once");

        rooms.Until(() => probe.Heard.Count == 3);
        Assert.Equal(["at once", "0.1 <1, 2> 1 7", "c 0.5 Friday"], probe.Heard);
    }

    [Fact]
    public void Bad_calls_are_skipped_and_the_next_good_one_runs()
    {
        var guest = HostWithGuest();
        var id = probe.View.Id;
        const string Checked = nameof(Probe.RpcChecked);
        // The pattern for the bad messages: letter 1 is "b" and day 1 is Monday. Most bad ones
        // change one thing about it, such as an index of 3 or -1, a share above 1 or an extra
        // argument.
        var good = Call(id, Checked, 1, Half, 1);
        // A fixed seed gives the same random messages on each run.
        var random = new Random(1);
        byte[] anyByte = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
        // After the hand-made cases come all shorter prefixes of the good call, from zero bytes
        // up, and then 5000 messages that start with its first 0 to 7 bytes and go on with 20
        // random ones.
        byte[][] bad =
        [
            Call(id, nameof(Probe.RpcSay), "only the master client may"),
            Call(id with { Serial = 9 }, Checked, 1, Half, 1),
            Pack(id.Maker, id.Serial, id.Slot, 99),
            Call(id, Checked, 3, Half, 1),
            Call(id, Checked, -1, Half, 1),
            Call(id, Checked, 1f, Half, 1),
            Call(id, Checked, 1, new float[3], 1),
            Call(id, Checked, 1, new[] { 1.5f }, 1),
            Call(id, Checked, 1, new[] { float.NaN }, 1),
            Call(id, Checked, 1, new[] { 1 }, 1),
            Call(id, Checked, 1, Half, 7),
            Call(id, Checked, 1, Half, 1, "one too many"),
            [.. Call(id, Checked, 1), 0xDD, 0x7F, 0xFF, 0xFF, 0xFF],
            [.. Call(id, Checked, 1), 0xDD, 0xFF, 0xFF, 0xFF, 0xFF],
            [0xDB, 0xFF, 0xFF, 0xFF, 0xFF],
            [0xDB, 0x7F, 0xFF, 0xFF, 0xFF],
            Make("Boss", 1),
            Make("Unknown", 2),
            Make("Ship", 3, float.PositiveInfinity),
            .. Enumerable.Range(0, good.Length).Select(length => good[..length]),
            .. Enumerable.Range(0, 5000).Select(i => (byte[])[.. good[..(i % 8)], .. random.GetItems<byte>(anyByte, 20)]),
        ];

        // The good call goes last, so hearing it means that the bad ones have already been
        // handled.
        foreach (var message in bad.Append(good))
            guest.Send(Recipients.Others, message);

        rooms.Until(() => probe.Heard.Count > 0);
        Assert.Equal(["b 0.5 Monday"], probe.Heard);
        Assert.Empty(Copies);
        // Thousands are refused, but the log is limited in rate and must stay short.
        Assert.InRange(Logged.Lines.Count(line => line.Contains("Refused")), 1, 20);
    }

    [Fact]
    public void A_guest_has_one_object_which_hears_its_calls_after_its_first_frame_and_goes_with_them()
    {
        var guest = HostWithGuest();

        guest.Send(Recipients.OthersAndLater, Make("Ship", 1));
        // A ship is made by each player once, so this second one is refused and Copies holds a
        // single object.
        guest.Send(Recipients.OthersAndLater, Make("Ship", 2));
        // Sent right behind the order to build the ship. "hello" instead of "too early" shows that
        // the call was held until the copy had its first frame.
        guest.Send(Recipients.Others, Call(new(2, 1, 0), nameof(Probe.RpcSay), "hello"));
        rooms.Until(() => Copies.Exists(copy => copy.Heard.Count > 0));

        var ship = Assert.Single(Copies);
        // The guest made this ship, so a call from here must not run, not even locally.
        ship.View.Send(nameof(Probe.RpcSay), To.All, "not ours to say");
        Assert.Equal(["hello"], ship.Heard);

        guest.Dispose();
        rooms.Until(() => ship.IsDestroyed);
        Assert.Equal(["left"], probe.Heard);
        Assert.True(Network.InRoom && !Network.HasCompany);
    }

    [Fact]
    public void An_object_made_here_reaches_a_later_joiner()
    {
        Network.CreateRoom("a");
        rooms.Until(() => Network.InRoom);
        var ship = Network.Spawn("Ship", new(4, 0, 0), Quaternion.Identity)!.Get<Probe>()!;

        // The joiner came after the spawn and still receives it, byte for byte as PeerMessages
        // packs it: serial 1, x of 4.
        Assert.Equal(Make("Ship", 1, 4), rooms.Expect(rooms.Join(), Notice.Relayed).Bytes);
        Assert.True(ship.View.IsMine);
    }

    [Fact]
    public void A_guest_follows_the_scene_loses_nothing_while_paused_and_hears_when_the_room_ends()
    {
        // Loading the scene would otherwise destroy the probe that has to hear the later calls.
        probe.Object.OutlivesScenes = true;
        Stage.Register(new Scene("game", () => { }));
        var host = rooms.Host("a");
        Network.JoinRoom();
        rooms.Until(() => Network.InRoom);
        (Network.IsQueuePaused, Network.SyncedScene) = (true, "game");

        // The queue is paused, so this call waits while the scene change still goes through. It is
        // heard after the pause ends, and before the departure and the disconnection.
        host.Send(Recipients.Others, Call(probe.View.Id, nameof(Probe.RpcSay), "kept"));
        host.SetScene("game");
        rooms.Until(() => Stage.IsLoaded("game"));
        Step();
        Assert.Equal(["joined"], probe.Heard);

        Network.IsQueuePaused = false;
        host.LeaveRoom();
        rooms.Until(() => !Network.IsConnected);
        Assert.Equal(["joined", "kept", "left", "ByServer"], probe.Heard);
    }

    [Fact]
    public void With_no_server_given_the_game_serves_itself_unless_somebody_already_does()
    {
        Network.Disconnect();
        // No server is listed, but the port is that of the running one, so the first room appears
        // in its log.
        Servers.Configure([], port: rooms.Server.Port);
        CreateRoom("theirs");
        Assert.Contains(rooms.Logged.Lines, line => line.Contains("joined room theirs"));

        // Read before the server is disposed, to show below that the game now answers at the same
        // place.
        var sameMachine = rooms.Region;
        rooms.Server.Dispose();
        rooms.Until(() => !Network.IsConnected);
        CreateRoom("ours");
        Assert.Contains(Logged.Lines, line => line.Contains("joined room ours"));
        Assert.Null(rooms.Connect(sameMachine).Ended);

        void CreateRoom(string name)
        {
            Network.Connect();
            // CreateRoom is repeated until it returns true, as connecting takes some frames.
            rooms.Until(() => Network.CreateRoom(name));
            rooms.Until(() => Network.InRoom);
        }
    }

    byte[] Call(ViewId view, string method, params object[] arguments) => PeerMessages.Call(view, probe.View, method, arguments);

    RoomClient HostWithGuest()
    {
        Network.CreateRoom("a");
        // Creating the room first makes this side the master client. The notes are cleared so that
        // tests see just what follows the guest's arrival.
        rooms.Until(() => Network.InRoom);
        var guest = rooms.Join();
        rooms.Until(() => probe.Heard is ["joined", "entered"]);
        probe.Heard.Clear();
        return guest;
    }
}
