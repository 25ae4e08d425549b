using System.Runtime.InteropServices;

namespace Zeltrix.Desktop;

/// <summary>
/// The smaller copies of a picture, each a box-filtered half of the one before, down to a single pixel. They are made here rather
/// than by the driver, because a software renderer compiles a program for its first mipmap of each kind: a tenth of a second
/// in the first frame.
/// </summary>
/// <remarks>
/// The levels are made outside the collected heap and given back when the chain is disposed: a picture is uploaded once, so
/// keeping them for the next, as a shared pool of arrays would, only holds on to memory.
/// </remarks>
/// <param name="channels">Bytes a pixel. Alpha is premultiplied, so every channel is averaged alike.</param>
unsafe struct MipmapChain(int width, int height, int channels) : IDisposable
{
    byte* above;
    byte* below;

    public int Level { get; private set; }
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    public readonly ReadOnlySpan<byte> Pixels => new(above, Width * Height * channels);

    /// <summary>Halves the picture that <paramref name="first"/> holds, or else the last level.</summary>
    /// <returns>False once the last level was a single pixel.</returns>
    public bool Next(ReadOnlySpan<byte> first)
    {
        if (Width == 1 && Height == 1)
            return false;

        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        if (below == null)
            below = (byte*)NativeMemory.Alloc((nuint)(width * height * channels));
        Halve(Level == 0 ? first : Pixels, new Span<byte>(below, width * height * channels));
        var halved = below;
        below = above;
        above = halved;
        (Level, Width, Height) = (Level + 1, width, height);
        return true;
    }

    public void Dispose()
    {
        NativeMemory.Free(above);
        NativeMemory.Free(below);
        above = below = null;
    }

    /// <summary>Writes the half-size picture into <paramref name="target"/>. An odd last row or column is left out.</summary>
    readonly void Halve(ReadOnlySpan<byte> source, Span<byte> target)
    {
        var (halfWidth, halfHeight) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var row = Width * channels;
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (2 * y * row, Math.Min(2 * y + 1, Height - 1) * row);
            var into = y * halfWidth * channels;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x * channels, Math.Min(2 * x + 1, Width - 1) * channels);
                for (var c = 0; c < channels; c++)
                {
                    var sum = source[top + left + c] + source[top + right + c] + source[bottom + left + c] + source[bottom + right + c];
                    target[into + x * channels + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
