using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Somewhere to draw: a framebuffer and its size. Framebuffer 0 is the window.</summary>
readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void DrawInto(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
