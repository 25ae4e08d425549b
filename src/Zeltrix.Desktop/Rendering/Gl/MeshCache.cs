using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Uploads meshes when they are first drawn, wired to the buffer that holds their instances.</summary>
sealed class MeshCache(GL gl, uint instances) : UploadCache<Mesh, (uint Layout, uint Vertices, uint Indices)>
{
    public void Bind(Mesh mesh) => gl.BindVertexArray(CopyOf(mesh).Layout);

    protected override (uint Layout, uint Vertices, uint Indices) Create(Mesh source)
    {
        var (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.Fill<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices, source.Vertices, BufferUsageARB.StaticDraw);
        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, [.. source.Parts.SelectMany(part => part)], BufferUsageARB.StaticDraw);
        gl.SetAttributes(vertices, first: 0, perInstance: false, 3, 3, 2, 4, 1);
        gl.SetAttributes(instances, first: 5, perInstance: true, 4, 4, 4, 4, 4, 4, 4);
        return (layout, vertices, indices);
    }

    protected override void Free(Mesh source, (uint Layout, uint Vertices, uint Indices) copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffers([copy.Vertices, copy.Indices]);
    }
}
