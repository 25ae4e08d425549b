/*
 * Holds the two kinds of OpenGL object that the bare renderer's passes are built from: shader
 * programs by set of switches, and textures to draw into. A pass calls DrawInto on a target,
 * draws, and then reads the target's Texture in a later pass, with Resolve in between if the
 * target may be multisampled. Programs are compiled and storage is allocated on first need, so the
 * first frame with a new combination or size costs more. Both classes need the GL context that
 * they were made with, down to Dispose.
 */
using Silk.NET.OpenGL;
using Shader = Zeltrix.Desktop.Shader;

namespace Zeltrix.Bench;

/// <summary>
/// One pair of the bare renderer's shader sources, compiled as our shader programs for each set of switches that is asked for,
/// each switch a <c>#define</c>. A software renderer runs both sides of a branch on a uniform, so a switch must not be one.
/// </summary>
sealed class BareFamily(GL gl, string vertex, string fragment, params string[] switches) : IDisposable
{
    readonly Dictionary<int, Shader> programs = [];

    /// <summary>
    /// Bit i of the mask turns on switches[i], so callers depend on the order given to the
    /// constructor. With the switches TEXTURED and LIT, 1 defines the first, 2 the second and 3
    /// both.
    /// </summary>
    public Shader Use(int on)
    {
        if (!programs.TryGetValue(on, out var program))
        {
            var defines = "";
            for (var i = 0; i < switches.Length; i++)
                if ((on & (1 << i)) != 0)
                    defines += $"#define {switches[i]}\n";
            programs[on] = program = new Shader(gl, defines + vertex, defines + fragment);
        }
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }
}

/// <summary>A texture that the bare renderer draws into, made again whenever its size changes.</summary>
sealed class BareTarget(GL gl, InternalFormat format, bool hasDepth = false) : IDisposable
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint depth = gl.GenRenderbuffer();
    readonly uint samplesFramebuffer = gl.GenFramebuffer();
    readonly uint samplesColor = gl.GenRenderbuffer();
    readonly uint samplesDepth = gl.GenRenderbuffer();
    int samples = 1;

    public uint Texture { get; } = gl.GenTexture();
    public Vector2 Size { get; private set; }

    public void DrawInto(Vector2 size, int sampleCount = 1)
    {
        // At least one pixel a side, since a framebuffer without area can't be drawn into: 0.3 by
        // 40.2 becomes 1 by 40. Size starts at zero, so the first call is sure to allocate.
        var wanted = Vector2.Max(Vector2.Round(size), Vector2.One);
        if (wanted != Size || sampleCount != samples)
            Allocate(wanted, sampleCount);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, samples > 1 ? samplesFramebuffer : framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    public void Resolve()
    {
        // Without multisampling the drawing went straight into the texture. Otherwise the samples
        // are averaged into it here, and until then the texture lacks what was drawn. The blit
        // leaves other framebuffers bound, so DrawInto must come before further drawing.
        if (samples <= 1)
            return;

        var (width, height) = ((int)Size.X, (int)Size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, samplesFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([framebuffer, samplesFramebuffer]);
        gl.DeleteRenderbuffers([depth, samplesColor, samplesDepth]);
        gl.DeleteTexture(Texture);
    }

    unsafe void Allocate(Vector2 size, int sampleCount)
    {
        (Size, samples) = (size, sampleCount);
        var (width, height) = ((uint)size.X, (uint)size.Y);
        // Unit 7 keeps the binding away from units 0 to 3, where the renderer puts the pictures it
        // samples.
        gl.ActiveTexture(TextureUnit.Texture7);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Null pixels reserve storage with undefined contents, so a resized target must be cleared
        // or covered whole before it is read. The texture's name stays the same.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        if (hasDepth && samples <= 1)
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, 0);
        if (samples <= 1)
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, samplesFramebuffer);
        Attach(samplesColor, format, FramebufferAttachment.ColorAttachment0, (uint)samples);
        if (hasDepth)
            Attach(samplesDepth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, (uint)samples);

        void Attach(uint buffer, InternalFormat kind, FramebufferAttachment place, uint count)
        {
            // Attaches to whichever framebuffer is bound at the time. A count of 0 gives plain
            // storage with no multisampling.
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, count, kind, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
