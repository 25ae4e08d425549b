namespace Zeltrix.Content;

/// <summary>White shapes of light for particles and sprites. Effects that share one are drawn together.</summary>
public static class Glows
{
    /// <summary>A soft haze.</summary>
    public static readonly Texture Soft = Round(64, distance => MathF.Pow(1 - distance, 2.2f));

    /// <summary>A hard bright core with a faint halo: sparks, stars and streaks.</summary>
    public static readonly Texture Spark = Round(32, distance => Maths.SmoothStep(1, 0, (distance - 0.3f) / 0.3f) + 0.3f * (1 - distance));

    /// <summary>A thin ring with a haze inside it, for shock waves.</summary>
    public static readonly Texture Ring = Round(256, distance => MathF.Exp(-MathF.Pow((distance - 0.93f) / 0.022f, 2)) + Haze(distance));

    public static void Prepare() => Texture.PrepareAll(Soft, Spark, Ring);

    /// <param name="strengthAt">Given the distance from the middle, from 0 to 1 at the edge.</param>
    public static Texture Round(int size, Func<float, float> strengthAt)
    {
        var texture = Texture.FromFunction(size, size, at =>
            Vector2.Distance(at, new(0.5f)) * 2 is var distance and < 1 ? Color.White.WithAlpha(strengthAt(distance)) : Color.Clear);
        texture.HasMipmaps = true;
        return texture;
    }

    static float Haze(float distance) => distance < 0.93f ? 0.2f * MathF.Pow(distance, 5) : 0;
}
