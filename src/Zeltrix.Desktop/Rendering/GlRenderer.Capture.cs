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
        world.Prepare(size * Screen.Height / height);

        var margin = Math.Max(width, height) > LargestTile ? TileMargin : 0;
        var step = LargestTile - 2 * margin;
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
                ReadBack(picture, x, y, step, from);
            }

        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(picture.Pixels))
            pixel |= OpaqueBits;
        return picture;
    }

    void ReadBack(Texture picture, int x, int y, int step, Vector2 tileCorner)
    {
        var (width, height) = (Math.Min(step, picture.Width - x), Math.Min(step, picture.Height - y));
        var rowBytes = width * sizeof(uint);
        var rows = new byte[rowBytes * height];
        var (left, bottom) = (x - (int)tileCorner.X, y - (int)tileCorner.Y);
        gl.ReadPixels(left, bottom, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        for (var row = 0; row < height; row++)
        {
            var start = (picture.Height - 1 - y - row) * picture.RowBytes + x * sizeof(uint);
            rows.AsSpan(row * rowBytes, rowBytes).CopyTo(picture.Pixels[start..]);
        }
    }
}
