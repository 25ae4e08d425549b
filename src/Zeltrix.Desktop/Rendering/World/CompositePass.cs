using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Joins sky, scene, bloom and every screen effect into the finished picture in a single pass.</summary>
sealed class CompositePass(Device device) : IDisposable
{
    const int EdgeStepsPerQuality = 4;
    const int SmoothAreaEdgeSteps = 6;

    // Shader noise loses its precision as the clock grows.
    const float TimeWrapSeconds = 600;

    /// <summary>
    /// The kind of picture that dirt on the screen is: a white one that fades in over the bloom, as a freeze's frost. A look with
    /// bloom is drawn ahead with its twin that has dirt, over one pixel and from a blank sample of this kind, so that the first
    /// freeze in the middle of play builds nothing; and traced edges, which cover little of the screen, always read it.
    /// </summary>
    public static readonly PictureKind DirtKind = new(TextureFormat.Alpha, HasMipmaps: true, Repeats: false, false, false);

    readonly GL gl = device.Gl;
    readonly ShaderFamily<Features> shaders = new(device.Gl, "cover.vert", "edges.glsl", "retro.glsl", "composite.frag");
    readonly HashSet<Features> drawn = [];
    readonly Engine.Texture dirtSample = DirtKind.Sample();
    Features features;

    // The twins of the looks of the first picture wait for the next, so that the window's first frame waits only for what it shows.
    readonly List<(Features Look, int EdgeSteps)> twinsDue = [];
    int picturesDrawn;

    [Flags]
    enum Features
    {
        Plain = 0,
        Resampled = 1,
        Backdrop = 2,
        Overlay = 4,
        Bloom = 8,
        Dirt = 16,
        Graded = 32,
        Distorted = 64,
        Lens = 128,
        Retro = 256,
        BlurEdges = 512,
        TraceEdges = 1024,
    }

    public void Draw(WorldPicture world, Surface surface, in Tile tile)
    {
        var camera = world.Cameras[^1];
        surface.DrawInto(gl);
        ChooseFeatures(world, surface);
        if (picturesDrawn < 2 && ++picturesDrawn == 2)
            RehearseTwinsDue(world, tile);
        if (camera.antiAliasing == AntiAliasing.SubpixelMorphological)
        {
            Cover(Features.TraceEdges, world, tile, EdgeStepsPerQuality * ((int)camera.antiAliasingQuality + 1));
            return;
        }

        Cover(camera.antiAliasing == AntiAliasing.FastApproximate ? Features.BlurEdges : 0, world, tile);
        if (world.SmoothAreas.Count > 0 && Graphics.Quality > Quality.Low && Graphics.MultisampleCount <= 1)
            DrawSmoothAreas(world, surface, tile);
    }

    bool IsFirstPicture => picturesDrawn == 1;

    void RehearseTwinsDue(WorldPicture world, in Tile tile)
    {
        foreach (var (look, edgeSteps) in twinsDue)
            RehearseTwins(look, world, tile, edgeSteps);
        twinsDue.Clear();
    }

    public void Dispose()
    {
        device.Textures.Release(dirtSample);
        shaders.Dispose();
    }

    static Vector4 TapeEffectsOf(PostEffects effects) =>
        new(effects.Bleed.Strength, effects.Glitch.Strength, effects.Jitter.Strength, effects.Vhs.Strength);

    static Vector3 TubeEffectsOf(PostEffects effects) => new(effects.Scanlines.Strength, effects.Tv.Strength, effects.FilmGrain.Strength);

    static bool HasDirt(PostEffects effects) => effects.Bloom is { Intensity: > 0, DirtTexture: not null, DirtIntensity: > 0 };

    static Features If(bool isOn, Features feature) => isOn ? feature : 0;

    // A game's highlights are mostly at no strength, and a software renderer would still read them on every pixel of the screen.
    static bool AddsLight(Color color) => color.A != 0 && (color.R != 0 || color.G != 0 || color.B != 0);

    void ChooseFeatures(WorldPicture world, Surface surface)
    {
        var effects = world.Effects;
        var isAdjusted = effects?.ColorAdjustments is { PostExposure: not 0 } or { Contrast: not 0 };
        var isRetro = effects != null && TapeEffectsOf(effects).Length() + TubeEffectsOf(effects).Length() > 0;
        features = If(world.Scene.Surface.Size != surface.Size, Features.Resampled)
            | If(world.Backdrop != null, Features.Backdrop)
            | If(world.Backdrop is { Overlay: not null } backdrop && AddsLight(backdrop.OverlayColor), Features.Overlay)
            | If(world.Bloom != null, Features.Bloom)
            | If(world.Bloom != null && effects != null && HasDirt(effects), Features.Dirt)
            | If(isAdjusted || Graphics.ColorFilter != ColorFilter.Off, Features.Graded)
            | If(world.Distortion != null, Features.Distorted | Features.Resampled)
            | If(world.Lens != null, Features.Lens | Features.Resampled)
            | If(isRetro, Features.Retro | Features.Resampled);
    }

