/*
 * Keeps a vertex array, a vertex buffer and an index buffer for each mesh, made by Create when
 * Bind first asks the inherited CopyOf for them. The vertex array remembers the attributes and the
 * index buffer, so binding it brings back both.
 */
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Uploads meshes when they are first drawn, wired to the buffer that holds their instances.</summary>
sealed class MeshCache(GL gl, uint instances) : UploadCache<Mesh, (uint Layout, uint Vertices, uint Indices)>
{
    public void Bind(Mesh mesh) => gl.BindVertexArray(CopyOf(mesh).Layout);

    protected override (uint Layout, uint Vertices, uint Indices) Create(Mesh source)
    {
        var (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, since the index buffer and the attributes are recorded in the bound vertex
        // array.
        gl.BindVertexArray(layout);
        gl.Fill<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices, source.Vertices, BufferUsageARB.StaticDraw);
        FillIndices(indices, source.Parts);
        gl.SetAttributes(vertices, first: 0, perInstance: false, 3, 3, 2, 4, 1);
        // Seven vectors of four floats, 112 bytes an instance, take attributes 5 to 11, after the
        // mesh's 0 to 4.
        gl.SetAttributes(instances, first: 5, perInstance: true, 4, 4, 4, 4, 4, 4, 4);
        return (layout, vertices, indices);
    }

    // The parts one after another, each sent straight from its own array.
    unsafe void FillIndices(uint indices, int[][] parts)
    {
        var count = 0;
        foreach (var part in parts)
            count += part.Length;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(count * sizeof(int)), null, BufferUsageARB.StaticDraw);
        // Counted in indices: after a part of 6, the next starts at byte 24.
        var offset = 0;
        foreach (var part in parts)
        {
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, offset * sizeof(int), part);
            offset += part.Length;
        }
    }

    protected override void Free(Mesh source, (uint Layout, uint Vertices, uint Indices) copy)
    {
        // The instance buffer serves all the layouts, so it is left alone.
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffers([copy.Vertices, copy.Indices]);
    }
}
