namespace Zeltrix;

// Pictures made of blocks. A pixel's hue gives the block's type and its opacity the armour; the bottom row enters first.
public sealed partial class BlockSpawner
{
    const int FirstMapEventWave = 5;
    const float HueTolerance = 0.001f;

    /// <summary>The pictures that drop in now and then, and pass through once.</summary>
    public required Texture[] blockMaps;

    /// <summary>The layouts of pre-set waves, in order. Their blocks keep coming round until they are shot.</summary>
    public required Texture[] levelBlockMaps;

    public FloatRange blockMapTimeRange = (30, 250);
    public float blockMapRowDelay_Aqua = 0.18f;

    public static int GetBlockArmorByOpacity(float colorAlpha) => colorAlpha switch
    {
        > 0.74f and < 0.76f => Block.SilverArmor,
        > 0.52f and < 0.53f => Block.GoldArmor,
        _ => 0,
    };

    public bool TryGetBlockTypeByColor(Color color, out int blockTypeID)
    {
        for (blockTypeID = 0; blockTypeID < blockTypes.Length; blockTypeID++)
        {
            if (MathF.Abs(blockTypes[blockTypeID].blockMapReferenceColor.Hue - color.Hue) <= HueTolerance)
                return true;
        }

        blockTypeID = 0;
        return false;
    }

    public void SpawnBlockMap() => View.Send(nameof(RpcSpawnBlockMap), To.AllViaServer, Rng.Range(0, blockMaps.Length));

    IEnumerator<Wait> TimeMapEvents() => TimeAnnounced(blockMapTimeRange, FirstMapEventWave, SpawnBlockMap);

    IEnumerable<Wait> ReadLevelMap(int wave) => SpawnBlockMapRowByRow(levelBlockMaps[(wave - 1) % levelBlockMaps.Length], isLevel: true);

    IEnumerable<Wait> SpawnBlockMapRowByRow(Texture map, bool isLevel)
    {
        yield return StartWait;
        while (Match.IsPausedAlone)
            yield return Wait.Frame;

        var width = isLevel ? map.Width : Math.Min(map.Width, Field.BlockColumns - 1);
        for (var y = map.Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = map.ColorAt(x, y);
                if (pixel.A > 0 && TryGetBlockTypeByColor(pixel, out var type))
                    SpawnSteadyBlock(type, x - Field.BlockColumns / 2, isLevel ? GetBlockArmorByOpacity(pixel.A) : 0, isLevel);
            }

            yield return isLevel ? SpawnInterval : Wait.Seconds(blockMapRowDelay_Aqua);
        }
    }

    [Rpc]
    void RpcSpawnBlockMap([IndexOf(nameof(blockMaps))] int blockMapId)
    {
        RpcShowIncomingUI();
        if (View.IsMine)
            StartUntilGameOver(SpawnBlockMapRowByRow(blockMaps[blockMapId], isLevel: false).GetEnumerator());
    }
}
