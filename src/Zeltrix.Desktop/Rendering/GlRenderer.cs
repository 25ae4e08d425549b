using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Clears the window. The real renderer replaces this file.</summary>
sealed class GlRenderer(GL gl)
{
    public int DrawCalls { get; private set; }

    public void Draw(int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        DrawCalls = 0;
    }

    public Engine.Texture Capture(int width, int height)
    {
        Draw(width, height);
        return new(width, height);
    }
}
