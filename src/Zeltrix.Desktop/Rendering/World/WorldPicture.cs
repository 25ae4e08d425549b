/*
 * Renders a stack of cameras into the pictures that the final pass joins. Draw fills one list per
 * camera, draws them all into the scene target, may mix that into a smeared one, and makes
 * distortion and bloom at a quarter of the size. DrawScene can also run alone afterwards, reusing
 * the lists of the last Draw. Cameras must not be empty, because the last one decides the effects.
 */
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>The world as a stack of cameras sees it: the scene in high dynamic range, its bloom and its distortion.</summary>
sealed class WorldPicture(Device device, ScenePass scenePass, FilterPass filters) : IDisposable
{
    const int EffectDivisor = 4;
    /// <summary>
    /// Halving stops before the shorter side falls below this: a 480 by 270 bloom picture gets four
    /// smaller levels, the last about 30 by 17.
    /// </summary>
    const float SmallestBloomSide = 16;
    const float BloomSpread = 0.58f;
    const float LongestSmearSeconds = 0.06f;

    /// <summary>
    /// Matched to cameras by index and kept between pictures for reuse.
    /// </summary>
    readonly List<DrawList> lists = [];
    readonly RenderTarget scene = new(device.Gl, InternalFormat.Rgba16f, hasDepth: true);
    readonly RenderTarget smeared = new(device.Gl, InternalFormat.Rgba16f);
    readonly RenderTarget distortion = new(device.Gl, InternalFormat.RG16f, isResampled: true);
    readonly BlurChain bloom = new(device.Gl, filters, SmallestBloomSide);
    /// <summary>
    /// Chooses what Scene returns, and tells the next Draw whether smeared holds a usable past.
    /// </summary>
    bool isSmeared;

    public List<Camera> Cameras { get; } = [];
    public PostEffects? Effects => Cameras[^1].postProcessing ? Cameras[^1].VolumeStack : null;
    public float Aspect { get; private set; }

    public RenderTarget Scene => isSmeared ? smeared : scene;

    /// <summary>The part of the picture that <see cref="Scene"/> holds. Bloom and distortion always cover the whole.</summary>
    public Tile SceneTile { get; private set; }

    public RenderTarget? Bloom { get; private set; }
    public RenderTarget? Distortion { get; private set; }
    public BackdropLayer? Backdrop { get; private set; }
    public GravityLens? Lens { get; private set; }
    public List<Vector4> SmoothAreas { get; } = [];

    public void Draw(Vector2 size, float aspect)
    {
        Aspect = aspect;
        var isDistorted = FillLists();
        // Read before DrawScene resets the flag. A past of another size cannot be mixed in.
        var canSmear = isSmeared && smeared.Surface.Size == Vector2.Round(size);
        DrawScene(size, Tile.Whole);
        Smear(size, canSmear);
        Distortion = isDistorted ? DrawDistortion(size / EffectDivisor) : null;
        // Comes after Smear, because it reads Scene, which may by then be the smeared picture.
        Bloom = Effects is { Bloom.Intensity: > 0 } effects ? DrawBloom(size / EffectDivisor, effects.Bloom) : null;
    }

    /// <summary>Draws a part of the scene again at another size, and keeps the rest.</summary>
    public void DrawScene(Vector2 size, in Tile tile)
    {
        (SceneTile, isSmeared) = (tile, false);
        scene.DrawInto(size, Graphics.MultisampleCount);
        device.Clear(Color.Clear);
        for (var i = 0; i < Cameras.Count; i++)
            scenePass.Draw(lists[i], Cameras[i].lighting, tile, size);
        // Must follow the last camera and precede any pass that samples the scene.
        scene.Resolve();
    }

    public void Dispose()
    {
        scene.Dispose();
        smeared.Dispose();
        distortion.Dispose();
        bloom.Dispose();
    }

    bool FillLists()
    {
        (Backdrop, Lens) = (null, null);
        SmoothAreas.Clear();
        var isDistorted = false;
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (i == lists.Count)
                lists.Add(new DrawList());
            lists[i].Fill(Cameras[i], Aspect);
            // The first camera with a backdrop or lens wins, while smooth areas gather from all.
            Backdrop ??= lists[i].Backdrop;
            Lens ??= Cameras[i].lens;
            SmoothAreas.AddRange(lists[i].SmoothAreas);
            isDistorted |= lists[i].Batches.Exists(static batch => batch.Key.Blend == Blend.Distortion);
        }
        return isDistorted;
    }

    void Smear(Vector2 size, bool hasPast)
    {
        var seconds = (Effects?.MotionBlur.Strength ?? 0) * LongestSmearSeconds;
        isSmeared = seconds > 0;
        if (!isSmeared)
            return;

        smeared.DrawInto(size);
        // The new picture's share depends on elapsed time, not on the frame count: at strength 1,
        // a frame of 1/60 second gets 1 - exp(-0.0167 / 0.06), about 0.24. Without a past it
        // replaces everything. The early return keeps the divisor above zero.
        filters.Draw(Filter.Copy, scene, opacity: hasPast ? 1 - MathF.Exp(-Clock.RealDelta / seconds) : 1);
    }

    RenderTarget DrawDistortion(Vector2 size)
    {
        distortion.DrawInto(size);
        device.Clear(Color.Clear);
        // Cleared once before the loop, so that the cameras' distortions add up.
        for (var i = 0; i < Cameras.Count; i++)
            scenePass.DrawDistortion(lists[i], Cameras[i].lighting);
        return distortion;
    }

    RenderTarget DrawBloom(Vector2 size, Bloom settings)
    {
        var isFine = settings.HighQuality || Graphics.Quality == Quality.High;
        bloom.Picture.DrawInto(size);
        filters.Draw(isFine ? Filter.BrightWide : Filter.Bright, Scene, threshold: settings.Threshold);
        // Blurs in place, so the picture filled above is also the result.
        bloom.Blur(BloomSpread);
        return bloom.Picture;
    }
}
