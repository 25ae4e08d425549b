using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>A picture of deep space to fly in front of.</summary>
public sealed class Sky
{
    // What it is painted on. A smaller picture is the same painting scaled down.
    const int Width = 1920;
    const int Height = 1080;

    // Heights it is made at: whole sixteenths by ninths, and none so small that the stars thin out.
    const int HeightStep = 90;
    const int SmallestHeight = 360;

    const int StarCount = 900;
    const float ReflectionGain = 1.8f;

    // Gas has no fine detail, so it is computed small and stretched.
    const int GasWidth = 480;
    const int GasHeight = 270;

    readonly Nebula nebula;
    readonly Action<SKCanvas>? landmark;
    readonly Lock choosing = new();
    Sprite? picture;

    /// <param name="landmark">Draws what stands in front of the stars, on a canvas of 1920 by 1080.</param>
    public Sky(Nebula nebula, Action<SKCanvas>? landmark = null)
    {
        (this.nebula, this.landmark) = (nebula, landmark);
        Highlights = new(Texture.FromFunction(GasWidth / 2, GasHeight / 2, BrightestGasAt));
    }

    /// <summary>
    /// The sky at the size that covers the screen, up to 1920 by 1080, so that a small window holds no more pixels than it shows. Asked
    /// for after the screen has changed size, it is a new picture at the new size; the old one goes once nothing draws it.
    /// </summary>
    public Sprite Picture
    {
        get
        {
            var height = HeightFor(Screen.Size);
            lock (choosing)
                return picture is { Texture.Height: var made } && made == height ? picture : picture = Paint(height);
        }
    }

    /// <summary>Only the brightest of the gas, on black, to be added over the picture.</summary>
    public Sprite Highlights { get; }

    /// <summary>The light that the first and last patches of gas throw on what flies by.</summary>
    public SkyReflection Reflection => new(nebula.Patches[0].Color * ReflectionGain, nebula.Patches[^1].Color * ReflectionGain);

    Color BrightestGasAt(Vector2 at)
    {
        var glow = nebula.GlowAt(at);
        return Color.FromVector(new(glow * Maths.InverseLerp(0.12f, 0.55f, glow.Length()), 1));
    }

    /// <summary>The height of a picture in sixteen by nine that covers a screen of this size once it is zoomed to fill it.</summary>
    public static int HeightFor(Vector2 screen)
    {
        var covering = MathF.Max(screen.Y, screen.X * 9 / 16);
        return Math.Clamp((int)MathF.Ceiling(covering / HeightStep) * HeightStep, SmallestHeight, Height);
    }

    Sprite Paint(int height)
    {
        var texture = Texture.FromDrawing(height * 16 / 9, height, canvas =>
        {
            canvas.Scale((float)height / Height);
            PaintGas(canvas);
            PaintStars(canvas);
            landmark?.Invoke(canvas);
        });

        // It always fills the screen, so smaller copies would only take up memory.
        texture.HasMipmaps = false;
        return new(texture);
    }

    // The gas's own pixels go as soon as they are copied: left to the collector, they would stay until a collection, which play
    // never brings.
    void PaintGas(SKCanvas canvas)
    {
        var gas = Texture.FromFunction(GasWidth, GasHeight, nebula.ColorAt);
        using var image = gas.ToImage();
        gas.ForgetPixels();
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
