using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>What all passes share: the context, the uploaded textures and the count of draw calls.</summary>
sealed class Device(GL gl) : IDisposable
{
    readonly uint noVertices = gl.GenVertexArray();

    public GL Gl => gl;
    public TextureCache Textures { get; } = new(gl);
    public int DrawCalls { get; set; }

    /// <summary>Every look drawn so far, in room for many more than the game draws, so that a new one makes no garbage in play.</summary>
    public HashSet<Look> Looks { get; } = new(256);

    /// <summary>Runs the shader in use over the viewport. Below 1, <paramref name="opacity"/> mixes it with what is there.</summary>
    public void Cover(float opacity = 1)
    {
        gl.Switch(EnableCap.Blend, opacity < 1);
        gl.BlendColor(0, 0, 0, opacity);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    public void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
        Textures.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
