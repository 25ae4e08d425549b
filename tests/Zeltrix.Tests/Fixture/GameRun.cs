using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Zeltrix.Content;

namespace Zeltrix.Tests;

/// <summary>The real game, headless, in a data folder of its own. An exception logged in any step fails the test.</summary>
public sealed partial class GameRun : IDisposable
{
    public const int Hertz = 60;

    static GameLoop? running;

    readonly Platform platform;
    readonly int seed;
    GameLoop loop;
    bool isDataFolderProtected;

    /// <summary>Launches the game and runs its first two frames: the warning screen, then the services, which read the save files.</summary>
    /// <param name="files">The names and texts of the files that the data folder starts with.</param>
    public GameRun(bool development = false, bool handheld = false, int seed = 1, params (string Name, string Text)[] files)
    {
        var folder = Directory.CreateTempSubdirectory("zeltrix-test-").FullName;
        platform = new() { DataFolder = folder, IsDevelopment = development, IsHandheld = handheld, Display = Display, Shell = Picker };
        this.seed = seed;
        foreach (var (name, text) in files)
            WriteFile(name, text);
        loop = Boot();
        Step(2);
    }

    public RecordingLogger Logged { get; } = new();
    public HeadlessDisplay Display { get; } = new();
    public ScriptedPicker Picker { get; } = new();

    /// <summary>Runs after each frame, where a window would draw it.</summary>
    public Action? Draw
    {
        set => loop.Draw = value;
    }

    /// <summary>A release build that has just loaded the menu scene; the overlay is still fading.</summary>
    public static GameRun AtMenu(params (string Name, string Text)[] files) => new GameRun(files: files).UntilScene(SceneNames.Menu);

    public static T Find<T>() where T : class => Assert.Single(Stage.FindAll<T>());

    /// <summary>The one that is on the field, among the copies that its pool made ahead.</summary>
    public static T FindActive<T>() where T : Component => Assert.Single(Stage.FindAll<T>(), found => found.Object.IsActiveInScene);

    public string PathOf(string fileName) => Path.Combine(platform.DataFolder, fileName);

    public string ReadFile(string name) => File.ReadAllText(PathOf(name));

    public void WriteFile(string name, string text) => File.WriteAllText(PathOf(name), text);

    /// <summary>From now on no file can be added to the data folder or replaced in it, as on a read-only disk.</summary>
    public void ProtectDataFolder(bool isProtected = true)
    {
        if (!OperatingSystem.IsWindows() && isProtected != isDataFolderProtected)
            WriteProtection.Set(platform.DataFolder, isDataFolderProtected = isProtected);
    }

    /// <summary>Answers a debug server's command about this game, as a script would get it.</summary>
    public JsonObject Ask(string command) => new DebugServer(loop).Execute(command);

    public void Step(int frames = 1, float hertz = Hertz)
    {
        for (var i = 0; i < frames; i++)
            loop.RunFrame(1 / hertz);
        Logged.AssertNoExceptions();
    }

    /// <summary>Runs a frame and gives the bytes that the game allocated in it on this thread, the test's own checks left out.</summary>
    public long StepCountingGarbage()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        loop.RunFrame(1f / Hertz);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Logged.AssertNoExceptions();
        return made;
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Hertz));

    /// <summary>Runs until the condition holds and gives the real seconds that took; fails when they run out.</summary>
    public float Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > seconds * Hertz)
                Assert.Fail($"Not within {seconds} s: {what}");
            Step();
        }
        return (float)frames / Hertz;
    }

    /// <summary>Runs until work on another thread has had its effect, however many frames that takes.</summary>
    public void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return condition();
    }, TimeSpan.FromSeconds(60)));

    public GameRun UntilScene(string name)
    {
        Until(() => SceneNames.IsActive(name), what: $"the scene \"{name}\"");
        return this;
    }

    /// <summary>Quits as closing the window does, then launches again with the same data folder.</summary>
    /// <param name="beforeBoot">What happens to the data folder between the quit and the new start.</param>
    public void Relaunch(Action? beforeBoot = null)
    {
        loop.Dispose();
        beforeBoot?.Invoke();
        loop = Boot();
        Step(2);
    }

    public void Dispose()
    {
        loop.Dispose();
        ProtectDataFolder(false);
        Directory.Delete(platform.DataFolder, recursive: true);
        Logged.AssertNoExceptions();
    }

    GameLoop Boot()
    {
        // A test whose constructor failed after launching could not end its run, which would haunt the engine's statics.
        running?.Dispose();
        GameStatics.Restore();
        pad = null;
        Log.Sink = Logged;
        var booted = running = new GameLoop(seed, platform);
        GameContent.Install();
        return booted;
    }
}
