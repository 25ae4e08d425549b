/*
 * Open checks the header, notes where the compressed chunks lie and fills the palette, without
 * inflating any pixels. Each ReadRow then pulls one row through the inflater, which draws its
 * input from ChunkStream, undoes the row's filter with the help of the row before, and converts
 * the result to premultiplied RGBA. Rows therefore come only in order, from the top, and none can
 * be skipped or read twice. ChunkStream keeps the caller's pointer, so the file's memory must stay
 * in place until the last row is read.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zeltrix.Engine;

/// <summary>
/// Reads a PNG's rows one at a time, as premultiplied RGBA, so that a large picture can be made smaller as it is read and never
/// held whole. It takes the usual kinds, 8 bits deep and not interlaced; for any other it gives way to the full decoder.
/// </summary>
sealed unsafe class PngRows : IDisposable
{
    readonly ZLibStream inflater;
    readonly int colorType, channels;
    readonly byte[] palette = new byte[256 * 4];
    /// <summary>
    /// Both hold unfiltered file bytes, not RGBA. The zeros that previous starts with serve as the
    /// row above the first, which the filters count as 0.
    /// </summary>
    byte[] previous, current;

    PngRows(ZLibStream inflater, int width, int height, int colorType, int channels, int rowBytes)
    {
        (this.inflater, Width, Height, this.colorType, this.channels) = (inflater, width, height, colorType, channels);
        (previous, current) = (new byte[rowBytes], new byte[rowBytes]);
    }

    /// <summary>The first eight bytes of every PNG.</summary>
    public static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public int Width { get; }
    public int Height { get; }

    /// <summary>A reader of the file's rows, or null when the file is of a kind that the full decoder should read.</summary>
    public static PngRows? Open(byte* file, long length)
    {
        var bytes = new ReadOnlySpan<byte>(file, (int)Math.Min(length, int.MaxValue));
        // 33 bytes are the signature (8) and the whole header chunk (4 length, 4 name, 13 body, 4
        // checksum), so the fixed indexes below stay in range.
        if (bytes.Length < 33 || !bytes.StartsWith(Signature) || !bytes[12..16].SequenceEqual("IHDR"u8))
            return null;

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(bytes[16..]), BinaryPrimitives.ReadInt32BigEndian(bytes[20..]));
        var (depth, colorType, interlace) = (bytes[24], bytes[25], bytes[28]);
        // Bytes per pixel at 8 bits a channel; a palette picture has one, its index. 0 marks an
        // unknown type, refused below.
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (width <= 0 || height <= 0 || depth != 8 || channels == 0 || interlace != 0)
            return null;

        List<(long Offset, int Length)> data = [];
        var palette = new byte[256 * 4];
        // The position is a long so that adding a chunk's size cannot overflow. The 12 bytes are
        // the length, name and checksum around each body.
        for (var at = 8L; at + 12 <= bytes.Length;)
        {
            var size = BinaryPrimitives.ReadInt32BigEndian(bytes[(int)at..]);
            // A length with its top bit set reads as negative. Either case ends the walk but keeps
            // the chunks found so far, so a file cut short fails later, in ReadRow.
            if (size < 0 || at + 12 + size > bytes.Length)
                break;
            var kind = bytes.Slice((int)at + 4, 4);
            var body = bytes.Slice((int)at + 8, size);
            // Transparency overwrites the 255 that the palette chunk stored as alpha, so it counts
            // only when it comes after that chunk; entries it doesn't reach stay opaque.
            if (kind.SequenceEqual("IDAT"u8))
                data.Add((at + 8, size));
            else if (kind.SequenceEqual("PLTE"u8))
                for (var entry = 0; entry < Math.Min(size / 3, 256); entry++)
                    (palette[entry * 4], palette[entry * 4 + 1], palette[entry * 4 + 2], palette[entry * 4 + 3]) =
                        (body[entry * 3], body[entry * 3 + 1], body[entry * 3 + 2], 255);
            else if (kind.SequenceEqual("tRNS"u8) && colorType == 3)
                for (var entry = 0; entry < Math.Min(size, 256); entry++)
                    palette[entry * 4 + 3] = body[entry];
            else if (kind.SequenceEqual("IEND"u8))
                break;
            at += 12 + size;
        }

        // A row size beyond an int throws here instead of wrapping to a buffer that is too small.
        var rows = new PngRows(new ZLibStream(new ChunkStream(file, [.. data]), CompressionMode.Decompress), width, height, colorType,
            channels, checked(width * channels));
        palette.CopyTo(rows.palette, 0);
        return rows;
    }

    /// <summary>Reads the next row into <paramref name="rgba"/>, four bytes a pixel; false when the file ends early or is damaged.</summary>
    public bool ReadRow(Span<byte> rgba)
    {
        try
        {
            var filter = inflater.ReadByte();
            // The inflater may return less than asked, for instance where a chunk ends, so this
            // reads on until the row is full or the data runs out.
            if (filter < 0 || inflater.ReadAtLeast(current, current.Length, throwOnEndOfStream: false) != current.Length)
                return false;
            if (!Unfilter(filter))
                return false;
        }
        catch (InvalidDataException)
        {
            return false;
        }

        // Converting leaves current as it is, because the next row's filters need these bytes; the
        // swap afterwards makes it previous, and the older buffer is overwritten whole.
        for (var x = 0; x < Width; x++)
        {
            // Adding 127 rounds to nearest: 200 at alpha 128 gives 25727 / 255 = 100, and alpha
            // 255 changes nothing.
            var (r, g, b, a) = Pixel(x);
            (rgba[x * 4], rgba[x * 4 + 1], rgba[x * 4 + 2], rgba[x * 4 + 3]) =
                ((byte)((r * a + 127) / 255), (byte)((g * a + 127) / 255), (byte)((b * a + 127) / 255), (byte)a);
        }
        (previous, current) = (current, previous);
        return true;
    }

    public void Dispose() => inflater.Dispose();

    (int R, int G, int B, int A) Pixel(int x)
    {
        var at = x * channels;
        return colorType switch
        {
            0 => (current[at], current[at], current[at], 255),
            2 => (current[at], current[at + 1], current[at + 2], 255),
            3 => (palette[current[at] * 4], palette[current[at] * 4 + 1], palette[current[at] * 4 + 2], palette[current[at] * 4 + 3]),
            4 => (current[at], current[at], current[at], current[at + 1]),
            _ => (current[at], current[at + 1], current[at + 2], current[at + 3]),
        };
    }

    bool Unfilter(int filter)
    {
        var step = channels;
        for (var i = 0; i < current.Length; i++)
        {
            // Left is already restored, since the row is worked in place from its start.
            // Neighbours before the first pixel count as 0.
            int left = i >= step ? current[i - step] : 0, up = previous[i], corner = i >= step ? previous[i - step] : 0;
            // The sum wraps at 256, as the format expects: 250 + 10 gives 4. The average is taken
            // in ints, so left + up doesn't wrap before it is halved.
            current[i] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => (byte)Paeth(left, up, corner),
                _ => 0,
            };
        }
        return filter <= 4;
    }

    static int Paeth(int left, int up, int corner)
    {
        // With left 10, up 20 and corner 12 the estimate is 18, at distances 8, 2 and 6, so up
        // wins. Ties go to left, then up; another order would restore wrong bytes.
        var estimate = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    /// <summary>The picture's data chunks, one after another, as one stream.</summary>
    sealed class ChunkStream(byte* file, (long Offset, int Length)[] parts) : Stream
    {
        int part;
        int offset;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int start, int count) => Read(buffer.AsSpan(start, count));

        public override int Read(Span<byte> buffer)
        {
            // A loop, so that empty chunks are passed over too; returning 0 for one would look
            // like the end of the data.
            while (part < parts.Length && offset == parts[part].Length)
                (part, offset) = (part + 1, 0);
            if (part == parts.Length)
                return 0;

            var taken = Math.Min(buffer.Length, parts[part].Length - offset);
            new ReadOnlySpan<byte>(file + parts[part].Offset + offset, taken).CopyTo(buffer);
            offset += taken;
            return taken;
        }

        public override void Flush() { }
        public override long Seek(long at, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int start, int count) => throw new NotSupportedException();
    }
}
