using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zeltrix.Engine;

/// <summary>A picture in memory, top row first, with premultiplied alpha. The renderer uploads it when it is drawn.</summary>
public sealed partial class Texture
{
    public static readonly Texture White = FromFunction(1, 1, _ => Color.White);

    readonly Fill? fill;
    readonly Lock making = new();
    PixelBuffer? pixels;
    (int From, int To)? changedRows;

    (nint Start, SKSurface Surface, SKCanvas Canvas)? drawing;

    // Once anything but its own drawing has gone into it, the pixels are the only record of the picture.
    bool isWrittenOver;
    bool hasLeftCard;

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
        : this(width, height, format, null)
    {
    }

    Texture(int width, int height, TextureFormat format, Fill? fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format, this.fill) = (width, height, format, fill);
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }
    public float Aspect => (float)Width / Height;
    public int RowBytes => Format == TextureFormat.Rgba ? Width * 4 : Width;

    /// <summary>Whether coordinates beyond the edges wrap round instead of stopping there.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, so that the picture stays smooth when drawn well below its size.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>Reading this makes a lazy picture, or waits for the worker that is making it.</summary>
    /// <remarks>
    /// The span stays good for as long as it is held, even once the picture has gone. For that the pixels move into the collected heap,
    /// so a reader that is done with them before it lets the picture go, as the renderer is, uses <see cref="Hold"/> instead.
    /// </remarks>
    public Span<byte> Pixels
    {
        get
        {
            lock (making)
                return (pixels ?? Make()).Kept;
        }
    }

    // Only under the lock, which is when the pixels are let go.
    Span<byte> Bytes => (pixels ?? Make()).Span;

    /// <summary>What the pixels of every picture in memory take together, in bytes.</summary>
    public static long BytesInMemory => PixelBuffer.BytesInUse;

    /// <summary>Whether the pixels are in memory now, and not only on the graphics card or yet to be made.</summary>
    public bool HasPixels => pixels is not null;

    /// <summary>Whether its pixels can be let go once they are on the graphics card, because they can be made again.</summary>
    public bool CanRemake => fill is not null && !isWrittenOver;

    /// <summary>Whether the graphics card holds a copy, so that making the pixels ahead would only fill memory.</summary>
    public bool IsOnCard { get; private set; }

    /// <summary>A picture that is drawn when it is first needed, in pixels from the top left.</summary>
    /// <param name="format">Alpha keeps only how much of each pixel is covered: a white picture in a quarter of the memory.</param>
    public static Texture FromDrawing(int width, int height, Action<SKCanvas> draw, TextureFormat format = TextureFormat.Rgba) =>
        new(width, height, format, (texture, bytes) => texture.DrawInto(bytes, draw)) { HasMipmaps = true };

    /// <summary>A picture that is computed when it is first needed, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public static Texture FromFunction(int width, int height, Func<Vector2, Color> colorAt) =>
        new(width, height, TextureFormat.Rgba, (_, bytes) =>
        {
            var packed = MemoryMarshal.Cast<byte, uint>(bytes);
            for (var i = 0; i < packed.Length; i++)
                packed[i] = Pack(colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        });

    /// <summary>
    /// A white picture that is computed when it is first needed, as <see cref="FromFunction"/> computes one, from how much of each
    /// pixel is covered: it takes a quarter of the memory, and is drawn alike.
    /// </summary>
    public static Texture FromCoverage(int width, int height, Func<Vector2, float> coverageAt) =>
        new(width, height, TextureFormat.Alpha, (_, bytes) =>
        {
            for (var i = 0; i < bytes.Length; i++)
            {
                var coverage = coverageAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
                bytes[i] = (byte)(Math.Clamp(coverage, 0, 1) * 255 + 0.5f);
            }
        });

    /// <summary>Starts making a lazy picture on a worker thread, so that it is ready when it is first drawn.</summary>
    /// <remarks>Without a renderer nothing would read the picture, so it is left unmade.</remarks>
    public Texture Prepare()
    {
        if (Graphics.DrawsFrames && pixels is null && fill is not null && !IsOnCard)
            _ = Task.Run(Make);
        return this;
    }

    /// <summary>Starts making each of these pictures on a worker thread, as <see cref="Prepare()"/> does.</summary>
    public static void PrepareAll(params ReadOnlySpan<Texture> pictures)
    {
        foreach (var picture in pictures)
            picture.Prepare();
    }

    /// <summary>
    /// Makes the pixels if need be, and keeps them until the hold ends: the picture lets go of them only once no one holds them. The
    /// span is good only until then.
    /// </summary>
    public HeldPixels Hold()
    {
        var scope = making.EnterScope();
        try
        {
            return new(scope, Bytes);
        }
        catch
        {
            scope.Dispose();
            throw;
        }
    }

    /// <summary>The pixels of a picture, held until this is disposed.</summary>
    public ref struct HeldPixels(Lock.Scope scope, Span<byte> span)
    {
        Lock.Scope scope = scope;

        public readonly Span<byte> Span { get; } = span;

        public void Dispose() => scope.Dispose();
    }

    /// <summary>Lets go of the pixels of a picture that can be made again, so that it is kept only on the graphics card.</summary>
    public void ForgetPixels()
    {
        lock (making)
        {
            if (!CanRemake || pixels is null)
                return;

            pixels.Dispose();
            pixels = null;
        }
    }

    /// <summary>
    /// Frees the picture on the graphics card and in memory, once what showed it has gone. One that can be made again is made from its
    /// source when it is next drawn.
    /// </summary>
    public void LetGo()
    {
        Graphics.Releaser?.Invoke(this);
        ForgetPixels();
    }

    /// <summary>The renderer calls this once the card holds the picture; one that can be made again then lets go of its pixels.</summary>
    public void MovedToCard()
    {
        (IsOnCard, HasComeBack) = (true, hasLeftCard);
        ForgetPixels();
    }

    /// <summary>The renderer calls this when it frees the card's copy, after which the picture is made again when next drawn.</summary>
    public void LeftCard() => (IsOnCard, hasLeftCard) = (false, true);

    /// <summary>Whether the graphics card was given the picture again after it had let it go.</summary>
    public bool HasComeBack { get; private set; }

    public Texture Repeating()
    {
        Repeats = true;
        return this;
    }

    /// <summary>Call after writing to the pixels.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rows)
    {
        isWrittenOver = true;
        changedRows = (Math.Min(firstRow, changedRows?.From ?? Height), Math.Max(firstRow + rows, changedRows?.To ?? 0));
    }

    /// <summary>The rows that have changed since the renderer last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (from, to) = changedRows ?? default;
        changedRows = null;
        return (from, to - from);
    }

    /// <summary>Draws over what the picture holds.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        lock (making)
        {
            DrawAgainInto(Bytes, draw);
            MarkChanged();
        }
    }

    public Color ColorAt(int x, int y)
    {
        lock (making)
        {
            var color = Format == TextureFormat.Alpha ? Color.White.WithAlpha(Bytes[y * Width + x] / 255f) : Unpremultiplied(x, y);
            GC.KeepAlive(this);
            return color;
        }
    }

    delegate void Fill(Texture texture, Span<byte> bytes);

    Color Unpremultiplied(int x, int y)
    {
        var pixel = Bytes.Slice(y * RowBytes + x * 4, 4);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    SKImageInfo Info => new(Width, Height, Format == TextureFormat.Rgba ? SKColorType.Rgba8888 : SKColorType.Alpha8, SKAlphaType.Premul);

    static uint Pack(Color color)
    {
        var straight = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = 1 }) * straight.W * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    PixelBuffer Make()
    {
        lock (making)
        {
            if (pixels is null)
            {
                var bytes = new PixelBuffer(RowBytes * Height);
                fill?.Invoke(this, bytes.Span);
                pixels = bytes;
            }
            return pixels;
        }
    }

    /// <summary>
    /// Draws through a surface that is kept for as long as the pixels stay where they are, since a picture drawn over again and
    /// again, as a film's is each frame, would otherwise make a surface every time. What a drawing does to the canvas is undone.
    /// </summary>
    unsafe void DrawAgainInto(Span<byte> bytes, Action<SKCanvas> draw)
    {
        fixed (byte* start = bytes)
        {
            if (drawing is not { } held || held.Start != (nint)start)
            {
                drawing?.Surface.Dispose();
                var surface = SKSurface.Create(Info, (nint)start, RowBytes);
                drawing = held = ((nint)start, surface, surface.Canvas);
            }
            var depth = held.Canvas.Save();
            try
            {
                draw(held.Canvas);
            }
            finally
            {
                held.Canvas.RestoreToCount(depth);
            }
        }
    }

    /// <summary>
    /// Draws through a bitmap rather than a surface: a surface's canvas makes a good deal of garbage in its wrappers, and a picture
    /// that the card let go is drawn anew when it comes back, in play.
    /// </summary>
    unsafe void DrawInto(Span<byte> bytes, Action<SKCanvas> draw)
    {
        fixed (byte* start = bytes)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(Info, (nint)start, RowBytes);
            using var canvas = new SKCanvas(bitmap);
            draw(canvas);
        }
    }
}
