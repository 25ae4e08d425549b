using System.Diagnostics;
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
    readonly Engine.Texture[] samples, uiSamples;
    IEnumerator<Action>? rehearsals;
    bool hasDrawn;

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

        // The kinds of picture that a draw may read, each with sides that are powers of two and with sides that are not, which the
        // driver builds code of its own for. The interface's pictures come in every shape, so it also has them with one of each.
        uiSamples = [.. Samples((4, 4)), .. Samples((3, 3)), .. Samples((4, 3)), .. Samples((3, 4))];
        samples = uiSamples[..10];
    }

    const double RehearsalMsPerFrame = 50;

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the present frame into the window.</summary>
    public void Draw(int width, int height)
    {
        // From the first frame on, when the game that the renderer draws for has been set up.
        if (!hasDrawn)
            (hasDrawn, Graphics.IsRehearsing) = (true, true);
        RehearseIfCovered(width, height);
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

    /// <summary>Goes on with the rehearsal while a loading screen hides the window.</summary>
    public void RehearseIfCovered(int width, int height)
    {
        if (Graphics.IsRehearsing && Graphics.IsCovered)
            Rehearse(new Surface(0, width, height));
    }

    public void Release(Engine.Texture texture) => device.Textures.Release(texture);

    public void Dispose()
    {
        EndRehearsal();
        Graphics.DrawsFrames = false;
        timer?.Dispose();
        ui.Dispose();
        world.Dispose();
        device.Dispose();
    }

    /// <summary>
    /// Draws the glyphs that text is mostly made of into their atlas, then the next of the game's looks off-screen, as many as fit in a
    /// share of a frame, so that the loading screen's spinner goes on turning; a stepped run, which has no timer, draws all of them at
    /// once.
    /// </summary>
    void Rehearse(Surface window)
    {
        var started = Stopwatch.GetTimestamp();
        // The glyphs first, so that the looks that draw text upload the atlas once with all of them in it.
        rehearsals ??= GlyphAtlas.Shared.DrawingsAhead().Concat(world.Rehearsals(samples)).Concat(ui.Rehearsals(window, uiSamples))
            .GetEnumerator();
        while (rehearsals.MoveNext())
        {
            rehearsals.Current();
            if (timer is not null && Stopwatch.GetElapsedTime(started).TotalMilliseconds > RehearsalMsPerFrame)
                return;
        }
        EndRehearsal();
    }

    static Engine.Texture[] Samples((int Width, int Height) size) =>
    [
        new(size.Width, size.Height) { HasMipmaps = true }, new(size.Width, size.Height),
        new Engine.Texture(size.Width, size.Height) { HasMipmaps = true }.Repeating(),
        new(size.Width, size.Height, TextureFormat.Alpha) { HasMipmaps = true }, new(size.Width, size.Height, TextureFormat.Alpha),
    ];

    void EndRehearsal()
    {
        rehearsals?.Dispose();
        rehearsals = null;
        foreach (var sample in uiSamples)
            device.Textures.Release(sample);
        Graphics.IsRehearsing = false;
    }

    void Show(Surface surface, in Tile tile)
    {
        world.Show(surface, tile);
        ui.Draw(tile);
    }
}
