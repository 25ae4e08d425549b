/*
 * Draws a frame in two calls: Prepare collects the window's cameras and the interface and uploads
 * new meshes and textures, then Draw renders what was collected. DrawWorld fills the scene target,
 * and from it the smear and bloom, with distortion drawn from the same lists; Composite joins them
 * in the window, and DrawInterface goes on top. The first camera supplies the background and
 * backdrop, and the last one the effects and antialiasing. The smeared picture and isSmeared carry
 * over from one frame to the next, while the other targets are drawn afresh. GL state is shared by
 * all passes, so each sets what it depends on.
 */
using Silk.NET.OpenGL;
using Texture = Zeltrix.Engine.Texture;

namespace Zeltrix.Bench;

/// <summary>
/// The yardstick for our renderer: plain OpenGL of the benchmark's own that draws what the cameras and the interface show,
/// through passes of the same kinds and sizes (scene, smear, distortion, bloom, composite, interface), with none of our engine's
/// drawing code. It is fed the engine's lists of batches, filled off the clock, as a program would be handed ready arrays.
/// </summary>
sealed unsafe partial class BareRenderer : IDisposable
{
    /// <summary>
    /// Bloom and distortion are drawn at a quarter of the scene's width and height: 480 by 270 for
    /// a scene of 1920 by 1080.
    /// </summary>
    const int EffectDivisor = 4;
    const float SmallestBloomSide = 16;
    const float BloomSpread = 0.58f;
    const float LongestSmearSeconds = 0.06f;
    const int UIRows = 13;
    /// <summary>
    /// Masks for the filters family, whose switches stand in the same order: Bright is bit 0 and
    /// Grow bit 3, while Copy turns on none.
    /// </summary>
    const int Copy = 0, Bright = 1, BrightWide = 2, Shrink = 4, Grow = 8;

    readonly GL gl;
    readonly List<Camera> cameras = [];
    readonly List<DrawList> lists = [];
    readonly UIDrawList ui = new();
    readonly Dictionary<Texture, uint> textures = [];
    readonly Dictionary<Mesh, (uint Layout, int[] Starts)> meshes = [];
    readonly BareFamily meshShaders, quadShaders, billboardShaders, filters, composites, uiShaders;
    readonly uint stream, quadIndices, quadLayout, billboardLayout, uiLayout, noVertices;
    readonly BareTarget scene, smeared, distortion;
    readonly List<BareTarget> bloom = [];
    int indexedQuads;
    /// <summary>
    /// isSmeared still tells of the last frame when DrawWorld begins. isDistorted is worked out
    /// anew during the scene pass.
    /// </summary>
    bool isSmeared, isDistorted;

    public BareRenderer(GL gl)
    {
        this.gl = gl;
        // The order of the names in each family fixes the bits that the Use calls pass, so a
        // switch can't be moved or inserted without changing those masks.
        meshShaders = new(gl, BareShaders.Mesh, BareShaders.Surface, "TEXTURED", "LIT");
        quadShaders = new(gl, BareShaders.Quads, BareShaders.Surface, "TEXTURED");
        billboardShaders = new(gl, BareShaders.Billboards, BareShaders.Surface, "TEXTURED");
        filters = new(gl, BareShaders.Cover, BareShaders.Filter, "BRIGHT", "BRIGHTWIDE", "SHRINK", "GROW");
        composites = new(gl, BareShaders.Cover, BareShaders.Composite, "BLOOM", "BACKDROP", "DISTORTED", "SMOOTH");
        uiShaders = new(gl, BareShaders.UIPlace, BareShaders.UIPaint, "PICTURE", "GLYPH", "SHAPE", "GAUGE");
        (stream, quadIndices) = (gl.GenBuffer(), gl.GenBuffer());
        (quadLayout, billboardLayout, uiLayout, noVertices) = (gl.GenVertexArray(), gl.GenVertexArray(), gl.GenVertexArray(), gl.GenVertexArray());
        Describe(quadLayout, stream, 0, perInstance: false, [3, 2, 4]);
        Describe(billboardLayout, stream, 0, perInstance: true, [3, 1, 2, 3, 4]);
        // Thirteen attributes of four floats, as many as UIRows. DrawInterface later moves their
        // pointers but keeps the enabling and the divisors set here.
        Describe(uiLayout, stream, 0, perInstance: true, [4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4]);
        scene = new(gl, InternalFormat.Rgba16f, hasDepth: true);
        smeared = new(gl, InternalFormat.Rgba16f);
        distortion = new(gl, InternalFormat.RG16f);
    }

