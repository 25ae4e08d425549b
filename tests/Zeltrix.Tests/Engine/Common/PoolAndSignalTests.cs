/*
 * Pins down what Pool and Signal promise to code that runs every frame. The pool tests count calls
 * to the pool's callbacks to see what is made, put away and destroyed. The signal tests record the
 * order in which handlers run and the bytes that raising allocates.
 */
namespace Zeltrix.Tests;

public sealed class PoolAndSignalTests
{
    [Fact]
    public void A_pool_reuses_the_last_returned_holds_nothing_twice_and_destroys_the_excess()
    {
        var destroyed = 0;
        var pool = new Pool<object>(() => new(), onDestroy: _ => destroyed++, maxHeld: 2);
        object[] taken = [pool.Take()!, pool.Take()!, pool.Take()!];
        // Everything is returned twice. The first round holds two and destroys the third; the
        // second must change no count.
        foreach (var item in taken.Concat(taken))
            pool.Return(item);

        Assert.Equal((0, 2, 1), (pool.ActiveCount, pool.HeldCount, destroyed));
        Assert.Same(taken[1], pool.Take());
    }

    [Fact]
    public void A_filled_pool_puts_away_what_it_made_and_makes_no_more_until_it_runs_dry()
    {
        var (made, putAway) = (0, 0);
        // Makes 1, 2 and 3, then gives null while still counting. Fill(10) therefore holds the 3,
        // meets null on the fourth call and stops.
        var pool = new Pool<object>(() => ++made <= 3 ? made : null, onReturn: _ => putAway++, maxHeld: 5);
        pool.Fill(2);

        Assert.Equal([1, 2], new[] { pool.Take(), pool.Take() }.Cast<int>());
        Assert.Equal((2, 2, 0), (made, putAway, pool.HeldCount));
        pool.Fill(10);
        Assert.Equal((4, 1), (made, pool.HeldCount));
    }

    [Fact]
    public void Handlers_may_come_and_go_while_a_signal_is_raised()
    {
        var signal = new Signal();
        var heard = "";
        // The first raise gives "ac": Removed goes before its turn, and the handler added
        // meanwhile waits. The second gives "cd", as the Once handler is gone.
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

    // Kinds that no other test raises, so that each raise here is the first of its kind in the process.
    enum Lane { Left, Right }

    readonly record struct Gate(int Number);

    [Fact]
    public void The_first_raise_of_a_kind_of_argument_makes_no_garbage()
    {
        var (lanes, gates) = (new Signal<Lane>(), new Signal<Gate, Lane>());
        // Has room for both entries, so that adding them allocates nothing within the measured
        // stretch.
        var heard = new List<(Gate, Lane)>(2);
        lanes.Add(lane => heard.Add((default, lane)));
        gates.Add((gate, lane) => heard.Add((gate, lane)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        lanes.Raise(Lane.Right);
        gates.Raise(new(7), Lane.Left);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Equal([(default, Lane.Right), (new(7), Lane.Left)], heard);
    }
}
