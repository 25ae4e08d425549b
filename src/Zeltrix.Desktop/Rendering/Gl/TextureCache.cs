using Silk.NET.OpenGL;
using Texture = Zeltrix.Engine.Texture;

namespace Zeltrix.Desktop;

/// <summary>
/// Uploads textures when they are first drawn and again when they have changed. A picture that can be made again is then kept
/// only on the card, where a software renderer's copy takes as much memory as ours would.
/// </summary>
sealed class TextureCache(GL gl) : UploadCache<Texture, uint>
{
    /// <returns>The graphics card's name for it.</returns>
    public uint Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var handle = CopyOf(texture);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (texture.TakeChangedRows() is (var first, > 0 and var count))
            Upload(texture, first, count);
        return handle;
    }

    protected override unsafe uint Create(Texture source)
    {
        const int Red = (int)GLEnum.Red;
        var (handle, isAlpha) = (gl.GenTexture(), source.Format == TextureFormat.Alpha);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8,
            (uint)source.Width, (uint)source.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        if (isAlpha)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
        var filter = source.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.SetSampling(filter, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        _ = source.TakeChangedRows();
        Upload(source, 0, source.Height);
        source.MovedToCard();
        return handle;
    }

    // A picture that was drawn again after a sweep let it go is one that the game shows now and then, such as a hazard's, and making
    // it each time it comes back would draw it anew and make garbage in play.
    protected override bool OutlivesSweeps(Texture source) => source.HasComeBack;

    protected override void Free(Texture source, uint copy)
    {
        gl.DeleteTexture(copy);
        source.LeftCard();
    }

    void Upload(Texture texture, int firstRow, int rows)
    {
        var isAlpha = texture.Format == TextureFormat.Alpha;
        using var held = texture.Hold();
        var pixels = held.Span;
        var (format, layout) = isAlpha ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, firstRow, (uint)texture.Width, (uint)rows,
            layout, PixelType.UnsignedByte, pixels[(firstRow * texture.RowBytes)..]);
        if (!texture.HasMipmaps)
            return;

        using var chain = new MipmapChain(texture.Width, texture.Height, isAlpha ? 1 : 4);
        while (chain.Next(pixels))
            gl.TexImage2D<byte>(TextureTarget.Texture2D, chain.Level, format, (uint)chain.Width, (uint)chain.Height, 0,
                layout, PixelType.UnsignedByte, chain.Pixels);
    }
}
