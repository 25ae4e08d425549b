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

    MapReader? mapEventReader, levelMapReader;
    Routine? mapEventRoutine, levelMapRoutine;

    public static int GetBlockArmorByOpacity(float colorAlpha) => colorAlpha switch
    {
        > 0.74f and < 0.76f => Block.SilverArmor,
        > 0.52f and < 0.53f => Block.GoldArmor,
        _ => 0,
    };

    /// <summary>Makes the pictures' pixels behind the loading screen; made as a wave first reads one, they would be garbage in play.</summary>
    void MakeMapsAhead()
    {
        foreach (var map in (Texture[])[.. levelBlockMaps, .. blockMaps])
            map.Hold().Dispose();
    }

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

    IEnumerator<Wait> TimeMapEvents() => TimeAnnounced(() => blockMapTimeRange, FirstMapEventWave, SpawnBlockMap);

    MapReader ReadLevelMap(int wave) => Reader(ref levelMapReader).For(levelBlockMaps[(wave - 1) % levelBlockMaps.Length], isLevel: true);

    /// <summary>The kept reader when it is free, else a new one that is kept from then on.</summary>
    MapReader Reader(ref MapReader? kept) => kept is { IsReading: false } ? kept : kept = new(this);

    [Rpc]
    void RpcSpawnBlockMap([IndexOf(nameof(blockMaps))] int blockMapId)
    {
        RpcShowIncomingUI();
        if (View.IsMine)
            StartUntilGameOver(ref mapEventRoutine, Reader(ref mapEventReader).For(blockMaps[blockMapId], isLevel: false));
    }

    /// <summary>
    /// Reads a map row by row from the bottom, after the start wait and any pause. A level map's rows come a spawn interval apart
    /// and wrap around; a map event's come quicker and pass through once. Made once and read again, as maps come all through play.
    /// </summary>
    sealed class MapReader(BlockSpawner spawner) : Steps
    {
        const int Waiting = 0, Unpausing = 1, Reading = 2;

        Texture? map;
        bool isLevel;
        int width, row;

        /// <summary>From its start until its last row, or until a routine that read it was stopped.</summary>
        public bool IsReading { get; private set; }

        public MapReader For(Texture picture, bool isLevel)
        {
            (map, this.isLevel, IsReading) = (picture, isLevel, true);
            return (MapReader)FromStart();
        }

        public override bool MoveNext()
        {
            switch (Step)
            {
                case Waiting:
                    return Then(StartWait, Unpausing);
                case Unpausing:
                    if (Match.IsPausedAlone)
                        return Then(Wait.Frame, Unpausing);
                    width = isLevel ? map!.Width : Math.Min(map!.Width, Field.BlockColumns - 1);
                    row = map.Height - 1;
                    goto case Reading;
                case Reading:
                default:
                    if (row < 0)
                        return IsReading = false;
                    SpawnRow();
                    row--;
                    return Then(isLevel ? SpawnInterval : Wait.Seconds(spawner.blockMapRowDelay_Aqua), Reading);
            }
        }

        void SpawnRow()
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = map!.ColorAt(x, row);
                if (pixel.A > 0 && spawner.TryGetBlockTypeByColor(pixel, out var type))
                    spawner.SpawnSteadyBlock(type, x - Field.BlockColumns / 2, isLevel ? GetBlockArmorByOpacity(pixel.A) : 0, isLevel);
            }
        }
    }
}
