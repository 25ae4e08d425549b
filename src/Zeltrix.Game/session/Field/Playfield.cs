namespace Zeltrix;

/// <summary>The play area: its edges, its grid of block columns, its spawn points and the walls that ricochet shots bounce off.</summary>
public sealed class Playfield : Component
{
    /// <summary>Things enter the field from this height, just out of view.</summary>
    public const float SpawnHeight = 20;

    const int RicochetCheckFrames = 60;

    public required SceneObject lowerBound;
    public required SceneObject upperBound;
    public required Collider[] ricochetColliders;
    public int blockColumns = 45;
    public float blockSpacing = 0.65f;
    public float horizontalOffset;
    public Vector2 playfieldHeightRange = new(-15, 15);

    public static Playfield? Instance { get => field.OrNull(); private set; }

    public SceneObject LowerBound => lowerBound;
    public SceneObject UpperBound => upperBound;
    public int BlockColumns => blockColumns;
    public float BlockSpacing => blockSpacing;
    public float HorizontalOffset => horizontalOffset;
    public Vector2 PlayfieldHeightRange => playfieldHeightRange;
    public int minBlockColumn => (int)LowestColumn;
    public int maxBlockColumn => (int)HighestColumn;

    float LowestColumn => blockColumns * -0.5f;
    float HighestColumn => blockColumns * 0.5f - 1;

    /// <summary>Cutting towards zero makes the middle column twice as likely as its neighbours.</summary>
    public int GetRandomColumn() => (int)Rng.Range(LowestColumn, HighestColumn);

    public Vector3 GetRandomBlockSpawn() => GetBlockSpawnAtColumn(GetRandomColumn());

    public Vector3 GetBlockSpawnAtColumn(int columnId) => new(ColumnX(columnId), SpawnHeight, 0);

    /// <summary>Gives the x of the column found. Columns are counted from x = 0 here, not from the horizontal offset.</summary>
    public float PositionToColumn(float inputPosition, out int blockColumn)
    {
        blockColumn = Maths.RoundToInt(inputPosition / blockSpacing);
        return ColumnX(blockColumn);
    }

    public Vector3 GetRandomPowerupSpawn() => new(ColumnX(GetRandomColumn()), Rng.Range(0, playfieldHeightRange.Y), 0);

    public float GetRandomPlayfieldHeight() => Rng.Range(playfieldHeightRange.X, playfieldHeightRange.Y);

    public void SetRicochetColliderState(bool ricochetEnabled)
    {
        foreach (var wall in ricochetColliders)
            wall.Enabled = ricochetEnabled;
    }

    protected override void OnCreated()
    {
        Instance = this;
        SetRicochetColliderState(false);
    }

    protected override void OnFirstFrame()
    {
        Listen(PowerupPickup.OnPowerupCollected, OnPowerupCollected);
        foreach (var panel in PlayerUI.Instances)
            Listen(panel.PowerupTimer.OnPowerupTimeRanOut, DropUnusedWalls);
    }

    protected override void OnUpdate()
    {
        if (Clock.Frame % RicochetCheckFrames == 0)
            DropUnusedWalls();
    }

    float ColumnX(int column) => blockSpacing * column + horizontalOffset;

    void OnPowerupCollected(PowerupInfo info)
    {
        if (info.PowerupID == PowerupInfo.PowerupId.Ricochet)
            SetRicochetColliderState(true);
    }

    void DropUnusedWalls()
    {
        if (!PlayerController.AnyHasRicochet)
            SetRicochetColliderState(false);
    }
}
