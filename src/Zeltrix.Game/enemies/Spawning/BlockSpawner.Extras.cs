namespace Zeltrix;

// Rows and streams, which come on their own timers whatever the wave is doing.
public sealed partial class BlockSpawner
{
    const float EvenOdds = 0.5f;

    public FloatRange spawnRowTimeRange = (30, 500);
    public FloatRange spawnStreamTimeRange = (30, 250);
    public (int Min, int End) spawnStreamCountRange = (8, 100);
    public float spawnStreamBlockTimeSpacing = 0.05f;

    public void ShowIncomingUI() => View.Send(nameof(RpcShowIncomingUI), To.AllViaServer);

    public void SpawnBlockRow() => View.Send(nameof(RpcSpawnBlockRow), To.AllViaServer);

    /// <summary>A trail of blocks that wanders from column to column, each stream with a lean of its own.</summary>
    public void SpawnBlockStream()
    {
        var columns = new int[Rng.Range(spawnStreamCountRange.Min, spawnStreamCountRange.End)];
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
        if (View.IsMine)
            StartUntilGameOver(PourStream(spawnStream));
    }
}
