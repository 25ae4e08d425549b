using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>Measures how far points lie from a glyph's outline, which lets one small picture draw it sharply at many sizes.</summary>
public static class DistanceField
{
    /// <summary>The distance outside the outline that is stored as 0, as a fraction of the text size. A glow ends here.</summary>
    public const float Outside = 0.25f;

    /// <summary>The distance inside the outline that is stored as 255.</summary>
    public const float Inside = 0.08f;

    /// <summary>Fills a row of samples that starts at <paramref name="start"/> and runs to the right.</summary>
    // Optimised at once: the first page needs its letters before the runtime would get round to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void FillRow(ReadOnlySpan<Edge> edges, Vector2 start, float step, Span<byte> row)
    {
        for (var first = 0; first < row.Length; first += Vector<float>.Count)
        {
            var x = Vector.CreateSequence(start.X + first * step, step);
            var nearest = new Vector<float>(float.MaxValue);
            var isInside = Vector<int>.Zero;
            foreach (var (from, to) in edges)
            {
                var along = to - from;
                var dx = x - new Vector<float>(from.X);
                var dy = new Vector<float>(start.Y - from.Y);
                var t = Vector.ClampNative((dx * along.X + dy * along.Y) * (1 / along.LengthSquared()), default, Vector<float>.One);
                var (awayX, awayY) = (dx - t * along.X, dy - t * along.Y);
                nearest = Vector.MinNative(nearest, awayX * awayX + awayY * awayY);
                if (from.Y <= start.Y != to.Y <= start.Y)
                    isInside ^= Vector.LessThan(dx, dy * (along.X / along.Y));
            }

            var distance = Vector.SquareRoot(nearest);
            var depth = Vector.ConditionalSelect(isInside, distance, -distance);
            for (var lane = 0; lane < Vector<float>.Count && first + lane < row.Length; lane++)
                row[first + lane] = (byte)(Maths.Clamp01((depth[lane] + Outside) / (Outside + Inside)) * byte.MaxValue + 0.5f);
        }
    }
}
