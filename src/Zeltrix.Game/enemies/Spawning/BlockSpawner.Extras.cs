namespace Zeltrix;

// Rows and streams, which come on their own timers whatever the wave is doing.
public sealed partial class BlockSpawner
{
    const float EvenOdds = 0.5f;

    public FloatRange spawnRowTimeRange = (30, 500);
    public FloatRange spawnStreamTimeRange = (30, 250);
    public (int Min, int End) spawnStreamCountRange = (8, 100);
    public float spawnStreamBlockTimeSpacing = 0.05f;

    // Made with the spawner, as streams come all through play: the columns of a stream of each length, which travel as an array of
    // their own, and the steps that pour one.
    int[][] streamColumns = [];
    StreamPour? pour;
    Routine? pourRoutine;

    public void ShowIncomingUI() => View.Send(nameof(RpcShowIncomingUI), To.AllViaServer);

    public void SpawnBlockRow() => View.Send(nameof(RpcSpawnBlockRow), To.AllViaServer);

    /// <summary>A trail of blocks that wanders from column to column, each stream with a lean of its own.</summary>
    public void SpawnBlockStream()
    {
        var columns = streamColumns[Rng.Range(spawnStreamCountRange.Min, spawnStreamCountRange.End) - spawnStreamCountRange.Min];
        var (leftBelow, rightAbove) = (Rng.Range(0, EvenOdds), Rng.Range(EvenOdds, 1));
        var column = Field.GetRandomColumn();
        foreach (ref var entry in columns.AsSpan())
        {
            entry = column;
            var draw = Rng.Value;
            column = Math.Clamp(column + (draw < leftBelow ? -1 : draw > rightAbove ? 1 : 0), Field.minBlockColumn, Field.maxBlockColumn);
        }

        View.Send(nameof(RpcSpawnBlockStream), To.AllViaServer, columns);
    }

    IEnumerator<Wait> TimeRows()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnRowTimeRange.Draw());
            while (IsHeld)
                yield return Wait.Frame;
            SpawnBlockRow();
        }
    }

    IEnumerator<Wait> TimeStreams() => TimeAnnounced(() => spawnStreamTimeRange, firstWave: 1, SpawnBlockStream);

    /// <param name="periodAtStart">Read as the loop starts, which may be long after the loop was made.</param>
    IEnumerator<Wait> TimeAnnounced(Func<FloatRange> periodAtStart, int firstWave, Action spawn)
    {
        var period = periodAtStart();
        while (true)
        {
            yield return Wait.Seconds(period.Draw());
            while (IsHeld || Match.Wave < firstWave)
                yield return Wait.Frame;
            ShowIncomingUI();
            yield return StartWait;
            spawn();
        }
    }

    void MakeStreamsAhead()
    {
        var (min, end) = spawnStreamCountRange;
        streamColumns = [.. Enumerable.Range(min, Math.Max(end - min, 1)).Select(count => new int[count])];
        (pour, pourRoutine) = (new(this, streamColumns[^1].Length), EndedRoutine());
    }

    // A stream that comes while another still pours, which the timer never sends, or a longer one than it sends, pours on steps of
    // its own.
    IEnumerator<Wait> PourStream(int[] columns)
    {
        ShowIncomingUI();
        yield return StartWait;
        foreach (var column in columns)
        {
            yield return Wait.Seconds(spawnStreamBlockTimeSpacing);
            SpawnBlockAtColumn(column);
        }
    }

    /// <summary>A stream's blocks column by column after the start wait, from a copy of its columns.</summary>
    sealed class StreamPour(BlockSpawner spawner, int longest) : Steps
    {
        readonly int[] columns = new int[longest];
        int count, poured;

        public bool Holds(int[] stream) => stream.Length <= columns.Length;

        public StreamPour Of(int[] stream)
        {
            stream.CopyTo(columns, 0);
            (count, poured) = (stream.Length, 0);
            FromStart();
            return this;
        }

        public override bool MoveNext()
        {
            switch (Step)
            {
                case 0:
                    spawner.ShowIncomingUI();
                    return Then(StartWait, 1);
                case 1:
                    return poured < count && Then(Wait.Seconds(spawner.spawnStreamBlockTimeSpacing), 2);
                case 2:
                    spawner.SpawnBlockAtColumn(columns[poured++]);
                    goto case 1;
                default:
                    return false;
            }
        }
    }

    [Rpc]
    void RpcShowIncomingUI() => IncomingUI.Instance?.Show();

    [Rpc]
    void RpcSpawnBlockRow()
    {
        RpcShowIncomingUI();
        for (var column = Field.minBlockColumn; column < Field.maxBlockColumn; column++)
            SpawnBlockAtColumn(column);
    }

    [Rpc]
    void RpcSpawnBlockStream(int[] spawnStream)
    {
        if (!View.IsMine)
            return;
        if (pourRoutine!.IsRunning || !pour!.Holds(spawnStream))
            StartUntilGameOver(PourStream(spawnStream));
        else
            StartUntilGameOver(ref pourRoutine, pour.Of(spawnStream));
    }
}
