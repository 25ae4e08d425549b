using System.Buffers.Binary;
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
        // A PNG says its size in its first bytes, which settles a picture that is too large before the decoder is made.
        if (PngSize(data.AsSpan()) is { } claimed && (long)claimed.Width * claimed.Height > maxPixels)
            return null;

        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Bmp))
            return null;
        if ((long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;

        var size = DecodedSize(codec, maxSide);
        if (codec.EncodedFormat == SKEncodedImageFormat.Png && Shown(size, maxSide) is var shown && shown != size)
        {
            using var rows = DecodeByRows(data, shown);
            if (rows is not null)
                return Upright(rows, codec.EncodedOrigin, maxSide);
        }

        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        using var pixmap = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixmap);
        return Upright(image, codec.EncodedOrigin, maxSide);
    }

    static (int Width, int Height)? PngSize(ReadOnlySpan<byte> file) =>
        file.Length >= 24 && file.StartsWith(PngRows.Signature) && file[12..16].SequenceEqual("IHDR"u8)
            ? (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]))
            : null;

    /// <summary>The size that a picture of this size is shown at, its longest side at most the given one.</summary>
    static SKSizeI Shown(SKSizeI full, int maxSide)
    {
        var scale = MathF.Min(1, (float)maxSide / Math.Max(full.Width, full.Height));
        return new(Math.Max(1, Maths.RoundToInt(full.Width * scale)), Math.Max(1, Maths.RoundToInt(full.Height * scale)));
    }

    /// <summary>
    /// Decodes a PNG, which its codec cannot scale, one row at a time into the size that is shown, each pixel the average of those
    /// that it covers: a 64-megapixel picture is never held whole. Null when the rows cannot be read this way.
    /// </summary>
    static unsafe SKImage? DecodeByRows(SKData data, SKSizeI shown)
    {
        using var rows = PngRows.Open((byte*)data.Data, data.Size);
        if (rows is null)
            return null;

        var (width, height) = (rows.Width, rows.Height);
        var row = new byte[width * 4];
        var sums = new ulong[shown.Width * 4];
        var counts = new ulong[shown.Width];
        using var bitmap = new SKBitmap(new SKImageInfo(shown.Width, shown.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var into = new Span<byte>((void*)bitmap.GetPixels(), shown.Height * bitmap.RowBytes);
        var filling = 0;
        for (var y = 0; y < height; y++)
        {
            if (!rows.ReadRow(row))
                return null;
            var target = (int)((long)y * shown.Height / height);
            if (target != filling)
            {
                Average(into.Slice(filling * bitmap.RowBytes, shown.Width * 4), sums, counts);
                filling = target;
            }
            for (var x = 0; x < width; x++)
            {
                var column = (int)((long)x * shown.Width / width);
                for (var channel = 0; channel < 4; channel++)
                    sums[column * 4 + channel] += row[x * 4 + channel];
                counts[column]++;
            }
        }
        Average(into.Slice(filling * bitmap.RowBytes, shown.Width * 4), sums, counts);
        return SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
    }

    /// <summary>Writes the averages of a row of sums into the row of pixels, and clears the sums for the next.</summary>
    static void Average(Span<byte> line, ulong[] sums, ulong[] counts)
    {
        for (var column = 0; column < counts.Length; column++)
        {
            var count = Math.Max(counts[column], 1);
            for (var channel = 0; channel < 4; channel++)
                line[column * 4 + channel] = (byte)((sums[column * 4 + channel] + count / 2) / count);
        }
        Array.Clear(sums);
        Array.Clear(counts);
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
