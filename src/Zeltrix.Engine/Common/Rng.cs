namespace Zeltrix.Engine;

/// <summary>The main thread's one source of chance, so that a seed replays a game.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From a range's x to its y.</summary>
    public static float Within(Vector2 range) => Range(range.X, range.Y);

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="end"/>; the minimum when there is nothing between.
    /// </summary>
    public static int Range(int min, int end) => end <= min ? min : source.Next(min, end);

    /// <summary>A number to name one thing across peers.</summary>
    public static int Id() => source.Next(int.MinValue, int.MaxValue);

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    internal static void Reset(int? seed) => source = seed is { } value ? new Random(value) : new Random();

    /// <summary>
    /// Draws from a stream of its own until the scope ends. What is built ahead of play, behind a loading screen, draws there, so
    /// that a seed replays the same game whether or not a thing was made early.
    /// </summary>
    public static AsideScope Aside()
    {
        var kept = source;
        source = new Random(0);
        return new(kept);
    }

    public readonly struct AsideScope(Random kept) : IDisposable
    {
        public void Dispose() => source = kept;
    }
}
