using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zeltrix.Engine.Texture;

namespace Zeltrix.Desktop;

// Pictures of any size. Bloom comes from one whole picture at the screen's size, so tiles meet without seams.
sealed partial class GlRenderer
{
    // Effects read beyond their own pixel, so each tile is drawn with a margin that is then thrown away.
    const int TileMargin = 96;
    const uint OpaqueBits = 0xFF000000;

    /// <summary>The longest side that a capture draws at once.</summary>
    public int LargestTile { get; set; } = 4096;

    /// <summary>The present frame. At the screen's own size it is what the window shows.</summary>
    public Texture Capture(int width, int height)
    {
        var (picture, size) = (new Texture(width, height), new Vector2(width, height));
        using var target = new RenderTarget(gl, InternalFormat.Rgba8);
        using var held = picture.Hold();
        world.Prepare(size * Screen.Height / height);

        var margin = Math.Max(width, height) > LargestTile ? TileMargin : 0;
        var step = LargestTile - 2 * margin;
        // Each tile is read straight into its place in the picture, bottom row first as the card gives it, and the whole is then
        // turned the right way up.
        gl.PixelStore(PixelStoreParameter.PackRowLength, width);
        for (var y = 0; y < height; y += step)
            for (var x = 0; x < width; x += step)
            {
                var from = Vector2.Max(new Vector2(x - margin, y - margin), Vector2.Zero);
                var tileSize = Vector2.Min(new Vector2(x + step + margin, y + step + margin), size) - from;
                var tile = new Tile(from / size, tileSize / size);
                if (tileSize != Screen.Size || margin > 0)
                    world.Enlarge(tile, tileSize);
                target.DrawInto(tileSize);
                Show(target.Surface, tile);
                var (left, bottom) = (x - (int)from.X, y - (int)from.Y);
                gl.ReadPixels(left, bottom, (uint)Math.Min(step, width - x), (uint)Math.Min(step, height - y), PixelFormat.Rgba,
                    PixelType.UnsignedByte, held.Span[((y * width + x) * sizeof(uint))..]);
            }
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);

        TurnUpright(held.Span, picture.RowBytes);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(held.Span))
            pixel |= OpaqueBits;
        return picture;
    }

    static void TurnUpright(Span<byte> pixels, int rowBytes)
    {
        var spare = ArrayPool<byte>.Shared.Rent(rowBytes);
        var rows = pixels.Length / rowBytes;
        for (var (top, bottom) = (0, rows - 1); top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * rowBytes, rowBytes);
            var lower = pixels.Slice(bottom * rowBytes, rowBytes);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.AsSpan(0, rowBytes).CopyTo(lower);
        }
        ArrayPool<byte>.Shared.Return(spare);
    }
}
