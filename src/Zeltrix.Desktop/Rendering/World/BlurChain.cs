using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Blurs a picture by halving it a few times and growing it back, as widely on a large screen as on a small one.</summary>
sealed class BlurChain(GL gl, FilterPass filters, float smallestSide) : IDisposable
{
    readonly List<RenderTarget> levels = [new(gl, InternalFormat.Rgba16f, isResampled: true)];

    /// <summary>Where the picture goes in and comes out.</summary>
    public RenderTarget Picture => levels[0];

    /// <param name="spread">How much of each larger level the blurrier one replaces; 1 leaves nothing sharp.</param>
    public void Blur(float spread)
    {
        var last = 0;
        for (var size = Picture.Surface.Size / 2; MathF.Min(size.X, size.Y) >= smallestSide; size /= 2)
        {
            if (++last == levels.Count)
                levels.Add(new RenderTarget(gl, InternalFormat.Rgba16f, isResampled: true));
            levels[last].DrawInto(size);
            filters.Draw(Filter.Shrink, levels[last - 1]);
        }
        for (var i = last; i > 0; i--)
        {
            levels[i - 1].Surface.DrawInto(gl);
            filters.Draw(Filter.Grow, levels[i], spread);
        }
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());
}
