using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Draws what every running camera sees: first those with a texture of their own, then the screen's stack.</summary>
sealed class WorldRenderer : IDisposable
{
    const float SmallestBlurSide = 36;

    readonly Device device;
    readonly GL gl;
    readonly ScenePass scenePass;
    readonly FilterPass filters;
    readonly CompositePass composite;
    readonly WorldPicture screen;
    readonly Dictionary<Camera, WorldPicture> insets = [];
    readonly BlurChain blur;
    readonly RenderTarget spare;
    readonly uint insetFramebuffer;
    bool hasShown;

    public WorldRenderer(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        spare = new RenderTarget(gl, InternalFormat.Rgba16f);
        (scenePass, filters, composite) = (new ScenePass(device), new FilterPass(device), new CompositePass(device));
        screen = new WorldPicture(device, scenePass, filters);
        blur = new BlurChain(gl, filters, SmallestBlurSide);
        insetFramebuffer = gl.GenFramebuffer();
    }

    /// <summary>The scene's looks, each drawn once into small targets of the formats that the scene's pictures have.</summary>
    public IEnumerable<Action> Rehearsals(IEnumerable<Look> looks, Func<PictureKind, Engine.Texture> sample)
    {
        using var scene = new RenderTarget(gl, InternalFormat.Rgba16f, hasDepth: true);
        using var distortion = new RenderTarget(gl, InternalFormat.RG16f);
        foreach (var rehearsal in scenePass.Rehearsals(scene, distortion, looks, sample))
            yield return rehearsal;
    }

    /// <summary>Does everything short of showing the picture, for a screen of this size.</summary>
    public void Prepare(Vector2 size)
    {
        screen.Cameras.Clear();
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            if (camera.target is { } texture)
                DrawInset(camera, texture);
            else
                screen.Cameras.Add(camera);
        }
        if (screen.Cameras.Count == 0)
            return;

        // At a lower resolution the picture is resampled anyway, and may as well be of a size that costs nothing new to read.
        var scaled = size * Graphics.DynamicScale * Graphics.RenderScale;
        screen.Draw(scaled == size ? size : RenderTarget.OffPowersOfTwo(scaled), size.X / size.Y);
        if (Graphics.WorldBlur <= 0)
            return;

        blur.Picture.DrawInto(size / 2);
        composite.Draw(screen, blur.Picture.Surface, Tile.Whole);
        blur.Blur(spread: 1);
    }

    /// <summary>Draws a part of the prepared picture's scene again, at a size of its own.</summary>
    public void Enlarge(in Tile tile, Vector2 size)
    {
        if (screen.Cameras.Count > 0)
            screen.DrawScene(size, tile);
    }

    public void Show(Surface surface, in Tile tile)
    {
        surface.DrawInto(gl);
        if (screen.Cameras.Count == 0)
        {
            device.Clear(Color.Black);
            return;
        }

        if (!hasShown)
            RehearseCopies(surface);
        if (Graphics.WorldBlur < 1)
            composite.Draw(screen, surface, tile);
        if (Graphics.WorldBlur > 0)
            filters.Draw(Filter.Copy, blur.Picture, Graphics.WorldBlur, tile: tile);
    }

    public void EndFrame()
    {
        scenePass.EndFrame();
        foreach (var (camera, picture) in insets)
            if (!camera.IsRunning && insets.Remove(camera))
                picture.Dispose();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[.. insets.Values, screen, blur, composite, filters, scenePass, spare])
            part.Dispose();
        gl.DeleteFramebuffer(insetFramebuffer);
    }

    /// <summary>
    /// Copies the scene once at full strength and once mixed, into a spare picture of the format that the scene is smeared in, and
    /// over one pixel of the window, as the blurred world behind a page is shown: along with the world's first picture, behind the
    /// loading screen, so that the first smear or page costs nothing. The bloom's filters are drawn with that first picture anyway.
    /// </summary>
    void RehearseCopies(Surface surface)
    {
        var calls = device.DrawCalls;
        spare.DrawInto(Vector2.One);
        foreach (var opacity in (ReadOnlySpan<float>)[1, 0.5f])
            filters.Draw(Filter.Copy, screen.Scene, opacity);
        surface.DrawInto(gl);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        foreach (var opacity in (ReadOnlySpan<float>)[1, 0.5f])
            filters.Draw(Filter.Copy, screen.Scene, opacity);
        gl.Disable(EnableCap.ScissorTest);
        surface.DrawInto(gl);
        (device.DrawCalls, hasShown) = (calls, true);
    }

    void DrawInset(Camera camera, Engine.Texture texture)
    {
        if (!insets.TryGetValue(camera, out var picture))
            insets[camera] = picture = new WorldPicture(device, scenePass, filters) { Cameras = { camera } };
        picture.Draw(camera.PixelSize, camera.Aspect);

        var surface = new Surface(insetFramebuffer, texture.Width, texture.Height);
        var handle = device.Textures.Bind(texture);
        surface.DrawInto(gl);
        gl.AttachTexture(handle);
        composite.Draw(picture, surface, Tile.UpsideDown);
    }
}
