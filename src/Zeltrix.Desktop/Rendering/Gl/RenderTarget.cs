using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>A picture that one pass draws and a later one reads. It takes no memory until it is first drawn into.</summary>
/// <param name="isResampled">
/// Only ever read back at another size, so that it may be a pixel larger than asked. It keeps off sides that are powers of two: a
/// software renderer builds its code afresh for every pass that reads a picture whose side becomes one or stops being one, which a
/// change of the world's resolution would otherwise set off in the middle of play.
/// </param>
sealed class RenderTarget(GL gl, InternalFormat format, bool hasDepth = false, bool isResampled = false) : IDisposable
{
    readonly uint texture = gl.GenTexture();
    readonly uint depth = gl.GenRenderbuffer();
    readonly uint samplesColor = gl.GenRenderbuffer();
    readonly uint samplesFramebuffer = gl.GenFramebuffer();
    int samples;

    public Surface Surface { get; private set; } = new(gl.GenFramebuffer(), 0, 0);

    /// <summary>Sends drawing here. With more than one sample a pixel, call <see cref="Resolve"/> afterwards.</summary>
    public void DrawInto(Vector2 size, int sampleCount = 1)
    {
        if (isResampled)
            size = OffPowersOfTwo(size);
        var wanted = Surface with { Width = Math.Max(1, Maths.RoundToInt(size.X)), Height = Math.Max(1, Maths.RoundToInt(size.Y)) };
        if (wanted != Surface || sampleCount != samples)
        {
            (Surface, samples) = (wanted, sampleCount);
            Allocate((uint)wanted.Width, (uint)wanted.Height);
        }
        (samples > 1 ? Surface with { Framebuffer = samplesFramebuffer } : Surface).DrawInto(gl);
    }

    /// <summary>The size in whole pixels, each side that is a power of two made a pixel longer.</summary>
    public static Vector2 OffPowersOfTwo(Vector2 size) => new(OffPowersOfTwo(size.X), OffPowersOfTwo(size.Y));

    public void Resolve()
    {
        if (samples <= 1)
            return;

        var (framebuffer, width, height) = Surface;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([Surface.Framebuffer, samplesFramebuffer]);
        gl.DeleteRenderbuffers([depth, samplesColor]);
        gl.DeleteTexture(texture);
    }

    static float OffPowersOfTwo(float length)
    {
        var side = Math.Max(1, Maths.RoundToInt(length));
        return side > 1 && System.Numerics.BitOperations.IsPow2(side) ? side + 1 : side;
    }

    unsafe void Allocate(uint width, uint height)
    {
        // On a unit of its own, so that the picture a pass is about to read stays bound.
        const int SpareUnit = 7;
        Bind(SpareUnit);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
        gl.AttachTexture(texture);
        if (samples > 1)
        {
            gl.AttachBuffer(0, FramebufferAttachment.DepthAttachment);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, samplesFramebuffer);
            Attach(samplesColor, format, FramebufferAttachment.ColorAttachment0);
        }
        if (hasDepth)
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        void Attach(uint buffer, InternalFormat kind, FramebufferAttachment place)
        {
            var count = samples > 1 ? Math.Min(samples, gl.GetInteger((GetPName)GLEnum.MaxSamples)) : 0;
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)count, kind, width, height);
            gl.AttachBuffer(buffer, place);
        }
    }
}
