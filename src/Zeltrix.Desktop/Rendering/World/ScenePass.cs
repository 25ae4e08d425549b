/*
 * Turns the batches of a draw list into draw calls, choosing a shader from each batch's features
 * and setting depth, clipping, culling and blending from its key before BatchDrawer sends the
 * geometry. Draw handles everything but distortion, which DrawDistortion adds up in a target of
 * its own. Both end in Restore, and the next Draw relies on the state it leaves. Rehearsals builds
 * tiny lists and runs them through these same two methods.
 */
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Draws a camera's list into the bound target.</summary>
sealed class ScenePass(Device device) : IDisposable
{
    readonly GL gl = device.Gl;
    readonly BatchDrawer drawer = new(device.Gl);
    readonly ShaderFamily<Features> shaders = new(device.Gl, "scene.vert", "scene.frag");

    /// <summary>
    /// The combination selects the shader variant. FeaturesOf sets exactly one of the first three,
    /// for the kind of geometry, and Rehearsals casts a look's number back to these flags.
    /// </summary>
    [Flags]
    internal enum Features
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
    /// One draw of each of the scene's looks among <paramref name="looks"/>, into small targets of the formats that frames draw into,
    /// so that each is built before any frame shows it.
    /// </summary>
    public IEnumerable<Action> Rehearsals(
        RenderTarget scene, RenderTarget distortion, IEnumerable<Look> looks, Func<PictureKind, Engine.Texture> sample)
    {
        // The list, lighting, view and effect are shared by all the returned actions, each of
        // which refills the list before drawing.
        var list = new DrawList();
        var lighting = new Lighting();
        var view = new View(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity);
        var (effect, solid) = (new SurfaceEffect(), Material.Unlit());
        foreach (var look in looks.Where(look => look.Pass == LookPass.Scene))
        {
            var features = (Features)look.Features;
            var texture = features.HasFlag(Features.Glyphs) ? GlyphAtlas.Shared.Texture : look.Picture is { } kind ? sample(kind) : null;
            // The settings mirror the look's flags, since the shader is chosen again from the
            // batch that this material produces.
            var material = new Material
            {
                Blend = look.Blend,
                Texture = texture,
                IsLit = features.HasFlag(Features.Lit),
                Rim = features.HasFlag(Features.Rim) ? Color.White : Color.Black,
                Effect = features.HasFlag(Features.Effect) ? effect : null,
            };
            // A look that has neither the billboard nor the quad flag is drawn as a mesh.
            Action<DrawList> add = (features & (Features.Billboards | Features.Quads)) switch
            {
                Features.Billboards => list => list.AddBillboards(material, 0, 1)[0] = new Billboard { Size = Vector2.One },
                Features.Quads => list => list.AddQuads(material, texture, 0, 1),
                _ => list => list.AddMesh(look.Blend == Blend.Distortion ? Mesh.Quad : Mesh.Cube, 0, material, 0, Matrix4x4.Identity),
            };
            yield return () => Rehearse(look, add);
        }

        void Rehearse(Look look, Action<DrawList> add)
        {
            if (look.Blend == Blend.Distortion)
            {
                distortion.DrawInto(Vector2.One);
                list.Fill(view, add);
                DrawDistortion(list, lighting);
                return;
            }

            // What is see-through is tested against the depth of anything solid in its own order.
            scene.DrawInto(Vector2.One);
            list.Fill(view, look.IsDepthTested && look.Blend != Blend.Opaque
                ? list =>
                {
                    // The cube shares order 0 with the rehearsed batch and is opaque, so by the
                    // time that batch is drawn its order equals solidOrder and the depth test is
                    // on.
                    list.AddMesh(Mesh.Cube, 0, solid, 0, Matrix4x4.Identity);
                    add(list);
                }
            : add);
            Draw(list, lighting, Tile.Whole, Vector2.One);
        }
    }

    /// <summary>Each sort order with something solid in it gets its own slice of the depth range, nearer than those before.</summary>
    public void Draw(DrawList list, Lighting lighting, in Tile tile, Vector2 size)
    {
        var slices = CountSolidOrders(list);
        // Without anything opaque no batch is depth tested, so the old depth can stay.
        if (slices > 0)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        Clip(list.ClipArea, tile, size);

        // The slice starts one past the farthest, as it is lowered before its first use. A null
        // solidOrder equals no order, so the depth test stays off until something opaque comes.
        var (slice, solidOrder) = (slices, (int?)null);
        foreach (var batch in list.Batches)
        {
            var (order, blend) = (batch.Key.SortOrder, batch.Key.Blend);
            // With three solid orders the first gets depths 2/3 to 1, the next 1/3 to 2/3 and the
            // last 0 to 1/3. A later order thus passes the depth test against all earlier ones
            // with a single clear, while things within one order still hide each other.
            if (blend == Blend.Opaque && order != solidOrder)
            {
                (slice, solidOrder) = (slice - 1, order);
                gl.DepthRange((double)slice / slices, (slice + 1.0) / slices);
            }
            // A see-through batch in an order with nothing solid before it ignores depth and
            // paints over all that is already there.
            gl.Switch(EnableCap.DepthTest, order == solidOrder);
            gl.Switch(EnableCap.ScissorTest, order >= list.ClipFrom);
            // These batches are left to DrawDistortion, which writes to another target.
            if (blend == Blend.Distortion)
                continue;
            device.Looks.Add(Look.Of(batch, order == solidOrder));
            Draw(batch, list.View, lighting, tile);
        }
        Restore();
    }