    /// <summary>Takes what the cameras and the interface show now, and uploads what is new. None of it is drawing.</summary>
    public void Prepare()
    {
        cameras.Clear();
        // Cameras with a target of their own don't draw to the window and are left out.
        for (var i = 0; i < Camera.Running.Count; i++)
            if (Camera.Running[i].target is null)
                cameras.Add(Camera.Running[i]);
        // Lists are kept for reuse and may outnumber the cameras, so the drawing loops count by
        // cameras.
        while (lists.Count < cameras.Count)
            lists.Add(new DrawList());
        for (var i = 0; i < cameras.Count; i++)
            lists[i].Fill(cameras[i], Screen.Size.X / Screen.Size.Y);
        ui.Collect();
        foreach (var list in lists)
            foreach (var batch in list.Batches)
            {
                if (batch.Key.Texture is { } texture)
                    _ = TextureOf(texture);
                if (batch.Key.Mesh is { } mesh)
                    _ = MeshOf(mesh);
            }
        foreach (var batch in ui.Batches)
            if (batch.Texture is { } texture)
                _ = TextureOf(texture);
        // Comes after ui.Collect, which may have put new glyphs into the atlas.
        RefreshAtlas();
    }

    public void Draw(int width, int height)
    {
        if (cameras.Count > 0)
            DrawWorld(new Vector2(width, height));
        // The world's passes leave their own framebuffer and viewport bound, so the window's are
        // set again here.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (cameras.Count > 0)
            Composite();
        else
            Clear(0, 0, 0, 1);
        DrawInterface();
    }

    public void Dispose()
    {
        foreach (var family in (BareFamily[])[meshShaders, quadShaders, billboardShaders, filters, composites, uiShaders])
            family.Dispose();
        foreach (var target in (BareTarget[])[scene, smeared, distortion, .. bloom])
            target.Dispose();
        foreach (var texture in textures.Values)
            gl.DeleteTexture(texture);
        foreach (var (layout, _) in meshes.Values)
            gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([stream, quadIndices]);
        gl.DeleteVertexArrays([quadLayout, billboardLayout, uiLayout, noVertices]);
    }

    /// <summary>
    /// Reads the last camera, so there must be at least one. Draw checks that before it calls
    /// DrawWorld or Composite.
    /// </summary>
    PostEffects? Effects => cameras[^1].postProcessing ? cameras[^1].effects : null;

    void DrawWorld(Vector2 window)
    {
        var size = window * Graphics.DynamicScale * Graphics.RenderScale;
        // Must be worked out before isSmeared is overwritten and DrawInto reallocates the target:
        // the old picture is worth blending with only if the last frame drew one at this size.
        var couldSmear = isSmeared && smeared.Size == Vector2.Round(size);
        scene.DrawInto(size, Graphics.MultisampleCount);
        Clear(0, 0, 0, 0);
        isDistorted = false;
        for (var i = 0; i < cameras.Count; i++)
            DrawScene(lists[i], cameras[i].lighting, distorting: false);
        // The smear and the bloom sample the scene's texture, which holds the multisampled drawing
        // only from here on.
        scene.Resolve();

        var smear = (Effects?.MotionBlur.Strength ?? 0) * LongestSmearSeconds;
        isSmeared = smear > 0;
        if (isSmeared)
        {
            smeared.DrawInto(size);
            // The old picture fades exponentially with time, so the smear lasts equally long at
            // any frame rate. At strength 1 and 1/60 s, 1 - exp(-0.0167 / 0.06) lets in about 24%
            // of the new scene, and two frames of 1/120 s come to the same. With nothing to blend
            // with, the opacity is 1 and the target is overwritten.
            Filter(Copy, scene, opacity: couldSmear ? 1 - MathF.Exp(-Clock.RealDelta / smear) : 1);
        }
        if (isDistorted)
        {
            distortion.DrawInto(size / EffectDivisor);
            Clear(0, 0, 0, 0);
            for (var i = 0; i < cameras.Count; i++)
                DrawScene(lists[i], cameras[i].lighting, distorting: true);
        }
        if (Effects is { Bloom.Intensity: > 0 } effects)
            DrawBloom(size / EffectDivisor, effects.Bloom);
    }

