/*
 * Checks SweptTouch.Find against brute force on 300 random pairs of shapes. For each pair the
 * mover must be clear of the obstacle at moments before the reported touch, or along the whole way
 * when none is reported, and close to it at the touch itself. The gap is measured by SampledGap,
 * independently of the code under test.
 */
namespace Zeltrix.Tests;

public sealed class SweptTouchTests
{
    const int Moments = 50;
    const int Samples = 40;
    const float Tolerance = 0.05f;

    /// <summary>
    /// The fixed seed gives the same trials in each run, so a trial number in a failure can be
    /// found again.
    /// </summary>
    readonly Random random = new(7);

    [Fact]
    public void Any_two_shapes_first_touch_when_sampling_says_so()
    {
        var hits = 0;
        for (var trial = 0; trial < 300; trial++)
        {
            var (mover, obstacle) = (AnyShape(), AnyShape());
            var travel = AnyPoint() * 2;

            var touches = SweptTouch.Find(mover, travel, obstacle, out var touch);

            // Shapes that overlap from the start touch at moment 0 and have no clear way to check,
            // so the loop is skipped.
            var clearUntil = touches ? touch.Moment : 1;
            for (var i = 0; i < Moments && clearUntil > 0; i++)
                Assert.True(SampledGap(mover.Moved(travel * clearUntil * i / Moments), obstacle) > 0, $"Trial {trial} passed through.");
            if (touches)
                Assert.True(SampledGap(mover.Moved(travel * touch.Moment), obstacle) < Tolerance, $"Trial {trial} touched nothing.");
            hits += touches ? 1 : 0;
        }

        // Guards the test itself: nearly all hits or nearly none would leave one of the checks
        // above idle.
        Assert.InRange(hits, 50, 250);
    }

    static float SampledGap(FlatShape a, FlatShape b)
    {
        var least = float.MaxValue;
        for (var i = 0; i < Samples * Samples; i++)
        {
            // Spreads 40 × 40 points from edge to edge over the first shape's box, before its
            // radius is added.
            var local = (new Vector2(i % Samples, i / Samples) * 2 / (Samples - 1) - Vector2.One) * a.HalfSize;
            var offset = a.Center + new Vector2(a.Up.Y, -a.Up.X) * local.X + a.Up * local.Y - b.Center;
            var inB = Vector2.Abs(new(Vector2.Dot(offset, new(b.Up.Y, -b.Up.X)), Vector2.Dot(offset, b.Up)));
            least = MathF.Min(least, Vector2.Max(inB - b.HalfSize, Vector2.Zero).Length());
        }

        // Circles, boxes and capsules are a box, perhaps without width, grown by a radius, so
        // taking off both radii serves them all. Sampling can only overstate the gap, which is why
        // a touch is allowed a tolerance.
        return least - a.Radius - b.Radius;
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * 4 - new Vector2(2);

    FlatShape AnyShape()
    {
        var (center, up, size) = (AnyPoint(), Vector2.Normalize(AnyPoint()), Vector2.Abs(AnyPoint()) / 2);
        return random.Next(3) switch
        {
            0 => FlatShape.Circle(center, size.X),
            1 => new FlatShape(center, up, size, 0),
            _ => new FlatShape(center, up, new(0, size.Y), size.X / 2),
        };
    }
}
