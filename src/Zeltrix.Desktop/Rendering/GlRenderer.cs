using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Draws frames with OpenGL 3.3: the world at the render scale, then the interface at full size.</summary>
sealed partial class GlRenderer : IDisposable
{
    readonly GL gl;
    readonly Device device;
    readonly WorldRenderer world;
    readonly UIPass ui;
    readonly FrameTimer? timer;

    /// <param name="reportsTiming">Off in stepped runs, where nothing may depend on how fast the machine is.</param>
    public GlRenderer(GL gl, bool reportsTiming = false)
    {
        this.gl = gl;
        device = new Device(gl);
        world = new WorldRenderer(device);
        ui = new UIPass(device);
        timer = reportsTiming ? new FrameTimer(gl) : null;
        LargestTile = Math.Min(LargestTile, gl.GetInteger(GetPName.MaxTextureSize));
        Graphics.DrawsFrames = true;
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the present frame into the window.</summary>
    public void Draw(int width, int height)
    {
        var window = new Surface(0, width, height);
        device.DrawCalls = 0;
        timer?.Begin();
        world.Prepare(window.Size);
        Show(window, Tile.Whole);
        timer?.End();

        DrawCalls = device.DrawCalls;
        world.EndFrame();
        device.Textures.EndFrame();
    }

    public void Release(Engine.Texture texture) => device.Textures.Release(texture);

    public void Dispose()
    {
        Graphics.DrawsFrames = false;
        timer?.Dispose();
        ui.Dispose();
        world.Dispose();
        device.Dispose();
    }

    void Show(Surface surface, in Tile tile)
    {
        world.Show(surface, tile);
        ui.Draw(tile);
    }
}