    void DrawScene(DrawList list, Lighting lighting, bool distorting)
    {
        // Each run of opaque batches with one sort order gets its own slice of the depth range,
        // the first the farthest. With three orders they are 2/3 to 1, 1/3 to 2/3 and 0 to 1/3, so
        // a later order covers an earlier one without the depth being cleared in between.
        var (slices, last) = (0, (int?)null);
        foreach (var batch in list.Batches)
            if (batch.Key.Blend == Blend.Opaque && batch.Key.SortOrder != last)
                (slices, last) = (slices + 1, batch.Key.SortOrder);
        // Clearing for each camera lets a later one draw over an earlier one, whatever their
        // distances.
        if (slices > 0 && !distorting)
            gl.Clear(ClearBufferMask.DepthBufferBit);

        var (slice, solidOrder) = (slices, (int?)null);
        foreach (var batch in list.Batches)
        {
            var key = batch.Key;
            // Noted before the batch is skipped, since it is the scene pass that finds out whether
            // a distortion pass is needed.
            isDistorted |= key.Blend == Blend.Distortion;
            if ((key.Blend == Blend.Distortion) != distorting)
                continue;
            if (key.Blend == Blend.Opaque && key.SortOrder != solidOrder)
            {
                (slice, solidOrder) = (slice - 1, key.SortOrder);
                gl.DepthRange((double)slice / slices, (slice + 1.0) / slices);
            }
            // Blended batches are tested only against the opaque ones of their own sort order.
            // Before the first opaque batch solidOrder is null, which equals no order, so the test
            // is off.
            Switch(EnableCap.DepthTest, key.SortOrder == solidOrder && !distorting);
            DrawBatch(batch, list.View, lighting);
        }
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Clearing depth obeys the mask, so leaving it off after a blended batch would keep the
        // next camera's clear from working.
        gl.DepthMask(true);
    }

    void DrawBatch(Batch batch, in View view, Lighting lighting)
    {
        var key = batch.Key;
        var family = batch switch { Batch<Billboard> => billboardShaders, Batch<QuadVertex> => quadShaders, _ => meshShaders };
        // Bit 0 is TEXTURED in all three families. Bit 1 is LIT for meshes, and the other two
        // families define nothing for it.
        var program = family.Use((key.Texture is null ? 0 : 1) | (key.IsLit ? 2 : 0));
        program.Set("worldToClip", view.WorldToClip);
        program.Set("minAlpha", key.Blend == Blend.Opaque ? 1f : 0);
        if (key.Texture is { } texture)
            Bind(TextureOf(texture), 0);

        Switch(EnableCap.CullFace, key.Mesh != null);
        // Mirroring reverses the winding of the triangles, so the faces to drop are then the front
        // ones.
        gl.CullFace(key.IsMirrored ? TriangleFace.Front : TriangleFace.Back);
        gl.DepthMask(key.Blend == Blend.Opaque);
        gl.DepthFunc(DepthFunction.Lequal);
        Switch(EnableCap.Blend, key.Blend != Blend.Opaque);
        if (key.Blend == Blend.Alpha)
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);

