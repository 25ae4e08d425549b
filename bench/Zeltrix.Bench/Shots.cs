/*
 * Saves the picture in the current GL framebuffer as a PNG in the folder that BENCH_SHOTS names,
 * and does nothing when that variable is unset.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zeltrix.Bench;

static class Shots
{
    public static string? Folder = Environment.GetEnvironmentVariable("BENCH_SHOTS");

    public static void Take(GL gl, int width, int height, string name)
    {
        if (Folder is null)
            return;
        var pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // ReadPixels gives the bottom row first and a bitmap has its top row first, so
                // picture row 0 comes from buffer row height - 1.
                var i = ((height - 1 - y) * width + x) * 4;
                bitmap.SetPixel(x, y, new SKColor(pixels[i], pixels[i + 1], pixels[i + 2], 255));
            }
        using var file = File.Create(Path.Combine(Folder, name + ".png"));
        bitmap.Encode(SKEncodedImageFormat.Png, 100).SaveTo(file);
    }
}
