namespace Zeltrix.Content;

/// <summary>Glowing gas: a few coloured patches, torn into wisps by noise.</summary>
public sealed record Nebula(int Seed, params Nebula.Patch[] Patches)
{
    /// <param name="Center">In fractions of the picture, from its top left.</param>
    public readonly record struct Patch(Vector2 Center, Vector2 Reach, Color Color);

    /// <summary>The light of the gas at a point of a picture twice as wide as it is high.</summary>
    public Vector3 GlowAt(Vector2 at)
    {
        var point = at * new Vector2(6, 3);
        var drift = new Vector2(Noise.Clouds(point, Seed + 10, 3), Noise.Clouds(point, Seed + 20, 3)) - new Vector2(0.5f);
        var gas = Noise.Clouds(point * 1.3f + drift * 1.6f, Seed, 5);
        var dust = Maths.SmoothStep(1, 0.45f, Maths.InverseLerp(0.5f, 0.72f, Noise.Clouds(point * 2.1f - drift * 2, Seed + 30)));

        var glow = Vector3.Zero;
        foreach (var patch in Patches)
        {
            var offset = (at + drift * 0.16f - patch.Center) / patch.Reach;
            glow += patch.Color.ToVector().AsVector3() * MathF.Exp(-offset.LengthSquared());
        }

        glow *= (0.25f + 2.6f * gas * gas * gas + 0.3f * gas) * dust;

        // The densest gas is held back, or it would outshine what flies in front of it.
        return glow / (1 + glow.Length());
    }

    /// <summary>The gas over the dark of space.</summary>
    public Color ColorAt(Vector2 at) => Color.FromVector(Palette.Space.ToVector() + new Vector4(GlowAt(at), 0));
}
