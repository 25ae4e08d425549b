using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

/// <summary>The built program as a process of its own, with no sound device and, unless it is given one, no display.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly ProcessStartInfo start;
    Process process;
    Task<string> log;
    bool isDataFolderProtected;

    public GameProcess(string options, VirtualDisplay? display = null, params (string Name, string Value)[] environment)
    {
        var dataDir = options.Contains("--data-dir") ? "" : $"--data-dir \"{DataFolder}\"";
        start = IsNativeBuilt ? new ProcessStartInfo(NativeProgram, $"{dataDir} {options}") : OnTheRuntime($"{dataDir} {options}");
        (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError) = (true, true, true);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "absent";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        (process, log) = Start();
    }

    /// <summary>
    /// Whether a release build of the tests has the natively compiled program beside it, which is then what runs, as for players. A
    /// debug build runs the program on the runtime.
    /// </summary>
#if DEBUG
    public static bool IsNativeBuilt => false;
#else
    public static bool IsNativeBuilt => File.Exists(NativeProgram);
#endif

    /// <summary>The natively compiled program that a release build of the game makes, and that its play command runs.</summary>
    public static string NativeProgram { get; } = Path.Combine(AppContext.BaseDirectory, "..", "..", "Zeltrix.Desktop",
        $"release_{RuntimeInformation.RuntimeIdentifier}", OperatingSystem.IsWindows() ? "zeltrix.exe" : "zeltrix");

    // With the tests' own list of libraries, since the program's copy here describes its release build for one platform.
    static ProcessStartInfo OnTheRuntime(string arguments)
    {
        var libraries = Path.Combine(AppContext.BaseDirectory, "Zeltrix.Tests.deps.json");
        return new("dotnet", $"exec --depsfile \"{libraries}\" \"{Path.Combine(AppContext.BaseDirectory, "zeltrix.dll")}\" {arguments}");
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zeltrix-test-").FullName;

    /// <summary>Everything that is written on the screen.</summary>
    public IEnumerable<string> Texts => Ask("ui")["texts"]!.AsArray().Select(text => (string)text!);

    /// <summary>What a path of fields and properties reads, as text.</summary>
    public string? this[string path] => Ask($"get {path}")["value"]?.ToString();

    /// <summary>Whether a control with this name or text can be used.</summary>
    public bool Offers(string text) => Ask("ui")["controls"]!.AsArray().Any(control =>
        (bool)control!["enabled"]! && ((string?)control["name"] == text || (string?)control["text"] == text));

    public JsonNode ReadJson(string fileName) => JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, fileName)))!;

    /// <summary>Sends a debug command, which must succeed.</summary>
    public JsonNode Ask(string command)
    {
        process.StandardInput.WriteLine(command);
        var line = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;
        var answer = JsonNode.Parse(line ?? throw new InvalidOperationException($"The game ended: {log.Result}"))!;
        Assert.True((bool)answer["ok"]!, line);
        return answer;
    }

    /// <summary>Steps until a path reads a value, for events that reach the game through the display server in their own time.</summary>
    public void StepUntil(string path, string value)
    {
        var waited = Stopwatch.StartNew();
        while (this[path] != value)
        {
            Assert.True(waited.Elapsed < Patience, $"{path} never became {value}.");
            Ask("step 1");
        }
    }

    /// <summary>Ends the process as a crash would, with no chance to save, and starts it again on the same data folder.</summary>
    public void KillAndRelaunch()
    {
        Kill();
        process.Dispose();
        (process, log) = Start();
    }

    /// <summary>Lets the game add or replace no file in its data folder; the game reads it first on its first step.</summary>
    public void ProtectDataFolder(bool isProtected = true)
    {
        if (!OperatingSystem.IsWindows() && isProtected != isDataFolderProtected)
            WriteProtection.Set(DataFolder, isDataFolderProtected = isProtected);
    }

    public (int ExitCode, string Log) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, log.Result);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        ProtectDataFolder(false);
        Directory.Delete(DataFolder, recursive: true);
    }

    (Process, Task<string>) Start()
    {
        var started = Process.Start(start)!;
        return (started, started.StandardError.ReadToEndAsync());
    }

    void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }
}