    /// <summary>Adds up how far the list's distorting things push the picture.</summary>
    public void DrawDistortion(DrawList list, Lighting lighting)
    {
        // Depth is not tested here, so things hidden behind solid ones push the picture too. The
        // blending adds, so the caller must clear the target before the first list.
        foreach (var batch in list.Batches)
            if (batch.Key.Blend == Blend.Distortion)
            {
                device.Looks.Add(Look.Of(batch, false));
                Draw(batch, list.View, lighting, Tile.Whole);
            }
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
        // Maps fractions of the whole picture to pixels of this tile. For an area from 0.25 to
        // 0.75 across, a tile over the right half drawn 800 pixels wide gives -400 to 400; the
        // scissor box may start outside the target.
        var from = (new Vector2(area.X, area.Y) - tile.Corner) / tile.Size * size;
        var to = (new Vector2(area.Z, area.W) - tile.Corner) / tile.Size * size;
        // Taking the minimum and maximum keeps the box upright when a tile has a negative size.
        var (corner, end) = (Vector2.Round(Vector2.Min(from, to)), Vector2.Round(Vector2.Max(from, to)));
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)MathF.Max(end.X - corner.X, 0), (uint)MathF.Max(end.Y - corner.Y, 0));
    }

    static int CountSolidOrders(DrawList list)
    {
        // Counts changes of order between successive opaque batches, by the same test as Draw, so
        // that the slice there ends at exactly 0. Orders 0, 0, 1, 5 give 3.
        var (count, last) = (0, (int?)null);
        foreach (var batch in list.Batches)
            if (batch.Key.Blend == Blend.Opaque && batch.Key.SortOrder != last)
                (count, last) = (count + 1, batch.Key.SortOrder);
        return count;
    }

    /// <summary>
    /// Text from the shared atlas gets both Textured and Glyphs.
    /// </summary>
    internal static Features FeaturesOf(Batch batch) =>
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
        // The plane as normal and offset, so a dot product gives the signed distance for a unit
        // normal. With normal (0, 1, 0) through height 2 it is (0, 1, 0, -2), and a point at
        // height 5 gives 3.
        shader.Set("cutPlane", new Vector4(effect.PlaneNormal, -Vector3.Dot(effect.PlaneNormal, effect.PlanePosition)));
        shader.Set("fadeBall", new Vector4(effect.FadeCenter, effect.FadeRadius));
        shader.Set("rowSlip", effect.Noise);
        // The subtraction binds tighter than the fallback, so a null ShakeTime gives 0 and not the
        // whole clock time.
        shader.Set("sinceShake", (float)(Clock.Time - effect.ShakeTime ?? 0));
        shader.Set("outlineWidth", effect.OutlineWidth);
    }

    void Draw(Batch batch, in View view, Lighting lighting, in Tile tile)
    {
        var key = batch.Key;
        var shader = shaders.Use(FeaturesOf(batch));
        // The crop multiplies on the right because vectors are rows here: it acts after the
        // projection, in clip space.
        shader.Set("worldToClip", view.WorldToClip * tile.Crop);
        // The last component tells the cases apart: 0 marks one direction towards the eye for
        // parallel rays, 1 marks the eye's position.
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

        // Billboards and quads have no mesh and stay visible from both sides.
        gl.Switch(EnableCap.CullFace, key.Mesh != null);
        // The comparison with 0 is made first. Mirroring reverses the winding and an outline shows
        // the inner faces, so either one alone culls the front, while both together cancel out.
        gl.CullFace(key.IsMirrored != key.Effect?.OutlineWidth > 0 ? TriangleFace.Front : TriangleFace.Back);
        // See-through batches leave depth alone, so they cannot hide what is drawn after them.
        gl.DepthMask(key.Blend == Blend.Opaque);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Switch(EnableCap.Blend, key.Blend != Blend.Opaque);
        // Alpha expects colours already multiplied by alpha. Other blends add their colour and
        // keep the target's alpha; for opaque batches blending is off, so the choice has no
        // effect.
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
        // Clearing depth obeys the depth mask, and any clear obeys the scissor, so the next clear
        // would fail or be cut short without this reset.
        gl.DepthMask(true);
    }
}
