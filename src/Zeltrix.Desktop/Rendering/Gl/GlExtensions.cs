/*
 * Wraps runs of OpenGL calls for buffers, vertex layouts, textures and framebuffers. The methods
 * keep no state of their own but act on what is bound in the context, so the caller binds the
 * vertex array, texture or framebuffer first, and a buffer bound here stays bound afterwards.
 */
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Short forms of OpenGL's wordier calls.</summary>
static class GlExtensions
{
    public static void Fill<T>(
        this GL gl, BufferTargetARB kind, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        gl.BindBuffer(kind, buffer);
        gl.BufferData(kind, items, usage);
    }

    /// <summary>Describes a buffer of tightly packed floats to the bound vertex array, by the floats in each attribute.</summary>
    public static unsafe void SetAttributes(this GL gl, uint buffer, uint first, bool perInstance, params ReadOnlySpan<int> sizes)
    {
        // The attribute pointers below record whichever buffer is bound here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var (attribute, offset, stride) = (first, 0, 0u);
        // Each pointer needs the whole stride, so it is summed first: sizes 3, 3, 2, 4, 1 make 13
        // floats, or 52 bytes, with offsets 0, 12, 24, 32 and 48.
        foreach (var size in sizes)
            stride += (uint)size * sizeof(float);
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
            // A divisor of 1 moves on once an instance, 0 once a vertex.
            gl.VertexAttribDivisor(attribute++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }

    public static void SetSampling(this GL gl, GLEnum filter, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        // Magnifying accepts no mipmap filters, so the caller's filter, which may be one, goes
        // only to shrinking.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static void AttachTexture(this GL gl, uint texture) =>
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);

    public static void AttachBuffer(this GL gl, uint buffer, FramebufferAttachment place) =>
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
