/*
 * Supplies the steps that the drawing passes share: covering a target with a filtered picture,
 * setting GL state, streaming vertices, and keeping GL copies of meshes and textures. Filter,
 * Picture and Cover act on whatever target and program are current, so the caller binds the target
 * first. All batches go through one stream buffer, which Fill overwrites, so each Fill must be
 * followed by its draws before the next. MeshOf and TextureOf upload on first request and
 * afterwards answer from their dictionaries, which lets Prepare do the uploading ahead of Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Zeltrix.Desktop.Shader;
using Texture = Zeltrix.Engine.Texture;

namespace Zeltrix.Bench;

// The bare renderer's plumbing: passes over the whole picture, state, buffers and its own copies of meshes and textures.
sealed unsafe partial class BareRenderer
{
    void Filter(int kind, BareTarget source, float opacity = 1, float threshold = 0)
    {
        var filter = filters.Use(kind);
        // One step of texel is one pixel of the source, not of the target, which may have another
        // size.
        filter.Set("texel", Vector2.One / source.Size);
        filter.Set("threshold", threshold);
        Picture(filter, "source", 0, source.Texture);
        Cover(opacity);
    }

    void Cover(float opacity)
    {
        // The constant alpha weighs new against old: 0.58 keeps 42% of what the target held. At 1
        // blending is off and the old contents, even undefined ones, are replaced.
        Switch(EnableCap.Blend, opacity < 1);
        gl.BlendColor(0, 0, 0, opacity);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        // The triangle reads no vertex attributes, but a core profile still refuses to draw
        // without a vertex array bound.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    void Picture(Shader program, string sampler, int unit, uint texture)
    {
        program.Set(sampler, unit);
        Bind(texture, unit);
    }

    void Bind(uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    void Clear(float r, float g, float b, float a)
    {
        gl.ClearColor(r, g, b, a);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // The buffer stays bound after the upload, and DrawInterface relies on that when it points
        // its attributes anew.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, BufferUsageARB.StreamDraw);
    }

    void IndexQuads(int count)
    {
        // The index buffer's binding belongs to the vertex array, so quadLayout must be bound by
        // the caller. Returning early works because that layout remembers the buffer from an
        // earlier call.
        if (count <= indexedQuads)
            return;

        // Rounding up makes regrowth rare: 5 quads make room for 8, or 48 indices. Quad 1 gets 4,
        // 5, 6, 4, 6, 7.
        indexedQuads = (int)BitOperations.RoundUpToPowerOf2((uint)count);
        var indices = new int[indexedQuads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + (i % 6) switch { 0 => 0, 1 => 1, 2 => 2, 3 => 0, 4 => 2, _ => 3 };
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, quadIndices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    void Describe(uint layout, uint buffer, uint first, bool perInstance, int[] sizes)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The sizes count floats, packed in the order of the vertex's fields. For 3, 3, 2, 4, 1
        // the stride is 52 bytes and the offsets are 0, 12, 24, 32 and 48.
        var (offset, stride) = (0, 0u);
        foreach (var size in sizes)
            stride += (uint)size * sizeof(float);
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(first);
            gl.VertexAttribPointer(first, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(first++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }

    (uint Layout, int[] Starts) MeshOf(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var copy))
            return copy;

        var (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The parts share one index buffer, and starts holds where each begins, counted in
        // indices: parts of 36 and 12 start at 0 and 36.
        var starts = new int[mesh.Parts.Length];
        var all = new List<int>();
        for (var i = 0; i < mesh.Parts.Length; i++)
        {
            starts[i] = all.Count;
            all.AddRange(mesh.Parts[i]);
        }
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(all), BufferUsageARB.StaticDraw);
        Describe(layout, vertices, 0, perInstance: false, [3, 3, 2, 4, 1]);
        // Instances take attributes 5 to 11, after the mesh's own 0 to 4, and come from the stream
        // buffer, so it must be filled before each draw.
        Describe(layout, stream, 5, perInstance: true, [4, 4, 4, 4, 4, 4, 4]);
        return meshes[mesh] = (layout, starts);
    }

    // The interface writes new glyphs into the atlas as they are first shown, and our renderer takes those rows as they change.
    void RefreshAtlas()
    {
        var atlas = ui.Atlas.Texture;
        gl.BindTexture(TextureTarget.Texture2D, TextureOf(atlas));
        // Rows are packed without padding. Under GL's default alignment of 4, a row of 5 one-byte
        // pixels would be read as 8 bytes and the picture would shear.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, (uint)atlas.Width, (uint)atlas.Height, PixelFormat.Red,
            PixelType.UnsignedByte, atlas.Pixels);
    }

    /// <summary>Its own copy of a texture, made once. A picture that can be made again is let go of afterwards, as ours does.</summary>
    uint TextureOf(Texture source)
    {
        if (textures.TryGetValue(source, out var handle))
            return handle;

        var isAlpha = source.Format == TextureFormat.Alpha;
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8, (uint)source.Width,
            (uint)source.Height, 0, isAlpha ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        // The single channel is read back in all four, so a stored 0.5 reaches the shader as 0.5
        // in red, green, blue and alpha alike.
        if (isAlpha)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]);
        if (source.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // A texture without mipmaps needs a filter that doesn't ask for them, or GL treats it as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(source.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        if (source.CanRemake)
            source.ForgetPixels();
        return textures[source] = handle;
    }
}
