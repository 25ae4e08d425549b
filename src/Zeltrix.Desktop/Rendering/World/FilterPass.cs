namespace Zeltrix.Desktop;

/// <summary>Copies one picture over the bound target through a small filter.</summary>
sealed class FilterPass(Device device) : IDisposable
{
    readonly ShaderFamily<Filter> shaders = new(device.Gl, "cover.vert", "filter.frag");

    public void Draw(Filter filter, RenderTarget source, float opacity = 1, float threshold = 0, Tile? tile = null)
    {
        var shader = shaders.Use(filter);
        shader.Set("toWhole", (tile ?? Tile.Whole).ToWhole);
        shader.Set("texel", Vector2.One / source.Surface.Size);
        shader.Set("threshold", threshold);
        source.Bind();
        device.Cover(opacity);
    }

    public void Dispose() => shaders.Dispose();
}

/// <summary>What a filter pass does on the way.</summary>
enum Filter
{
    Copy,

    /// <summary>Keeps what glows, at a quarter of the size.</summary>
    Bright,

    /// <summary>The same from a wider neighbourhood, which flickers less.</summary>
    BrightWide,

    Shrink,
    Grow,
}
