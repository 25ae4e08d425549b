/*
 * Runs the block spawner as host and checks which of its remote calls reach a guest. `HostedGame`
 * supplies the game, the rooms and the guest, and the constructor waits for company so that there
 * is someone to hear the calls. `Hear` empties the guest's inbox into a set of method names, so a
 * test clears that set to forget what came earlier and then waits for what it expects.
 */
using MessagePack;
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>The host's block spawner, with the test as a guest who only listens.</summary>
public sealed class HostedSpawnerTests : IDisposable
{
    readonly HostedGame hosted = new();

    public HostedSpawnerTests() => hosted.Rooms.Until(() => Network.HasCompany);

    static NetworkView Spawner => BlockSpawner.Instance!.View;

    public void Dispose() => hosted.Dispose();

    [Fact]
    public void Once_the_end_is_announced_maps_still_drop_in_and_heights_are_still_told()
    {
        BlockSpawner.Instance!.blockMapTimeRange = (0.5f, 0.5f);
        while (Match.Wave < 5)
        {
            var before = Match.Wave;
            hosted.Game.Cheat("NextWave");
            hosted.Rooms.Until(() => Match.Wave > before);
        }
        GameRun.PlaceBlock(0, 10).Rb.Velocity = default;

        GameOverUI.Instance!.GameOver();
        hosted.Game.Step();
        var heard = new HashSet<string>();
        Hear(heard);
        // Calls sent up to the end of the game are forgotten, so the two awaited below must have
        // come after it.
        heard.Clear();

        hosted.Rooms.Until(() => Hear(heard).IsSupersetOf(["RpcSpawnBlockMap", "RpcUpdateBlock"]));
    }

    [Fact]
    public void A_bonus_round_is_counted_by_the_host_alone_and_reaches_the_guest_only_as_its_paths_and_award()
    {
        var spawner = BlockSpawner.Instance!;
        spawner.blockSpawnBonusCountByWave = new((0, 0));
        var challenges = ChallengesUI.Instance!;
        // No entry counts as -1, so a challenge begun by this round is expected at 0, and one that
        // stood at 3 is expected at 4.
        var stepsBefore = challenges.TryGetProgress(ChallengeId.BonusRounds, out var entry) ? entry.progress : -1;
        var heard = Hear([]);
        heard.Clear();

        hosted.Game.Cheat("spawnpath");
        hosted.Rooms.Until(() => StatsManager.Instance!.Report.numPerfectBonusRounds == 1);
        hosted.Rooms.Until(() => Hear(heard).Contains("RpcShowBonusAward"));
        // Ten more steps give an unwanted call time to arrive before the exact comparison.
        hosted.Game.Step(10);

        Assert.Equal(["RpcHideAllPathLineRenderers", "RpcHidePath", "RpcShowBonusAward", "RpcShowPath"], Hear(heard).Order());
        Assert.True(challenges.TryGetProgress(ChallengeId.BonusRounds, out entry));
        Assert.Equal(stepsBefore + 1, entry.progress);
    }

    /// <summary>Takes what has reached the guest, and adds the names of the spawner's calls among it.</summary>
    HashSet<string> Hear(HashSet<string> heard)
    {
        for (; hosted.Guest.Inbox.TryPeek(out var next); hosted.Guest.Inbox.Pop())
        {
            // `continue` still runs the loop's `Pop`, so a skipped message leaves the inbox too.
            if (next.Kind != Notice.Relayed)
                continue;
            var reader = new MessagePackReader(next.Bytes);
            // A call starts with three integers that form the view's id, followed by a byte that
            // indexes the view's methods. The type check keeps messages that start otherwise from
            // being read as an id.
            if (reader.NextMessagePackType == MessagePackType.Integer
                && new ViewId(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()) == Spawner.Id)
                heard.Add(Spawner.Methods[reader.ReadByte()].Name);
        }
        return heard;
    }
}