        if (batch is Batch<Billboard> billboards)
        {
            program.Set("right", view.Right);
            program.Set("up", view.Up);
            gl.BindVertexArray(billboardLayout);
            Fill(billboards.Items);
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)billboards.Count);
        }
        else if (batch is Batch<QuadVertex> quads)
        {
            // Bound before IndexQuads, which attaches the index buffer to the current vertex
            // array.
            gl.BindVertexArray(quadLayout);
            Fill(quads.Items);
            IndexQuads(quads.Count / 4);
            gl.DrawElements(PrimitiveType.Triangles, (uint)(quads.Count / 4 * 6), DrawElementsType.UnsignedInt, null);
        }
        else if (batch is Batch<MeshInstance> { Key.Mesh: { } mesh } instances)
        {
            program.Set("keyFrom", lighting.Key.From.Normalized());
            program.Set("keyColor", lighting.Key.Color.ToVector());
            program.Set("ambient", lighting.Ambient.ToVector());
            // One direction serves the whole view, rather than one for each point.
            program.Set("toEye", -view.Forward);
            // MeshOf binds a layout itself when it has to make a copy, so the binding follows it.
            var (layout, starts) = MeshOf(mesh);
            gl.BindVertexArray(layout);
            Fill(instances.Items);
            // The last offset is in bytes: a part that starts at index 36 begins at byte 144.
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Parts[key.Slot].Length, DrawElementsType.UnsignedInt,
                (void*)(starts[key.Slot] * sizeof(int)), (uint)instances.Count);
        }
    }

    void DrawBloom(Vector2 size, Bloom settings)
    {
        if (bloom.Count == 0)
            bloom.Add(new BareTarget(gl, InternalFormat.Rgba16f));
        bloom[0].DrawInto(size);
        Filter(settings.HighQuality || Graphics.Quality == Quality.High ? BrightWide : Bright, scene, threshold: settings.Threshold);

        var last = 0;
        // Halves until the shorter side would fall below 16. From 480 by 270 this gives 240 by
        // 135, 120 by 67.5, 60 by 33.75 and 30 by 16.875, four levels below the first, and targets
        // are added as the chain reaches them.
        for (var level = size / 2; MathF.Min(level.X, level.Y) >= SmallestBloomSide; level /= 2)
        {
            if (++last == bloom.Count)
                bloom.Add(new BareTarget(gl, InternalFormat.Rgba16f));
            bloom[last].DrawInto(level);
            Filter(Shrink, bloom[last - 1]);
        }
        for (var i = last; i > 0; i--)
        {
            // Asking for the size it already has binds the target without reallocating, so its
            // picture survives to be blended with. Going from the smallest up, each level keeps
            // 42% of its own and takes 58% from the one below, which already holds the levels
            // under it.
            bloom[i - 1].DrawInto(bloom[i - 1].Size);
            Filter(Grow, bloom[i], BloomSpread);
        }
    }

    void Composite()
    {
        var camera = cameras[^1];
        var backdrop = lists[0].Backdrop;
        var source = isSmeared ? smeared : scene;
        // The bits follow the order BLOOM, BACKDROP, DISTORTED, SMOOTH.
        var composite = composites.Use((Effects is { Bloom.Intensity: > 0 } ? 1 : 0) | (backdrop is null ? 0 : 2)
            | (isDistorted ? 4 : 0) | (camera.antiAliasing != AntiAliasing.None ? 8 : 0));
        composite.Set("background", cameras[0].background.ToVector());
        composite.Set("sceneTexel", Vector2.One / source.Size);
        composite.Set("bloomColor", Effects is { } effects ? (effects.Bloom.Tint * effects.Bloom.Intensity).ToVector() : Vector4.Zero);
        Picture(composite, "scene", 0, source.Texture);
        if (bloom.Count > 0)
            Picture(composite, "bloom", 1, bloom[0].Texture);
        Picture(composite, "distortion", 2, distortion.Texture);
        if (backdrop is { } sky)
        {
            composite.Set("toBackdrop", sky.Mapping);
            Picture(composite, "backdrop", 3, TextureOf(sky.Picture));
        }
        // Covers the window at full opacity, which is why Draw doesn't clear it first.
        Cover(1);
    }

    void DrawInterface()
    {
        var quads = ui.Quads;
        if (quads.Length == 0)
            return;

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(uiLayout);
        // All quads are uploaded once, and each batch then draws its own range of them.
        Fill(quads);
        foreach (var batch in ui.Batches)
        {
            var program = uiShaders.Use(batch.Brush switch { UIBrush.Picture => 1, UIBrush.Glyph => 2, UIBrush.Shape => 4, UIBrush.Gauge => 8, _ => 0 });
            program.Set("screenSize", ui.ScreenSize);
            if (batch.Texture is not null || batch.Brush == UIBrush.Glyph)
                Bind(TextureOf(batch.Texture ?? ui.Atlas.Texture), 0);
            // The draw call has no first instance to pass, so the attributes are pointed at the
            // batch's first quad instead, in bytes. Row 3 lies 48 bytes into that quad, at 16
            // bytes a row.
            var first = (nint)batch.Start * sizeof(UIQuad);
            for (var row = 0u; row < UIRows; row++)
                gl.VertexAttribPointer(row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(UIQuad), (void*)(first + row * sizeof(Vector4)));
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)batch.Count);
        }
    }
}
