using System.Diagnostics;
using RuntimeCheats;
using Zeltrix.Content;
using Zeltrix.SceneSystem;

namespace Zeltrix.Bench;

/// <summary>The real game in an endless third wave, in a data folder of its own, with a ship that sweeps the field, firing.</summary>
sealed class PlayedGame : IDisposable
{
    const int Wave = 3;
    const int SweepFrames = 80;
    const int FillingSeconds = 25;
    const int Hertz = 60;

    readonly string folder = Directory.CreateTempSubdirectory("zeltrix-bench-").FullName;
    readonly Action<double>? timeFrame;
    readonly ProcessorWait? waits;

    /// <param name="timeFrame">
    /// Told how many milliseconds each frame took, less those that other programs on the machine took from it, which on a quiet
    /// machine are none.
    /// </param>
    /// <param name="enterRoom">Leads from the menu into a game, in place of the solo start.</param>
    /// <param name="wave">The wave to play in; the third is also filled with blocks.</param>
    /// <param name="draw">
    /// Draws each frame from the first on, the loading screens included, behind which the renderer draws ahead what the game will
    /// show, as it does in the program.
    /// </param>
    public PlayedGame(
        IDisplay? display = null, Action<double>? timeFrame = null, Action<PlayedGame>? enterRoom = null, int wave = Wave, Action? draw = null)
    {
        this.timeFrame = timeFrame;
        waits = timeFrame is null ? null : new ProcessorWait();
        Loop = new(seed: 1, new Platform { DataFolder = folder, IsDevelopment = true, Display = display ?? new HeadlessDisplay() }) { Draw = draw };
        // As the program does, so that each load ends in the same collections.
        RuntimeChores.CollectAfterLoads();
        GameContent.Install();
        GameContent.PrepareCode().Wait();
        while (!SceneNames.IsActive(SceneNames.Menu))
            Run(1);
        Tolvane.SaveManager.Player.askShowTutorial = false;
        if (enterRoom is null)
            CheatsController.Execute("start1playergame");
        else
            enterRoom(this);
        while (PlayerController.localPlayer is null)
        {
            InputFeed.Tap(Key.J);
            Run(1);
        }

        Advance(wave);
    }

    public GameLoop Loop { get; }

    public void RunFrame() => RunFrame(Hertz);

    public void RunFrame(int hertz)
    {
        if (LivesManager.Instance is { Lives: < 2 } lives)
            lives.AddLife();
        var goesLeft = Clock.Frame * Hertz / hertz / SweepFrames % 2 == 0;
        InputFeed.Key(Key.Space, Match.Wave > 0);
        InputFeed.Key(Key.A, Match.Wave > 0 && goesLeft);
        InputFeed.Key(Key.D, Match.Wave > 0 && !goesLeft);
        waits?.Begin();
        var start = Stopwatch.GetTimestamp();
        Loop.RunFrame(1f / hertz);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        timeFrame?.Invoke(milliseconds - (waits?.End(milliseconds) ?? 0));
    }

    public void Dispose()
    {
        Loop.Dispose();
        waits?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Skips to a wave, and fills the third one.</summary>
    public void Advance(int toWave)
    {
        for (var wave = Match.Wave + 1; wave <= toWave; wave++)
        {
            CheatsController.Execute("NextWave");
            while (Match.Wave < wave)
                RunFrame();
        }

        if (toWave < Wave)
            return;

        // Warming up takes many minutes of game time, which must not be spent waiting beside an orb.
        WaveSystem.WaveManager.Instance!.minBlocksToSpawn = int.MaxValue;
        Run(FillingSeconds);
    }

    public void Run(int seconds)
    {
        for (var frame = 0; frame < seconds * Hertz; frame++)
            RunFrame();
    }
}
