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
        heard.Clear();

        hosted.Rooms.Until(() => Hear(heard).IsSupersetOf(["RpcSpawnBlockMap", "RpcUpdateBlock"]));
    }

    /// <summary>Takes what has reached the guest, and adds the names of the spawner's calls among it.</summary>
    HashSet<string> Hear(HashSet<string> heard)
    {
        for (; hosted.Guest.Inbox.TryPeek(out var next); hosted.Guest.Inbox.Pop())
        {
            if (next.Kind != Notice.Relayed)
                continue;
            var reader = new MessagePackReader(next.Bytes);
            if (reader.NextMessagePackType == MessagePackType.Integer
                && new ViewId(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()) == Spawner.Id)
                heard.Add(Spawner.Methods[reader.ReadByte()].Name);
        }
        return heard;
    }
}