    void Cover(Features edges, WorldPicture world, in Tile tile, int edgeSteps = 0)
    {
        var look = features | edges;
        if (edges == Features.TraceEdges)
            look |= If((look & Features.Bloom) != 0, Features.Dirt);
        Use(look, world, tile, edgeSteps);
        device.Cover();
        if (!drawn.Add(look))
            return;
        if (IsFirstPicture)
            twinsDue.Add((look, edgeSteps));
        else
            RehearseTwins(look, world, tile, edgeSteps);
    }

    /// <summary>
    /// A look is first drawn when its scene is, behind the loading screen. Its twins are drawn with it over one pixel that they paint
    /// alike, so as to cost nothing later: the one that resamples the scene, which the first change of the world's resolution calls
    /// for, and the one with dirt on the screen, which a freeze brings in the middle of play, with that one's own that resamples.
    /// </summary>
    void RehearseTwins(Features look, WorldPicture world, in Tile tile, int edgeSteps)
    {
        var canResample = (look & (Features.Distorted | Features.Lens | Features.Retro)) == 0;
        var canDirty = (look & (Features.Bloom | Features.TraceEdges)) == Features.Bloom;
        if (!canResample && !canDirty)
            return;

        var (calls, wasScissored) = (device.DrawCalls, gl.IsEnabled(EnableCap.ScissorTest));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        if (canResample)
            RehearseOnePixel(look ^ Features.Resampled, world, tile, edgeSteps);
        if (canDirty)
            RehearseOnePixel(look ^ Features.Dirt, world, tile, edgeSteps);
        if (canDirty && canResample)
            RehearseOnePixel(look ^ Features.Dirt ^ Features.Resampled, world, tile, edgeSteps);
        gl.Switch(EnableCap.ScissorTest, wasScissored);
        device.DrawCalls = calls;
    }

    void RehearseOnePixel(Features look, WorldPicture world, in Tile tile, int edgeSteps)
    {
        if (!drawn.Add(look))
            return;
        Use(look, world, tile, edgeSteps);
        device.Cover();
    }

    void DrawSmoothAreas(WorldPicture world, Surface surface, in Tile tile)
    {
        gl.Enable(EnableCap.ScissorTest);
        foreach (var area in world.SmoothAreas)
        {
            var from = (new Vector2(area.X, area.Y) - tile.Corner) / tile.Size * surface.Size;
            var to = (new Vector2(area.Z, area.W) - tile.Corner) / tile.Size * surface.Size;
            var (corner, size) = (Vector2.Min(from, to), Vector2.Abs(to - from));
            gl.Scissor((int)corner.X - 1, (int)corner.Y - 1, (uint)size.X + 3, (uint)size.Y + 3);
            Cover(Features.TraceEdges, world, tile, SmoothAreaEdgeSteps);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    Shader Use(Features look, WorldPicture world, in Tile tile, int edgeSteps)
    {
        var shader = shaders.Use(look);
        if (edgeSteps > 0)
            shader.Set("edgeSteps", edgeSteps);
        shader.Set("toWhole", tile.ToWhole);
        shader.Set("toScene", world.SceneTile.FromWhole);
        shader.Set("sceneSize", world.Scene.Surface.Size);
        shader.Set("aspect", world.Aspect);
        shader.Set("background", world.Cameras[0].background);
        shader.Set("colorFilter", Graphics.ColorFilter.ToMatrix());
        shader.Set("gain", world.Effects?.ColorAdjustments.Gain ?? 1);
        shader.Set("contrast", 1 + (world.Effects?.ColorAdjustments.Contrast ?? 0) / 100);
        if (world.Lens is { } lens)
            shader.Set("lens", new Vector4(lens.Position, lens.Ratio, lens.Radius / MathF.Max(lens.Distance, 0.01f)));
        if (world.Backdrop is { } backdrop)
        {
            shader.Set("toBackdrop", backdrop.Mapping);
            shader.Set("backdropColor", backdrop.Color);
            shader.Set("overlayColor", backdrop.OverlayColor);
            shader.Set("lane", backdrop.Lane);
        }
        if (world.Effects is { } effects)
        {
            shader.Set("bloomColor", effects.Bloom.Tint * effects.Bloom.Intensity);
            shader.Set("dirtIntensity", HasDirt(effects) ? effects.Bloom.DirtIntensity : 0);
            shader.Set("tape", TapeEffectsOf(effects));
            shader.Set("tube", TubeEffectsOf(effects));
            shader.Set("time", (float)(Clock.RealTime % TimeWrapSeconds));
        }
        BindPictures(shader, look, world);
        return shader;
    }

    void BindPictures(Shader shader, Features look, WorldPicture world)
    {
        var unit = 0;
        world.Scene.Bind(Next("scene"));
        world.Bloom?.Bind(Next("bloom"));
        world.Distortion?.Bind(Next("distortion"));
        if (world.Backdrop?.Picture is { } picture)
            device.Textures.Bind(picture, Next("backdrop"));
        if (world.Backdrop?.Overlay is { } overlay)
            device.Textures.Bind(overlay, Next("overlay"));
        if ((look & Features.Dirt) != 0)
            device.Textures.Bind(world.Effects is { } effects && HasDirt(effects) ? effects.Bloom.DirtTexture! : dirtSample, Next("dirt"));

        int Next(string sampler)
        {
            shader.Set(sampler, unit);
            return unit++;
        }
    }
}
