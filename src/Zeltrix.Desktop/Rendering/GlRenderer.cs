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
    readonly Dictionary<PictureKind, Engine.Texture> samples = [];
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

    /// <summary>Every look drawn so far, the rehearsal's among them.</summary>
    public IReadOnlyCollection<Look> LooksDrawn => device.Looks;

    /// <summary>The looks drawn so far that the rehearsal did not draw ahead, each of which the driver built in a frame that showed.</summary>
    public IEnumerable<Look> Unrehearsed => device.Looks.Except(Look.Listed);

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
    /// Draws the glyphs that text is mostly made of into their atlas, then the next of the looks that the game draws off-screen, as
    /// many as fit in a share of a frame, so that the loading screen's spinner goes on turning; a stepped run, which has no timer,
    /// draws all of them at once.
    /// </summary>
    void Rehearse(Surface window)
    {
        var started = Stopwatch.GetTimestamp();
        // The glyphs first, so that the looks that draw text upload the atlas once with all of them in it.
        rehearsals ??= GlyphAtlas.Shared.DrawingsAhead().Concat(world.Rehearsals(Look.Listed, Sample))
            .Concat(ui.Rehearsals(window, Look.Listed, Sample)).GetEnumerator();
        while (rehearsals.MoveNext())
        {
            rehearsals.Current();
            if (timer is not null && Stopwatch.GetElapsedTime(started).TotalMilliseconds > RehearsalMsPerFrame)
                return;
        }
        EndRehearsal();
    }

    Engine.Texture Sample(PictureKind kind) => samples.TryGetValue(kind, out var sample) ? sample : samples[kind] = kind.Sample();

    void EndRehearsal()
    {
        rehearsals?.Dispose();
        rehearsals = null;
        foreach (var sample in samples.Values)
            device.Textures.Release(sample);
        samples.Clear();
        Graphics.IsRehearsing = false;
    }

    void Show(Surface surface, in Tile tile)
    {
        world.Show(surface, tile);
        ui.Draw(tile);
    }
}
