/*
 * An immutable colour with conversions to and from hue, hex and vectors. Blending and multiplying
 * go through Vector4 to treat the four channels alike, and WithHue combines the hue conversions
 * with the alpha. Nothing here clamps the channels, so values above 1 survive.
 */
namespace Zeltrix.Engine;

/// <summary>A colour as the screen shows it, with straight alpha. Channels above 1 glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The hue, from 0 up to but not including 1; 0 for greys.</summary>
    public float Hue
    {
        get
        {
            var max = MathF.Max(R, MathF.Max(G, B));
            var spread = max - MathF.Min(R, MathF.Min(G, B));
            if (spread <= 0)
                return 0;

            // Counts sixths of the colour circle from red at 0, green at 2 and blue at 4. For (1,
            // 0, 0.5) it is -0.5, which Repeat wraps to a hue of about 0.92.
            var sixths = max == R ? (G - B) / spread : max == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
            return Maths.Repeat(sixths / 6, 1);
        }
    }

    /// <summary>
    /// Reads 0xRRGGBB and ignores the top byte: 0xFF8000 gives 1, about 0.5 and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // The offset places each channel's dip on the circle. At hue 0 red gets 5, which
            // clamps to no dip, while green at 3 and blue at 1 dip fully. Hues outside 0 to 1 wrap
            // round.
            var sixths = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sixths, 4 - sixths)));
        }
    }

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Unlike Maths.Lerp, this does not clamp t, so values outside 0 to 1 go beyond the two
    /// colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>
    /// Alpha is multiplied too, so two half-transparent colours give a quarter.
    /// </summary>
    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    /// <summary>Brightens or dims; alpha stays.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    /// <summary>Keeps the saturation, the brightness and the alpha.</summary>
    public Color WithHue(float hue)
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        // Black has no saturation to compute, as that would divide by zero, so it is returned as
        // it is. FromHsv gives an alpha of 1, hence the restoring.
        return max > 0 ? FromHsv(hue, 1 - MathF.Min(R, MathF.Min(G, B)) / max, max).WithAlpha(A) : this;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
