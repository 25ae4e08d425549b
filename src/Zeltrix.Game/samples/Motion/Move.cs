namespace Zeltrix;

/// <summary>Travels along an endless road, laying its tiles ahead. No tile follows one of its own kind.</summary>
public sealed class Move : Component
{
    public const float TileLength = 50;

    const float LookAhead = 100;
    const int CopiesOfEach = 2;

    /// <summary>At least two kinds.</summary>
    public required List<Template<SceneObject>> Tiles;

    public float speed;
    public Vector3 forward = Vector3.UnitZ;

    /// <summary>Where the next tile goes.</summary>
    public float zPos;

    /// <summary>How many tiles lie ready at the start.</summary>
    public int starTiles = 2;

    Template<SceneObject>? prevRand;

    protected override void OnFirstFrame()
    {
        foreach (var tile in Tiles)
            PoolManager.Instance?.CreatePool(tile, CopiesOfEach);
        for (var i = 0; i < starTiles; i++)
            PlaceTile();
    }

    protected override void OnUpdate()
    {
        if (zPos < Object.Position.Z + LookAhead)
            PlaceTile();
        Object.Position += forward * speed * Clock.Delta;
    }

    void PlaceTile()
    {
        var tile = Rng.Pick(Tiles);
        while (tile == prevRand && Tiles.Count > 1)
            tile = Rng.Pick(Tiles);

        prevRand = tile;
        PoolManager.Instance?.Reuse(tile, new(0, 0, zPos), Quaternion.Identity);
        zPos += TileLength;
    }
}
