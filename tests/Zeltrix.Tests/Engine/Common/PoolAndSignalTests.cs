namespace Zeltrix.Tests;

public sealed class PoolAndSignalTests
{
    [Fact]
    public void A_pool_reuses_the_last_returned_holds_nothing_twice_and_destroys_the_excess()
    {
        var destroyed = 0;
        var pool = new Pool<object>(() => new(), onDestroy: _ => destroyed++, maxHeld: 2);
        object[] taken = [pool.Take()!, pool.Take()!, pool.Take()!];
        foreach (var item in taken.Concat(taken))
            pool.Return(item);

        Assert.Equal((0, 2, 1), (pool.ActiveCount, pool.HeldCount, destroyed));
        Assert.Same(taken[1], pool.Take());
    }

    [Fact]
    public void Handlers_may_come_and_go_while_a_signal_is_raised()
    {
        var signal = new Signal();
        var heard = "";
        signal.Once(() =>
        {
            heard += "a";
            signal.Remove(Removed);
            signal.Add(() => heard += "d");
        });
        signal.Add(Removed);
        signal.Add(() => heard += "c");

        signal.Raise();
        signal.Raise();
        Assert.Equal("accd", heard);

        void Removed() => heard += "b";
    }
}
