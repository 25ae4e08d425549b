/*
 * Checks that loading a scene brings on two full, compacting collections: one once the scene is
 * built, another after its first frame has filled its pools. The runtime's figures for the latest
 * blocking collection are read before the load, after one Step and after two more.
 */
namespace Zeltrix.Tests;

public sealed class RuntimeChoresTests : EngineTest
{
    [Fact]
    public void A_loaded_scene_is_compacted_once_built_and_again_once_its_first_frame_has_filled_it_leaving_nothing_behind()
    {
        RuntimeChores.CollectAfterLoads();
        Stage.Register(new Scene("pools", () => new SceneObject("Pool").Add(new Filler())));
        Stage.Load("pools");
        // The index grows with each collection, so a higher one proves a new collection and not
        // the old figures read again.
        var before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        Step();
        var built = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Step(2);
        var filled = GC.GetGCMemoryInfo(GCKind.FullBlocking);

        Assert.True(built.Index > before && built.Compacted, "The built scene was not compacted.");
        Assert.True(filled.Index > built.Index && filled.Compacted, "The filled pools were not compacted.");
        // Whatever does the collecting must leave no object of its own on the stage.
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
                // Kept and dropped arrays alternate, so the dropped ones leave gaps for compaction
                // to close.
                kept.Add(new byte[256]);
                _ = new byte[256];
            }
        }
    }
}
