/*
 * Opens an offscreen window with a renderer and one camera for the tests that derive from it. They
 * place objects and then call Look or ColorAt, which step the engine and read back a picture.
 * Dispose fails the test if OpenGL has reported an error.
 */
using SDL;
using Silk.NET.OpenGL;
using Zeltrix.Desktop;
using Texture = Zeltrix.Engine.Texture;

namespace Zeltrix.Tests;

/// <summary>A test of the real renderer, in a window that needs no display. Its camera sees 16 by 9 units.</summary>
public abstract class PictureTest : EngineTest
{
    readonly GameWindow window;

    protected PictureTest()
    {
        // Must come before the window, since SDL picks its video driver when video starts. The
        // override priority beats a driver named in the environment.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow((Screen.Width, Screen.Height), fullscreen: false);
        Renderer = new GlRenderer(window.Gl);
        (Graphics.Capturer, Graphics.Releaser) = (Renderer.Capture, Renderer.Release);
        Camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera { orthographicSize = 4.5f, effects = Effects });
    }

    protected Camera Camera { get; }
    protected PostEffects Effects { get; } = new() { Bloom = { Intensity = 0 } };
    private protected GlRenderer Renderer { get; }
    private protected GL Gl => window.Gl;

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        // Read while the context still exists but asserted last, so that a failure leaves neither
        // the renderer nor the window open.
        var error = window.Gl.GetError();
        Renderer.Dispose();
        window.Dispose();
        base.Dispose();
        Assert.Equal(GLEnum.NoError, error);
    }

    protected static MeshRenderer Square(Color color, Vector3 position = default, int sortOrder = 0) =>
        new SceneObject("Square") { Position = position }
            .Add(new MeshRenderer { mesh = Mesh.Quad, Material = Material.Unlit(color), sortOrder = sortOrder });

    /// <summary>How many channels of all the pixels are plainly different.</summary>
    protected static int Differences(Texture a, Texture b) =>
        a.Pixels.ToArray().Zip(b.Pixels.ToArray()).Count(pair => Math.Abs(pair.First - pair.Second) > 3);

    protected Texture Look(int supersize = 1)
    {
        Step();
        return Graphics.Capture(supersize)!;
    }

    /// <summary>
    /// Each call steps and captures anew through Look, so two readings in one assertion come from
    /// two frames.
    /// </summary>
    protected Color ColorAt(float x, float y)
    {
        var pixel = Screen.Flip(Camera.WorldToScreen(new Vector3(x, y, 0)).XY());
        return Look().ColorAt((int)pixel.X, (int)pixel.Y);
    }
}
