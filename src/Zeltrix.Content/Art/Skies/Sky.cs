using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>A picture of deep space to fly in front of.</summary>
public sealed class Sky
{
    const int Width = 1920;
    const int Height = 1080;
    const int StarCount = 900;
    const float ReflectionGain = 1.8f;

    // Gas has no fine detail, so it is computed small and stretched.
    const int GasWidth = 480;
    const int GasHeight = 270;

    readonly Nebula nebula;

    /// <param name="landmark">Draws what stands in front of the stars, on a canvas of 1920 by 1080.</param>
    public Sky(Nebula nebula, Action<SKCanvas>? landmark = null)
    {
        this.nebula = nebula;
        Picture = new(Texture.FromDrawing(Width, Height, canvas =>
        {
            PaintGas(canvas);
            PaintStars(canvas);
            landmark?.Invoke(canvas);
        }));

        // It always fills the screen, so smaller copies would only take up memory.
        Picture.Texture.HasMipmaps = false;
        Highlights = new(Texture.FromFunction(GasWidth / 2, GasHeight / 2, BrightestGasAt));
    }

    public Sprite Picture { get; }

    /// <summary>Only the brightest of the gas, on black, to be added over the picture.</summary>
    public Sprite Highlights { get; }

    /// <summary>The light that the first and last patches of gas throw on what flies by.</summary>
    public SkyReflection Reflection => new(nebula.Patches[0].Color * ReflectionGain, nebula.Patches[^1].Color * ReflectionGain);

    Color BrightestGasAt(Vector2 at)
    {
        var glow = nebula.GlowAt(at);
        return Color.FromVector(new(glow * Maths.InverseLerp(0.12f, 0.55f, glow.Length()), 1));
    }

    void PaintGas(SKCanvas canvas)
    {
        using var image = Texture.FromFunction(GasWidth, GasHeight, nebula.ColorAt).ToImage();
        canvas.DrawImage(image, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    void PaintStars(SKCanvas canvas)
    {
        for (var star = 0; star < StarCount; star++)
        {
            var at = new Vector2(Chance(0) * Width, Chance(1) * Height);
            var brightness = MathF.Pow(Chance(2), 5);
            var tint = Color.Lerp(Color.Hex(0x9DB4FF), Color.Hex(0xFFE9F4), Chance(3));
            if (brightness > 0.8f)
                canvas.Dot(at, 4, tint.WithAlpha(0.3f), blur: 4);
            canvas.Dot(at, 0.7f + brightness * 1.1f, tint.WithAlpha(0.28f + brightness * 0.62f));

            float Chance(int aspect) => Noise.Hash(star, aspect, nebula.Seed);
        }
    }
}
