/*
 * Uploads the items of one batch and draws them in the way their type needs: billboards as
 * instanced strips, quads as indexed triangles, meshes as instances of one part. All three
 * overwrite the same stream buffer, so each batch is drawn before the next is filled. Shaders,
 * textures and blending must be set beforehand by the caller.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Sends a batch's geometry to the graphics card and draws it in one call.</summary>
sealed unsafe class BatchDrawer : IDisposable
{
    readonly GL gl;
    readonly uint stream;
    readonly uint quadIndices;
    readonly uint quadLayout;
    readonly uint billboardLayout;
    /// <summary>
    /// How many quads the index buffer covers; it never shrinks.
    /// </summary>
    int indexedQuads;

    public BatchDrawer(GL gl)
    {
        this.gl = gl;
        (stream, quadIndices, quadLayout, billboardLayout) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenVertexArray(), gl.GenVertexArray());
        Meshes = new MeshCache(gl, stream);
        gl.BindVertexArray(quadLayout);
        // Quads step once per vertex, as each corner has its own record; billboards step once per
        // instance, so four corners share one.
        gl.SetAttributes(stream, first: 0, perInstance: false, 3, 2, 4);
        gl.BindVertexArray(billboardLayout);
        gl.SetAttributes(stream, first: 0, perInstance: true, 3, 1, 2, 3, 4);
    }

    public MeshCache Meshes { get; }

    /// <summary>
    /// A mesh batch whose key has no mesh draws nothing.
    /// </summary>
    public void Draw(Batch batch)
    {
        if (batch is Batch<Billboard> billboards)
            Draw(billboards.Items);
        else if (batch is Batch<QuadVertex> quads)
            Draw(quads.Items);
        else if (batch is Batch<MeshInstance> { Key.Mesh: { } mesh } instances)
            Draw(mesh, batch.Key.Slot, instances.Items);
    }

    public void Dispose()
    {
        Meshes.Dispose();
        gl.DeleteBuffers([stream, quadIndices]);
        gl.DeleteVertexArrays([quadLayout, billboardLayout]);
    }

    void Draw(ReadOnlySpan<Billboard> billboards)
    {
        gl.BindVertexArray(billboardLayout);
        gl.Fill(BufferTargetARB.ArrayBuffer, stream, billboards);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)billboards.Length);
    }

    void Draw(ReadOnlySpan<QuadVertex> corners)
    {
        gl.BindVertexArray(quadLayout);
        gl.Fill(BufferTargetARB.ArrayBuffer, stream, corners);
        // Doubling spares rebuilding at each small growth: 100 quads make indices for 200.
        if (corners.Length / 4 > indexedQuads)
            IndexQuads(corners.Length / 4 * 2);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(corners.Length / 4 * 6), DrawElementsType.UnsignedInt, null);
    }

    void Draw(Mesh mesh, int slot, ReadOnlySpan<MeshInstance> instances)
    {
        var first = 0;
        // The parts' indices lie back to back, so a slot starts after those before it: after a
        // part of 36 indices, slot 1 starts at byte 144.
        for (var i = 0; i < slot; i++)
            first += mesh.Parts[i].Length;

        Meshes.Bind(mesh);
        gl.Fill(BufferTargetARB.ArrayBuffer, stream, instances);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Parts[slot].Length, DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)), (uint)instances.Length);
    }

    // The indices grow as a busy field first shows more quads than before, so they are written outside the collected heap.
    void IndexQuads(int count)
    {
        // Must run with quadLayout bound, because a vertex array keeps its own element buffer
        // binding.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var length = count * corners.Length;
        var memory = NativeMemory.Alloc((nuint)length, sizeof(int));
        try
        {
            var indices = new Span<int>(memory, length);
            // Index 7 belongs to quad 1, so it becomes 4 + 1 = 5; that whole quad reads 4, 5, 6,
            // 4, 6, 7.
            for (var i = 0; i < indices.Length; i++)
                indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
            gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, quadIndices, indices, BufferUsageARB.StaticDraw);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
        // Set only after the upload, so a failure leaves the old count and the next large batch
        // tries again.
        indexedQuads = count;
    }
}
