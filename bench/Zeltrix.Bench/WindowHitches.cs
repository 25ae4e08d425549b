using System.Globalization;

namespace Zeltrix.Bench;

/// <summary>
/// The slowest frame of each first time that a player meets, in the release program in a window, each against an ordinary frame of
/// play. A frame is timed from outside, from the command that runs it to its answer, so it includes drawing and showing it. Frames
/// behind a loading screen are left out: that is where the game does its slow work on purpose.
/// </summary>
sealed class WindowHitches(ReleaseProgram program)
{
    const int Hertz = 60;
    const double Covered = 0.5;

    readonly Dictionary<string, double> slowest = [];
    readonly List<double> ordinary = [];

    /// <summary>From launch to a boss, each first time given a few seconds.</summary>
    public IReadOnlyDictionary<string, double> Play()
    {
        for (var tries = 0; (string?)program.Ask("step 1")["scene"] != "menu"; tries++)
            if (tries > 100 * Hertz)
                throw new TimeoutException("The game never showed the menu.");
        Frames("the title", seconds: 4);
        Rescale("a resolution step, menu");
        program.Ask("key enter tap");
        Frames("the main menu", seconds: 3);
        program.Ask("click Customize");
        Frames("Customize", seconds: 3);
        program.Ask("key escape tap");
        Frames("the main menu", seconds: 2);

        program.Ask("cheat start1playergame");
        for (var tries = 0; program.Ask("get PlayerController.localPlayer")["value"] is null; tries++)
        {
            if (tries > 100)
                throw new TimeoutException("No ship joined.");
            program.Ask("key j tap");
            Frames("the game shown", seconds: 0.5);
        }
        program.Ask("key space down");
        program.Ask("cheat NextWave");
        Frames("the first wave", seconds: 4);
        Frames("play", seconds: 5, isOrdinary: true);
        Rescale("a resolution step, play");

        First("the first powerup", "cheat spawnpowerup 0", seconds: 8);
        First("the first grenade", "key leftShift tap", seconds: 3);
        First("the first rockets", "cheat spawnhazardwaverocket", seconds: 5);
        First("the first boss", "cheat SpawnBoss", seconds: 8);
        Frames("play", seconds: 5, isOrdinary: true);
        return slowest;
    }

    /// <summary>The middle of the frames of plain play, in milliseconds.</summary>
    public double OrdinaryMs => ordinary.Order().ElementAt(ordinary.Count / 2);

    void First(string what, string command, double seconds)
    {
        program.Ask("cheat AddLife");
        program.Ask(command);
        Frames(what, seconds);
    }

    /// <summary>
    /// Down each step that the dynamic resolution takes when the graphics card falls behind, and back up. A stepped run times no
    /// frames, so the game's own never moves.
    /// </summary>
    void Rescale(string what)
    {
        foreach (var scale in (ReadOnlySpan<string>)["0.9", "0.8", "0.7", "0.6", "0.5", "0.6", "0.7", "0.8", "0.9", "1"])
        {
            program.Ask($"scale {scale} {scale}");
            Frames(what, seconds: 0.25);
        }
    }

    /// <summary>The ship sweeps from side to side, firing, as in plain play.</summary>
    void Frames(string what, double seconds, bool isOrdinary = false)
    {
        for (var frame = 0; frame < seconds * Hertz; frame++)
        {
            if (frame % Hertz == 0)
            {
                var (from, to) = frame / Hertz % 2 == 0 ? ("a", "d") : ("d", "a");
                program.Ask($"key {from} up");
                program.Ask($"key {to} down");
            }
            var milliseconds = program.TimeFrame();
            if (IsCovered())
                continue;
            if (isOrdinary)
                ordinary.Add(milliseconds);
            else
                slowest[what] = Math.Max(slowest.GetValueOrDefault(what), milliseconds);
        }
    }

    bool IsCovered() => Alpha("SceneLoader.Instance.loadingCanvasGroup.Alpha") > Covered || Alpha("LoadingUI.Instance.canvasGroup.Alpha") > Covered;

    float Alpha(string path) =>
        program.Ask($"get {path}")["value"] is { } value ? float.Parse(value.ToString(), CultureInfo.InvariantCulture) : 0;
}
