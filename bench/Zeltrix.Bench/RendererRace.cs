using System.Diagnostics;
using Silk.NET.OpenGL;
using Zeltrix.Desktop;
using Texture = Zeltrix.Engine.Texture;

namespace Zeltrix.Bench;

/// <summary>
/// Has our renderer and the bare one draw frames in turns and times the drawing alone, to the last pixel. Where the environment
/// names a folder in <c>ZELTRIX_BENCH_PICTURES</c>, it keeps the last picture of each, to show that both draw the same.
/// </summary>
sealed class RendererRace(GameWindow window, GlRenderer ours, BareRenderer bare)
{
    static readonly string? PicturesFolder = Environment.GetEnvironmentVariable("ZELTRIX_BENCH_PICTURES");

    Action frame = () => { };
    string? pictureName;
    bool isBare;
    double drawnMs;

    /// <summary>Set as the loop's drawing.</summary>
    public void Draw()
    {
        if (isBare)
            bare.Prepare();
        var start = Stopwatch.GetTimestamp();
        if (isBare)
            bare.Draw(window.Width, window.Height);
        else
            ours.Draw(window.Width, window.Height);
        if (pictureName != null)
            KeepPicture($"{pictureName}-{(isBare ? "bare" : "ours")}.png");
        window.Swap();
        window.Gl.Finish();
        drawnMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Lets our renderer alone draw for a while, so that what it takes can be told apart from the bare one's.</summary>
    /// <returns>The processor time, on every thread of the process, that a frame took on average.</returns>
    public double RunOurs(Action nextFrame, TimeSpan length)
    {
        (frame, isBare) = (nextFrame, false);
        var (frames, processor) = (0, Process.GetCurrentProcess().TotalProcessorTime);
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < length; frames++)
            frame();
        return (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / frames;
    }

    public (Measurement Ours, Measurement Bare) Run(Action nextFrame, int frames, string name)
    {
        frame = nextFrame;
        var times = Measurement.Alternating(Ours, Bare, frames, () => drawnMs);
        if (PicturesFolder != null)
        {
            pictureName = name;
            Ours();
            Bare();
            pictureName = null;
        }
        return times;
    }

    void Ours()
    {
        isBare = false;
        frame();
    }

    void Bare()
    {
        isBare = true;
        frame();
    }

    void KeepPicture(string file)
    {
        var (width, height) = (window.Width, window.Height);
        var (picture, rows) = (new Texture(width, height), new byte[width * height * 4]);
        window.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        for (var row = 0; row < height; row++)
            rows.AsSpan(row * picture.RowBytes, picture.RowBytes).CopyTo(picture.Pixels[((height - 1 - row) * picture.RowBytes)..]);
        for (var i = 3; i < picture.Pixels.Length; i += 4)
            picture.Pixels[i] = byte.MaxValue;
        File.WriteAllBytes(Path.Combine(PicturesFolder!, file), picture.EncodePng());
    }
}
