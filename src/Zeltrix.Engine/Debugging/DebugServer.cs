using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zeltrix.Engine;

/// <summary>Lets a script play the game: one command a line in, one line of JSON out. Frames advance only on <c>step</c>.</summary>
public sealed partial class DebugServer(GameLoop loop, IDebugWindow? window = null)
{
    // Drawing costs far more than the rest of a frame, so a long step draws only a sample for the figures, and its last frame.
    const int FramesPerDrawnFrame = 30;

    /// <summary>
    /// The garbage of its own that the server lets pile up before it has it collected. Play makes none, so nothing else would ever
    /// start a collection, and a script that runs for hours would take up memory with its commands and answers without end.
    /// </summary>
    internal const long OwnGarbageBeforeCollecting = 1 << 20;

    static readonly TimeSpan IdlePumpInterval = TimeSpan.FromMilliseconds(50);
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly FrameStats stats = new();
    long ownGarbage;

    /// <summary>Answers commands until the game quits or they end.</summary>
    public void Serve(TextReader commands, TextWriter answers)
    {
        var lines = new ScriptLines(commands);
        while (AwaitLine(lines) is { } line)
        {
            var (before, inFrames) = (GC.GetAllocatedBytesForCurrentThread(), stats.AllocatedInFrames);
            answers.WriteLine(Execute(line).ToJsonString(Readable));
            answers.Flush();
            CollectOwnGarbage(GC.GetAllocatedBytesForCurrentThread() - before - (stats.AllocatedInFrames - inFrames));
        }
    }

    // Only the youngest objects, which are the commands' and answers' own by then: a collection that takes a fraction of a millisecond.
    void CollectOwnGarbage(long made)
    {
        ownGarbage += made;
        if (ownGarbage < OwnGarbageBeforeCollecting)
            return;
        ownGarbage = 0;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    public JsonObject Execute(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            var parts = line.TrimStart().Split(' ', 2);
            Dispatch(parts[0], parts.ElementAtOrDefault(1) ?? "", answer);
            return answer;
        }
        catch (Exception failure)
        {
            if (failure is not (DebugCommandException or IOException or UnauthorizedAccessException))
                Log.Exception(failure, this);
            return new JsonObject { ["ok"] = false, ["error"] = failure.Message };
        }
    }

    void Dispatch(string command, string rest, JsonObject answer)
    {
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Action run = command switch
        {
            "step" => () => Step(words, answer),
            "key" => () => PressKey(words),
            "pad" => () => MovePad(words),
            "mouse" => () => MoveMouse(words),
            "touch" => () => MoveFinger(words),
            "type" => () => InputFeed.Text(rest),
            "click" => () => Click(rest.Trim()),
            "call" => () => Forge(words),
            "cheat" => () => (DebugHooks.Cheat ?? throw new DebugCommandException("There is no cheat console."))(rest),
            "scale" => () => Scale(words),
            "get" => () => answer["value"] = DebugValues.ToJson(MemberPath.Read(rest.Trim())),
            "ui" => () => DescribeUI(answer),
            "find" => () => Find(rest.Trim(), answer),
            "tuning" => () => answer["fields"] = DescribeTuning(),
            "shot" => () => Shoot(rest.Trim()),
            "stats" => () => stats.Report(answer, window?.DrawCalls ?? 0),
            "quit" => App.Quit,
            _ => throw new DebugCommandException($"Unknown command \"{command}\"."),
        };
        run();
    }

    void Step(string[] words, JsonObject answer)
    {
        var (frames, hertz) = words switch
        {
            [var count] => (Parse<int>(count), 60),
            [var count, var rate] => (Parse<int>(count), Parse<float>(rate)),
            _ => (-1, 0),
        };
        if (frames < 0 || hertz <= 0)
            throw Usage("step N [HZ]");

        Action? draw = window is null ? null : () => stats.TimeDraw(window);
        for (var left = frames - 1; left >= 0 && !App.IsQuitting; left--)
        {
            window?.PumpEvents();
            loop.Draw = left % FramesPerDrawnFrame == 0 ? draw : null;
            stats.TimeFrame(loop, 1 / hertz);
        }
        answer["frame"] = Clock.Frame;
        answer["scene"] = Stage.ActiveScene?.Name;
    }

    /// <summary>
    /// Draws the world at a share of the screen's width and height, as the dynamic resolution would when the card falls behind, which
    /// a stepped run never measures. It holds until the dynamic resolution next changes its own.
    /// </summary>
    static void Scale(string[] words)
    {
        var scale = words is [var width, var height] ? new Vector2(Parse<float>(width), Parse<float>(height)) : Vector2.Zero;
        if (scale.X is not (> 0 and <= 1) || scale.Y is not (> 0 and <= 1))
            throw Usage("scale W H, each above 0 and at most 1");
        Graphics.DynamicScale = scale;
    }

    void Shoot(string file)
    {
        if (window is null)
            throw new DebugCommandException("A headless run has no picture.");
        File.WriteAllBytes(file.Length > 0 ? file : throw Usage("shot FILE"), window.Capture().EncodePng());
    }

    /// <summary>Keeps the window alive while the script thinks.</summary>
    string? AwaitLine(ScriptLines lines)
    {
        while (!App.IsQuitting)
        {
            if (lines.TryTake(IdlePumpInterval, out var line))
                return line;
            window?.PumpEvents();
        }
        return null;
    }

    static T Parse<T>(string word) where T : INumber<T> =>
        T.TryParse(word, null, out var number) && T.IsFinite(number)
            ? number
            : throw new DebugCommandException($"\"{word}\" is not a fitting number.");

    static DebugCommandException Usage(string form) => new($"Usage: {form}");
}
