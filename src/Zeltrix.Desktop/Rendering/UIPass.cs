/*
 * Draws the interface's quads, blended in batch order over the bound viewport. The list gathers
 * quads and batches, one fill uploads all the quads, and the private Draw then picks a shader and
 * texture for each batch and draws its range as instances. Rehearsals sends a single quad down the
 * same private path, so it overwrites the shared quad buffer, which the next public Draw fills
 * again.
 */
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Draws the user interface over the current viewport, with one instanced call for each batch.</summary>
sealed unsafe class UIPass : IDisposable
{
    /// <summary>
    /// A quad is read as rows of four floats, so the size of UIQuad must stay a whole multiple of
    /// 16 bytes; the division would drop any remainder.
    /// </summary>
    static readonly uint RowsPerQuad = (uint)(sizeof(UIQuad) / sizeof(Vector4));

    readonly GL gl;
    readonly Device device;
    readonly UIDrawList list = new();
    readonly ShaderFamily<UIBrush> shaders;
    readonly uint vertexArray, quadBuffer;

    public UIPass(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        shaders = new(gl, "ui.vert", "ui.frag");
        (vertexArray, quadBuffer) = (gl.GenVertexArray(), gl.GenBuffer());

        gl.BindVertexArray(vertexArray);
        for (var row = 0u; row < RowsPerQuad; row++)
        {
            // A divisor of 1 moves each row on once per instance, so all four corners of a strip
            // read the same quad. The pointers wait for Draw, since they depend on the batch.
            gl.EnableVertexAttribArray(row);
            gl.VertexAttribDivisor(row, 1);
        }
    }

    public void Draw(in Tile tile)
    {
        list.Collect();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The source colour is added unscaled, so shaders must output it already multiplied by
        // alpha: half-transparent white is (0.5, 0.5, 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(vertexArray);
        // The attribute pointers set for each batch refer to the buffer bound at that moment, so
        // no other array buffer may be bound between here and the draws.
        gl.Fill(BufferTargetARB.ArrayBuffer, quadBuffer, list.Quads);
        foreach (var batch in list.Batches)
            Draw(batch, tile);
    }

    /// <summary>One quad of each of the interface's looks among <paramref name="looks"/>, over a single pixel of <paramref name="window"/>.</summary>
    public IEnumerable<Action> Rehearsals(Surface window, IEnumerable<Look> looks, Func<PictureKind, Engine.Texture> sample)
    {
        foreach (var look in looks.Where(look => look.Pass == LookPass.Interface))
        {
            var brush = (UIBrush)look.Features;
            // The glyph brush reads the atlas when its batch names no picture.
            var texture = brush != UIBrush.Glyph && look.Picture is { } kind ? sample(kind) : null;
            // The sample is fetched as the sequence advances, but the drawing waits until the
            // action is invoked.
            yield return () =>
                {
                    window.DrawInto(gl);
                    gl.Enable(EnableCap.ScissorTest);
                    gl.Scissor(0, 0, 1, 1);
                    gl.Disable(EnableCap.DepthTest);
                    gl.Disable(EnableCap.CullFace);
                    gl.Enable(EnableCap.Blend);
                    gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                    gl.BindVertexArray(vertexArray);
                    gl.Fill<UIQuad>(BufferTargetARB.ArrayBuffer, quadBuffer, [default]);
                    Draw(new UIBatch(brush, texture, 0, 1), Tile.Whole);
                    gl.Disable(EnableCap.ScissorTest);
                };
        }
    }

    public void Dispose()
    {
        shaders.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(quadBuffer);
    }

    void Draw(UIBatch batch, in Tile tile)
    {
        device.Looks.Add(Look.Of(batch));
        var shader = shaders.Use(batch.Brush);
        shader.Set("crop", tile.Crop);
        shader.Set("screenSize", list.ScreenSize);
        // A batch with neither a picture nor the glyph brush leaves the bound texture as it was.
        if (batch.Texture is not null)
            device.Textures.Bind(batch.Texture);
        else if (batch.Brush == UIBrush.Glyph)
            device.Textures.Bind(list.Atlas.Texture);

        // OpenGL 3.3 cannot start a call at an instance, so the attributes are pointed at the batch instead.
        var first = (nint)batch.Start * sizeof(UIQuad);
        // The stride is a whole quad. Were a quad 64 bytes, row 2 of a batch starting at quad 3
        // would lie at 3 * 64 + 2 * 16 = 224.
        for (var row = 0; row < RowsPerQuad; row++)
            gl.VertexAttribPointer((uint)row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(UIQuad), first + row * sizeof(Vector4));
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)batch.Count);
        device.DrawCalls++;
    }
}
