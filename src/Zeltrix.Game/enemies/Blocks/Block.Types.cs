namespace Zeltrix;

// A block's type, and the look and speed that come with it.
public sealed partial class Block
{
    const int SlowType = 0;
    const float TypeCycleTime = 0.1f;

    public required MeshRenderer rend;
    public required SpriteRenderer blockTrail;
    public required ScrollTextureOverTime scrollTextureOverTime;
    public SpawnType spawnType;
    public float noiseBlockScale = 1.25f;
    public float maxNoiseBlockHeight = 15;

    int blockTypeID;
    bool isNoise;

    /// <summary>Whether a block keeps the type it is given, or in which order it runs through them all.</summary>
    public enum SpawnType { OnAwake, Sequential, SequentialReverse, Random }

    public BlockType CurrentBlockType => spawner.BlockTypes[blockTypeID];

    int NoiseType => spawner.BlockTypes.Count - 1;

    /// <summary>A block does not turn into noise high up, where it might come to a stop out of reach.</summary>
    public void SetBlockType(int index)
    {
        if (index != NoiseType || Object.Position.Y <= maxNoiseBlockHeight)
            TakeType(index);
    }

    void TakeType(int index)
    {
        (blockTypeID, isNoise) = (index, index == NoiseType);
        initialSpeed = new(0, -FallSpeed(), 0);
        ResetVelocity();
        if (isNoise)
            DisableIndicator();

        var type = CurrentBlockType;
        type.Paint(rend.Material);
        rend.Object.LocalScale = new(isNoise ? noiseBlockScale : 1);
        scrollTextureOverTime.Enabled = isNoise;
        blockTrail.color = type.mainColor;
        blockTrail.Enabled = recycle && !isNoise && SaveManager.Settings.extraVisuals;
    }

    /// <summary>Blocks that pass only once all fall at the slowest speed, so that a picture or a formation holds together.</summary>
    float FallSpeed() => recycle ? CurrentBlockType.speed : IsOnPath || isNoise ? 0 : spawner.BlockTypes[SlowType].speed;

    void ChangeToNoiseBlock() => SetBlockType(NoiseType);

    void OnSlowBlocks()
    {
        if (IsInUse)
            SetBlockType(SlowType);
    }

    IEnumerator<Wait> CycleTypes()
    {
        var count = spawner.BlockTypes.Count;
        for (var index = blockTypeID; ;)
        {
            var step = spawnType == SpawnType.SequentialReverse ? -1 : 1;
            index = spawnType == SpawnType.Random ? Rng.Range(0, count) : Maths.Repeat(index + step, count);
            SetBlockType(index);
            yield return Wait.Seconds(TypeCycleTime);
        }
    }
}
