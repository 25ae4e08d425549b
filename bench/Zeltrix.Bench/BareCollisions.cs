namespace Zeltrix.Bench;

/// <summary>
/// The least that a step of the crowded scene's collisions must do, written plainly: the bounds of each box and of each bullet's path
/// since the last step, the boxes filed in a uniform grid by theirs, and each bullet's tested against the boxes in the cells that it
/// covers. It works on the same bodies as the game's step, and leaves out what the game does beyond that: the exact shapes, the
/// layers and the reports of each contact.
/// </summary>
sealed class BareCollisions
{
    const float CellSize = 1.5f;
    const int Side = 40;
    const int None = -1;

    readonly Body[] boxes;
    readonly Body[] bullets;
    readonly Vector2 boxHalf;
    readonly Vector2 bulletHalf;
    readonly int[] firstInCell = new int[Side * Side];
    readonly int[] nextInCell;
    readonly int[] cellOf;
    readonly Bounds[] boxBounds;
    readonly int[] lastTested;
    int test;

    public BareCollisions(IEnumerable<Body> boxes, Vector2 boxSize, IEnumerable<Body> bullets, Vector2 bulletSize)
    {
        (this.boxes, this.bullets) = ([.. boxes], [.. bullets]);
        (boxHalf, bulletHalf) = (boxSize / 2, bulletSize / 2);
        nextInCell = new int[this.boxes.Length * 4];
        cellOf = new int[this.boxes.Length * 4];
        boxBounds = new Bounds[this.boxes.Length];
        lastTested = new int[this.boxes.Length];
    }

    /// <summary>How many bullets' paths crossed a box in the last step.</summary>
    public int Hits { get; private set; }

    public void Step()
    {
        Array.Fill(firstInCell, None);
        var filed = 0;
        for (var box = 0; box < boxes.Length; box++)
        {
            var bounds = boxBounds[box] = Swept(boxes[box], boxHalf);
            var (left, bottom, right, top) = Cells(bounds);
            for (var row = bottom; row <= top; row++)
                for (var column = left; column <= right; column++)
                {
                    var cell = row * Side + column;
                    (cellOf[filed], nextInCell[filed]) = (box, firstInCell[cell]);
                    firstInCell[cell] = filed++;
                }
        }

        Hits = 0;
        foreach (var bullet in bullets)
        {
            var bounds = Swept(bullet, bulletHalf);
            var (left, bottom, right, top) = Cells(bounds);
            test++;
            var hit = false;
            for (var row = bottom; row <= top && !hit; row++)
                for (var column = left; column <= right && !hit; column++)
                    for (var entry = firstInCell[row * Side + column]; entry != None && !hit; entry = nextInCell[entry])
                    {
                        var box = cellOf[entry];
                        if (lastTested[box] == test)
                            continue;
                        lastTested[box] = test;
                        hit = boxBounds[box].Overlaps(bounds);
                    }
            Hits += hit ? 1 : 0;
        }
    }

    static Bounds Swept(Body body, Vector2 half)
    {
        var now = new Vector2(body.Object.Position.X, body.Object.Position.Y);
        var before = now - body.Travel;
        return new(Vector2.Min(now, before) - half, Vector2.Max(now, before) + half);
    }

    static (int Left, int Bottom, int Right, int Top) Cells(in Bounds bounds)
    {
        static int Cell(float at) => Math.Clamp((int)MathF.Floor(at / CellSize) + Side / 2, 0, Side - 1);
        return (Cell(bounds.Min.X), Cell(bounds.Min.Y), Cell(bounds.Max.X), Cell(bounds.Max.Y));
    }

    readonly record struct Bounds(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(in Bounds other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }
}
