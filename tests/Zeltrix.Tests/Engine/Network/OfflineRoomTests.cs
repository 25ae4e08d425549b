/*
 * Checks that a room without a server runs calls and spawns in place, at once and without
 * allocating. One Probe records what reaches it, in Heard or Sum. The allocation tests first run a
 * similar call to get setup over, then compare the thread's byte count around the measured one.
 */
namespace Zeltrix.Tests;

/// <summary>The room that solo and local games play in.</summary>
public sealed class OfflineRoomTests : EngineTest
{
    readonly Probe probe;

    public OfflineRoomTests() => probe = new SceneObject("Probe").Add(new Probe());

    [Fact]
    public void Calls_do_nothing_until_connected_and_then_run_in_place()
    {
        // Gives the probe its first frame; before that, RpcSay would note "too early" instead of
        // the text.
        Step();
        probe.View.Send(nameof(Probe.RpcSay), To.All, "lost");
        Network.OfflineMode = true;
        Network.JoinRoom();

        // Each target is tried, but just the two that include the sender synchronously or through
        // the server are heard. The others have nobody to reach and pass quietly.
        foreach (var target in Enum.GetValues<To>())
            probe.View.Send(nameof(Probe.RpcSay), target, $"{target}");

        Assert.Equal(["joined", "All", "AllViaServer"], probe.Heard);
        Assert.True(Network.IsConnected && Network.IsMasterClient && probe.View.IsMine && !Network.IsOnline);
    }

    [Fact]
    public void Calls_make_no_garbage()
    {
        Network.OfflineMode = true;
        // The first call pays for setup. Each call adds (1 + 3) * 2 = 8, so a hundred make 800.
        Add();
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var i = 1; i < 100; i++)
            Add();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(800, probe.Sum);

        void Add() => probe.View.Send(nameof(Probe.RpcAdd), To.All, 1, new Vector3(3), true);
    }

    /// <summary>Reflection would make a reader for each indexed member as it is first read, in the first call that checks it.</summary>
    [Fact]
    public void A_first_call_checks_its_indexes_without_garbage()
    {
        Network.OfflineMode = true;
        // Warms up sending without touching the index checks of RpcPick, and leaves Sum at 8. The
        // pick then adds 2 + 1.
        probe.View.Send(nameof(Probe.RpcAdd), To.All, 1, new Vector3(3), true);
        // Reading Digits makes sure that the static array exists before the count starts.
        Assert.Equal(2, Probe.Digits.Length);
        var before = GC.GetAllocatedBytesForCurrentThread();

        probe.View.Send(nameof(Probe.RpcPick), To.All, 2, 1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(11, probe.Sum);
    }

    [Fact]
    public void An_order_for_a_copy_built_ahead_makes_no_garbage()
    {
        var template = new Template<Probe>("Copy", root => root.Add(new Probe()));
        Network.Register("Ship", template, MadeBy.EachPlayer);
        Network.Register("Boss", template, MadeBy.MasterClient);
        Network.OfflineMode = true;
        Network.JoinRoom();
        var (first, ahead) = (Network.BuildAhead("Boss"), Network.BuildAhead("Ship"));
        Step();
        // Spawning the boss warms up the path that the measured ship takes.
        Assert.Same(first, Network.Spawn("Boss", Vector3.Zero, Quaternion.Identity));
        var before = GC.GetAllocatedBytesForCurrentThread();

        var ship = Network.Spawn("Ship", Vector3.One, Quaternion.Identity);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(ahead, ship);
    }

    [Fact]
    public void Mistakes_of_the_sender_show_offline()
    {
        Network.OfflineMode = true;

        // Destroy is not marked as a remote call, and 1.5 does not fit an int parameter; both
        // throw at the sender. Three shares where two are allowed do not throw, but are refused
        // with a line in the log.
        Assert.Throws<ArgumentException>(() => probe.View.Send(nameof(Probe.Destroy), To.All));
        Assert.Throws<ArgumentException>(() => probe.View.Send(nameof(Probe.RpcAdd), To.All, 1.5f, Vector3.One, true));
        probe.View.Send(nameof(Probe.RpcChecked), To.All, 0, new float[3], DayOfWeek.Monday);
        Assert.Contains(Logged.Lines, line => line.Contains("shares is out of range"));
    }
}
