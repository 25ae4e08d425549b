using SkiaSharp;

namespace Zeltrix.Engine;

public sealed partial class Texture
{
    /// <summary>The longest side that a decoded picture keeps; larger ones are scaled down to it.</summary>
    public const int MaxSide = 4096;

    public const int MaxFileBytes = 64 << 20;
    public const int MaxDecodedPixels = 64_000_000;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Reads a picture file on any thread; null when it is missing, unreadable, damaged or too large.</summary>
    /// <remarks>
    /// Once its pixels have been let go, the file is read again when they are wanted. A file that has gone or changed its size since
    /// leaves the picture clear.
    /// </remarks>
    public static Texture? Load(string path, int maxSide = MaxSide) =>
        Read(path, maxSide) is { } read
            ? new(read.Width, read.Height, TextureFormat.Rgba, (texture, bytes) => Reread(path, maxSide, texture, bytes))
            {
                HasMipmaps = true,
                pixels = read.pixels,
            }
            : null;

    static void Reread(string path, int maxSide, Texture texture, Span<byte> bytes)
    {
        if (Read(path, maxSide) is not { } again)
            return;

        if ((again.Width, again.Height) == (texture.Width, texture.Height))
            again.Bytes.CopyTo(bytes);
        again.pixels?.Dispose();
    }

    static Texture? Read(string path, int maxSide)
    {
        try
        {
            if (new FileInfo(path).Length is not (> 0 and <= MaxFileBytes))
                return null;

            // Mapped rather than read, so that a large photograph leaves no copy of its file behind as garbage.
            using var data = SKData.Create(path);
            return data is null ? null : Decode(data, maxSide, MaxDecodedPixels);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Decodes PNG, JPEG or BMP; null when the bytes are none of those, are damaged, or claim more pixels than allowed.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int maxSide = MaxSide, int maxPixels = MaxDecodedPixels)
    {
        using var data = SKData.CreateCopy(file);
        return Decode(data, maxSide, maxPixels);
    }

    static Texture? Decode(SKData data, int maxSide, int maxPixels)
    {
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Bmp))
            return null;
        if ((long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;

        var size = DecodedSize(codec, maxSide);
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        using var pixmap = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixmap);
        return Upright(image, codec.EncodedOrigin, maxSide);
    }

    /// <summary>
    /// The smallest size that the codec can decode to without going below what the picture keeps. A JPEG decodes in eighths of its
    /// size, so a photograph four times the screen's width never has to be held whole.
    /// </summary>
    static SKSizeI DecodedSize(SKCodec codec, int maxSide)
    {
        var full = codec.Info.Size;
        var wanted = MathF.Min(1, (float)maxSide / Math.Max(full.Width, full.Height));
        var sides = (Width: wanted * full.Width - 1, Height: wanted * full.Height - 1);

        // The codec rounds to the nearest size that it supports, which may be the smaller one.
        for (var scale = wanted; scale < 1; scale += 1 / 16f)
            if (codec.GetScaledDimensions(scale) is var size && size.Width >= sides.Width && size.Height >= sides.Height)
                return size;
        return full;
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public Texture Resized(int width, int height)
    {
        using var image = ToImage();
        var copy = new Texture(width, height) { HasMipmaps = HasMipmaps };
        copy.Draw(canvas => canvas.DrawImage(image, SKRect.Create(width, height), Smooth));
        return copy;
    }

    /// <summary>A copy for use in a drawing.</summary>
    public SKImage ToImage()
    {
        // A renderer that lets go of the pixels on another thread must wait for the copy.
        lock (making)
        {
            var image = SKImage.FromPixelCopy(Info, Bytes, RowBytes);
            GC.KeepAlive(this);
            return image;
        }
    }

    // Cameras store photographs as the sensor saw them, with a note of which way is up.
    static Texture Upright(SKImage image, SKEncodedOrigin origin, int maxSide)
    {
        var (degrees, mirror) = origin switch
        {
            SKEncodedOrigin.TopRight => (0, -1),
            SKEncodedOrigin.BottomRight => (180, 1),
            SKEncodedOrigin.BottomLeft => (180, -1),
            SKEncodedOrigin.LeftTop => (90, -1),
            SKEncodedOrigin.RightTop => (90, 1),
            SKEncodedOrigin.RightBottom => (270, -1),
            SKEncodedOrigin.LeftBottom => (270, 1),
            _ => (0, 1),
        };
        var scale = MathF.Min(1, (float)maxSide / Math.Max(image.Width, image.Height));
        var width = Math.Max(1, Maths.RoundToInt(image.Width * scale));
        var height = Math.Max(1, Maths.RoundToInt(image.Height * scale));
        var texture = degrees % 180 == 0 ? new Texture(width, height) : new Texture(height, width);
        texture.HasMipmaps = true;
        texture.Draw(canvas =>
        {
            canvas.Translate(texture.Width / 2f, texture.Height / 2f);
            canvas.Scale(mirror, 1);
            canvas.RotateDegrees(degrees);
            canvas.DrawImage(image, SKRect.Create(-width / 2f, -height / 2f, width, height), Smooth);
        });
        return texture;
    }
}
