using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Draws a camera's list into the bound target.</summary>
sealed class ScenePass(Device device) : IDisposable
{
    readonly GL gl = device.Gl;
    readonly BatchDrawer drawer = new(device.Gl);
    readonly ShaderFamily<Features> shaders = new(device.Gl, "scene.vert", "scene.frag");

    [Flags]
    enum Features
    {
        Billboards = 1,
        Quads = 2,
        Meshes = 4,
        Textured = 8,
        Lit = 16,
        Rim = 32,
        Effect = 64,
        Distortion = 128,
        Glyphs = 256,
    }

    /// <summary>
    /// One draw of each kind of thing with each blend and kind of texture, into targets of the formats that frames draw into: all
    /// that tells one of the renderer's looks from another, so that each is drawn once before any frame shows it.
    /// </summary>
    public IEnumerable<Action> Rehearsals(RenderTarget scene, RenderTarget distortion, IReadOnlyList<Engine.Texture> samples)
    {
        var list = new DrawList();
        var lighting = new Lighting();
        var view = new View(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity);
        var (effect, solid) = (new SurfaceEffect(), Material.Unlit());
        (bool IsLit, Color Rim, SurfaceEffect? Effect)[] surfaces =
            [(false, Color.Black, null), (true, Color.Black, null), (true, Color.White, null), (true, Color.Black, effect), (true, Color.White, effect)];
        foreach (var blend in (Blend[])[Blend.Opaque, Blend.Alpha, Blend.Additive])
        {
            foreach (var texture in samples.Prepend(null))
            {
                var material = new Material { Blend = blend, Texture = texture };
                yield return () => Rehearse(scene, list => list.AddBillboards(material, 0, 1)[0] = new Billboard { Size = Vector2.One }, blend);
                yield return () => Rehearse(scene, list => list.AddQuads(material, texture, 0, 1), blend);
            }
            yield return () => Rehearse(scene, list => list.AddQuads(new Material { Blend = blend }, GlyphAtlas.Shared.Texture, 0, 1), blend);

            foreach (var texture in samples.Where(sample => sample.Format == TextureFormat.Rgba).Prepend(null))
                foreach (var (isLit, rim, surface) in surfaces)
                {
                    var material = new Material { Blend = blend, Texture = texture, IsLit = isLit, Rim = rim, Effect = surface };
                    yield return () => Rehearse(scene, list => list.AddMesh(Mesh.Cube, 0, material, 0, Matrix4x4.Identity), blend);
                }
        }

        foreach (var texture in samples.Where(sample => sample.Format == TextureFormat.Rgba))
        {
            var material = Material.Distortion(texture);
            yield return () => Rehearse(distortion, list => list.AddQuads(material, texture, 0, 1), Blend.Distortion);
            yield return () => Rehearse(distortion, list => list.AddMesh(Mesh.Quad, 0, material, 0, Matrix4x4.Identity), Blend.Distortion);
        }

        void Rehearse(RenderTarget target, Action<DrawList> add, Blend blend)
        {
            target.DrawInto(Vector2.One);
            list.Fill(view, add);
            if (blend == Blend.Distortion)
            {
                DrawDistortion(list, lighting);
                return;
            }

            Draw(list, lighting, Tile.Whole, Vector2.One);
            if (blend == Blend.Opaque)
                return;

            // What is see-through is tested against the depth of anything solid in its own order, which the driver builds apart.
            list.Fill(view, list =>
            {
                list.AddMesh(Mesh.Cube, 0, solid, 0, Matrix4x4.Identity);
                add(list);
            });
            Draw(list, lighting, Tile.Whole, Vector2.One);
        }
    }

    /// <summary>Each sort order with something solid in it gets its own slice of the depth range, nearer than those before.</summary>
    public void Draw(DrawList list, Lighting lighting, in Tile tile, Vector2 size)
    {
        var slices = CountSolidOrders(list);
        if (slices > 0)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        Clip(list.ClipArea, tile, size);

        var (slice, solidOrder) = (slices, (int?)null);
        foreach (var batch in list.Batches)
        {
            var (order, blend) = (batch.Key.SortOrder, batch.Key.Blend);
            if (blend == Blend.Opaque && order != solidOrder)
            {
                (slice, solidOrder) = (slice - 1, order);
                gl.DepthRange((double)slice / slices, (slice + 1.0) / slices);
            }
            gl.Switch(EnableCap.DepthTest, order == solidOrder);
            gl.Switch(EnableCap.ScissorTest, order >= list.ClipFrom);
            if (blend != Blend.Distortion)
                Draw(batch, list.View, lighting, tile);
        }
        Restore();
    }

