namespace Zeltrix.Engine;

/// <summary>Smooth noise that is the same on every run.</summary>
public static class Noise
{
    /// <summary>Wanders between about -0.5 and 0.5, and crosses 0 at every whole number.</summary>
    public static float Wave(float x, int seed)
    {
        var cell = (int)MathF.Floor(x);
        var t = x - cell;
        return Maths.SmoothStep((Hash(cell, 0, seed) * 2 - 1) * t, (Hash(cell + 1, 0, seed) * 2 - 1) * (t - 1), t);
    }

    /// <summary>Soft blotches from 0 to 1, about one unit across.</summary>
    public static float Field(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var lower = Maths.SmoothStep(Hash(x, y, seed), Hash(x + 1, y, seed), point.X - x);
        var upper = Maths.SmoothStep(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), point.X - x);
        return Maths.SmoothStep(lower, upper, point.Y - y);
    }

    /// <summary>Layers of ever finer blotches, from 0 to 1.</summary>
    public static float Clouds(Vector2 point, int seed, int layers = 4)
    {
        float sum = 0, total = 0, weight = 1;
        for (var layer = 0; layer < layers; layer++, weight /= 2)
        {
            sum += Field(point, seed + layer) * weight;
            total += weight;

            // Each layer is turned as well as shrunk, so that their grids never line up.
            point = new Vector2(1.6f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.6f * point.Y);
        }

        return sum / total;
    }

    /// <summary>An unrelated number from 0 up to 1 for every set of arguments.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
