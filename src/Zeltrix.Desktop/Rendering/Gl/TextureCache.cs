using Silk.NET.OpenGL;
using Texture = Zeltrix.Engine.Texture;

namespace Zeltrix.Desktop;

/// <summary>Uploads textures when they are first drawn and again when they have changed.</summary>
sealed class TextureCache(GL gl) : UploadCache<Texture, TextureCache.Copy>
{
    /// <returns>The graphics card's name for it.</returns>
    public uint Bind(Texture texture, int unit = 0)
    {
        var copy = CopyOf(texture);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Version != texture.Version)
            Upload(texture);
        copy.Version = texture.Version;
        return copy.Handle;
    }

    protected override Copy Create(Texture source) => new(gl.GenTexture());

    protected override void Free(Copy copy) => gl.DeleteTexture(copy.Handle);

    void Upload(Texture texture)
    {
        var isAlpha = texture.Format == TextureFormat.Alpha;
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8, (uint)texture.Width,
            (uint)texture.Height, 0, isAlpha ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        if (isAlpha)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    /// <summary>A texture on the graphics card, and the version that it holds.</summary>
    internal sealed class Copy(uint handle)
    {
        public uint Handle => handle;
        public int? Version { get; set; }
    }
}