    /// <summary>Adds up how far the list's distorting things push the picture.</summary>
    public void DrawDistortion(DrawList list, Lighting lighting)
    {
        foreach (var batch in list.Batches)
            if (batch.Key.Blend == Blend.Distortion)
                Draw(batch, list.View, lighting, Tile.Whole);
        Restore();
    }

    public void EndFrame() => drawer.Meshes.EndFrame();

    public void Dispose()
    {
        drawer.Dispose();
        shaders.Dispose();
    }

    void Clip(Vector4 area, in Tile tile, Vector2 size)
    {
        var from = (new Vector2(area.X, area.Y) - tile.Corner) / tile.Size * size;
        var to = (new Vector2(area.Z, area.W) - tile.Corner) / tile.Size * size;
        var (corner, end) = (Vector2.Round(Vector2.Min(from, to)), Vector2.Round(Vector2.Max(from, to)));
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)MathF.Max(end.X - corner.X, 0), (uint)MathF.Max(end.Y - corner.Y, 0));
    }

    static int CountSolidOrders(DrawList list)
    {
        var (count, last) = (0, (int?)null);
        foreach (var batch in list.Batches)
            if (batch.Key.Blend == Blend.Opaque && batch.Key.SortOrder != last)
                (count, last) = (count + 1, batch.Key.SortOrder);
        return count;
    }

    static Features FeaturesOf(Batch batch) =>
        batch switch { Batch<Billboard> => Features.Billboards, Batch<QuadVertex> => Features.Quads, _ => Features.Meshes }
        | (batch.Key.Texture != null ? Features.Textured : 0)
        | (batch.Key.Texture == GlyphAtlas.Shared.Texture ? Features.Glyphs : 0)
        | (batch.Key.IsLit ? Features.Lit : 0)
        | (batch.Key.HasRim ? Features.Rim : 0)
        | (batch.Key.Effect != null ? Features.Effect : 0)
        | (batch.Key.Blend == Blend.Distortion ? Features.Distortion : 0);

    static void Set(Shader shader, Lighting lighting)
    {
        shader.Set("keyFrom", lighting.Key.From.Normalized());
        shader.Set("keyColor", lighting.Key.Color);
        shader.Set("fillFrom", lighting.Fill.From.Normalized());
        shader.Set("fillColor", lighting.Fill.Color);
        shader.Set("ambient", lighting.Ambient);
        shader.Set("skyAbove", lighting.Reflection.Above);
        shader.Set("skyBelow", lighting.Reflection.Below);
    }

    static void Set(Shader shader, SurfaceEffect effect)
    {
        shader.Set("cutPlane", new Vector4(effect.PlaneNormal, -Vector3.Dot(effect.PlaneNormal, effect.PlanePosition)));
        shader.Set("fadeBall", new Vector4(effect.FadeCenter, effect.FadeRadius));
        shader.Set("rowSlip", effect.Noise);
        shader.Set("sinceShake", (float)(Clock.Time - effect.ShakeTime ?? 0));
        shader.Set("outlineWidth", effect.OutlineWidth);
    }

    void Draw(Batch batch, in View view, Lighting lighting, in Tile tile)
    {
        var key = batch.Key;
        var shader = shaders.Use(FeaturesOf(batch));
        shader.Set("worldToClip", view.WorldToClip * tile.Crop);
        shader.Set("eye", view.IsOrthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1));
        shader.Set("right", view.Right);
        shader.Set("up", view.Up);
        shader.Set("minAlpha", key.Blend == Blend.Opaque ? 1f : 0);
        shader.Set("glyphEdge", DistanceField.Outside / (DistanceField.Outside + DistanceField.Inside));
        if (key.IsLit)
            Set(shader, lighting);
        if (key.Effect != null)
            Set(shader, key.Effect);
        if (key.Texture != null)
            device.Textures.Bind(key.Texture);

        gl.Switch(EnableCap.CullFace, key.Mesh != null);
        gl.CullFace(key.IsMirrored != key.Effect?.OutlineWidth > 0 ? TriangleFace.Front : TriangleFace.Back);
        gl.DepthMask(key.Blend == Blend.Opaque);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Switch(EnableCap.Blend, key.Blend != Blend.Opaque);
        if (key.Blend == Blend.Alpha)
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);

        drawer.Draw(batch);
        device.DrawCalls++;
    }

    void Restore()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(true);
    }
}
