/*
 * Checks how a pool hands out, creates, recycles and drops its objects. The constructor adds one
 * small pool to a pooler and steps the engine once so that the pool is filled. Take then plays the
 * part of a caller: it asks for an object, moves it to the container and makes it active.
 */
namespace Zeltrix.Tests;

public sealed class ObjectPoolerTests : EngineTest
{
    readonly PooledObject pool = new()
    {
        poolName = "Orbs",
        objectTemplate = new("Orb", root => root),
        pooledAmountRange = new(1.5f, 3),
        unlimitedGrowth = false,
    };

    readonly ObjectPooler pooler;
    readonly SceneObject container;

    public ObjectPoolerTests()
    {
        // The pooler must survive the scene change in one of the tests, while the container goes
        // with its scene.
        pooler = new SceneObject("Pools") { OutlivesScenes = true }.Add(new ObjectPooler { pooledObjects = [pool] });
        container = new SceneObject("Container");
        Step();
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_free_object_and_grows_only_to_its_limit()
    {
        // The range of 1.5 to 3 gives two objects at the start and a limit of three, so the third
        // take creates one and the fourth gets null.
        var taken = new[] { Take(), Take(), Take(), Take() };
        Assert.Equal([false, false, true, false], taken.Select(one => one.IsNew));
        Assert.Null(taken[3].Object);

        taken[2].Object!.Active = taken[1].Object!.Active = false;
        Assert.Same(taken[1].Object, Take().Object);
    }

    [Fact]
    public void Taking_a_free_object_by_the_pools_name_makes_no_garbage()
    {
        // This leaves one of the two starting objects free, so the measured call has nothing to
        // create.
        Take();
        var before = GC.GetAllocatedBytesForCurrentThread();

        var taken = pooler.GetPooledObject(pooler.GetPoolByName("Orbs"), out var isNew);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((false, false), (isNew, taken!.IsActiveInScene));
    }

    [Fact]
    public void A_full_pool_that_recycles_early_hands_out_an_object_in_use()
    {
        pool.recycleEarly = true;
        var taken = new[] { Take(), Take(), Take() };

        // Instead of null, the fourth take gets the object that was handed out first.
        Assert.Equal((taken[0].Object, false), Take());
    }

    [Fact]
    public void A_scene_change_empties_the_pool()
    {
        Stage.Register(new Scene("next", () => { }));
        Stage.Load("next");
        Step();

        Assert.Empty(pool.spawnedObjects);
    }

    [Fact]
    public void An_unknown_pool_is_reported_and_gives_nothing()
    {
        Assert.Null(pooler.GetPooledObject(pooler.GetPoolByName("orbs"), out _));
        Assert.Equal(["No pool by name \"orbs\" was found.", "Pool is invalid"], Logged.Lines);
    }

    (SceneObject? Object, bool IsNew) Take()
    {
        // Being active is what marks an object as in use; left inactive, it would be handed out
        // again by the next take.
        var taken = pooler.GetPooledObject(pool, out var isNew);
        taken?.SetParent(container);
        taken?.Active = true;
        return (taken, isNew);
    }
}
