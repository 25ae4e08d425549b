namespace Zeltrix.Tests;

public sealed class RuntimeChoresTests : EngineTest
{
    [Fact]
    public void A_loaded_scene_is_compacted_once_its_first_frame_has_filled_it_and_the_collection_leaves_nothing_behind()
    {
        RuntimeChores.CollectAfterLoads();
        Stage.Register(new Scene("pools", () => new SceneObject("Pool").Add(new Filler())));
        Stage.Load("pools");
        var before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        Step();
        Assert.Equal(before, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
        Step(2);

        var last = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(last.Index > before, "No full collection followed the load.");
        Assert.True(last.Compacted);
        Assert.Equal(["Pool"], Stage.Roots.Select(root => root.Name));
    }

    /// <summary>Fills its pool on its first frame, as the game's spawners do, leaving garbage among what it keeps.</summary>
    sealed class Filler : Component
    {
        readonly List<byte[]> kept = [];

        protected override void OnFirstFrame()
        {
            for (var i = 0; i < 1000; i++)
            {
                kept.Add(new byte[256]);
                _ = new byte[256];
            }
        }
    }
}
