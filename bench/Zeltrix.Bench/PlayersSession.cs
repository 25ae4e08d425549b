using RuntimeCheats;
using Zeltrix.Content;
using Zeltrix.SceneSystem;
using Zeltrix.UI;
using Zeltrix.UI.MainMenu;

namespace Zeltrix.Bench;

/// <summary>
/// The real game as a player spends an evening with it, with the settings that it comes with, in a data folder of its own: solo
/// games played with the lives that the game gives, each with a boss, then the pages after game over, back to the menu and into the
/// next game. The pilot lines up under targets, flies into orbs and through whatever falls, and never dodges.
/// </summary>
sealed class PlayersSession : IDisposable
{
    public const int Hertz = 60;

    const float Tolerance = 0.45f;
    const float LowestUsefulTarget = 1.5f;
    const int BossWave = 2;
    const int FramesBetweenPresses = 30;

    /// <summary>What a player who wants the next game presses on the pages after one, the most telling first.</summary>
    static readonly string[] WaysOn = ["Continue", "OK", "Close", "Back", "Yes"];

    static readonly LayerMask Sought = LayerMask.Of(Layers.Block, Layers.Hazard, Layers.Boss, Layers.BossNode, Layers.Orb, Layers.Pickup);

    readonly string folder = Directory.CreateTempSubdirectory("zeltrix-bench-session-").FullName;
    readonly CastHit[] seen = new CastHit[1024];
    bool hasMetBoss;
    bool hasLoaded;
    int framesSincePress;

    public PlayersSession(IDisplay? display = null)
    {
        Loop = new(seed: 1, new Platform { DataFolder = folder, Display = display ?? new HeadlessDisplay() });
        RuntimeChores.CollectAfterLoads();
        GameContent.Install();
        GameContent.PrepareCode().Wait();
        Stage.SceneLoaded.Add((_, _) => hasLoaded = true);
    }

    public GameLoop Loop { get; }

    /// <summary>Draws a frame in a window; only every so many frames are drawn, as the debug server's long steps do.</summary>
    public Action? Draw { get; init; }

    public const int FramesPerDrawnFrame = 30;

    /// <summary>Games that have reached their game-over page.</summary>
    public int GamesEnded { get; private set; }

    /// <summary>The bytes that the counted frames have allocated, leaving out the pilot's looking and pressing.</summary>
    public long AllocatedBytes { get; private set; }

    public long Frames { get; private set; }

    /// <summary>The resident memory at each game-over page, a moment that comes alike in every game.</summary>
    public List<double> MegabytesAtGameOver { get; } = [];

    public int HighestWave { get; private set; }

    public int PowerupsCollected { get; private set; }

    /// <summary>The frames that are played, and not spent behind a loading screen.</summary>
    public long CountedFrames { get; private set; }

    public void Play(double seconds)
    {
        for (var end = Frames + (long)(seconds * Hertz); Frames < end;)
            RunFrame();
    }

    public void RunFrame()
    {
        Decide();
        var (before, wasLoading) = (GC.GetAllocatedBytesForCurrentThread(), Stage.IsLoading || hasLoaded);
        hasLoaded = false;
        Loop.Draw = Frames % FramesPerDrawnFrame == 0 ? Draw : null;
        Loop.RunFrame(1f / Hertz);
        Frames++;
        // A frame in which a scene is built or its heap compacted is behind the loading screen, and makes what it must.
        if (wasLoading || hasLoaded || Stage.IsLoading)
            return;
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        CountedFrames++;
    }

    public void Dispose()
    {
        Loop.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Decide()
    {
        framesSincePress++;
        if (PlayerController.localPlayer is { } ship && !PlayerController.gameOverStarted)
        {
            Fly(ship);
            MeetBoss();
            return;
        }

        LetGo();
        if (framesSincePress < FramesBetweenPresses)
            return;
        framesSincePress = 0;

        if (hasMetBoss && GameOverUI.Instance is { IsGameOver: true })
        {
            GamesEnded++;
            using (var process = System.Diagnostics.Process.GetCurrentProcess())
                MegabytesAtGameOver.Add(process.WorkingSet64 / 1e6);
            hasMetBoss = false;
            HighestWave = Math.Max(HighestWave, Match.Wave);
            PowerupsCollected += Scoring.StatsManager.Instance?.PowerupsCollected ?? 0;
        }

        if (SceneNames.IsActive(SceneNames.Menu) && HeaderMenu.Instance is { AcceptsInput: true })
        {
            // A player who has seen the tutorial once.
            Tolvane.SaveManager.Player.askShowTutorial = false;
            CheatsController.Execute("start1playergame");
        }
        else if (SceneNames.IsActive(SceneNames.Main) && PlayerController.localPlayer is null)
            InputFeed.Tap(Key.J);
        else if (WaysOn.FirstOrDefault(text => UIQuery.Find(text) is { IsInteractable: true }) is { } wayOn)
            InputFeed.Click(Screen.Flip(UIQuery.AreaOf(UIQuery.Find(wayOn)!).Center));
        else
            InputFeed.Tap(Key.Enter);
    }

    void MeetBoss()
    {
        if (hasMetBoss || Match.Wave < BossWave)
            return;
        hasMetBoss = true;
        CheatsController.Execute("SpawnBoss");
    }

    void Fly(PlayerController ship)
    {
        var way = Destination(ship.Object.Position) - new Vector2(ship.Object.Position.X, ship.Object.Position.Y);
        var (x, y) = (Direction(way.X, Tolerance), Direction(way.Y, 2 * Tolerance));
        InputFeed.Key(Key.Space, true);
        InputFeed.Key(Key.A, x < 0);
        InputFeed.Key(Key.D, x > 0);
        InputFeed.Key(Key.S, y < 0);
        InputFeed.Key(Key.W, y > 0);
    }

    static void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Space, Key.A, Key.D, Key.S, Key.W])
            InputFeed.Key(key, false);
    }

    static int Direction(float distance, float tolerance) => MathF.Abs(distance) > tolerance ? MathF.Sign(distance) : 0;

    Vector2 Destination(Vector3 ship)
    {
        var (best, bestCost) = (new Vector2(0, Field.StartHeight), float.MaxValue);
        foreach (var hit in seen.AsSpan(0, Physics.SphereCast(Vector3.Zero, 24, Vector3.UnitY, seen, 0, Sought)))
        {
            var (target, layer) = (hit.Collider.Object.Position, hit.Collider.Object.Layer);
            if (layer is Layers.Orb or Layers.Pickup)
                return new(target.X, target.Y);

            var (across, above) = (MathF.Abs(target.X - ship.X), target.Y - ship.Y);
            var cost = 3 * across + above - layer switch { Layers.BossNode => 400, Layers.Boss => 200, _ => 0 };
            if (above > LowestUsefulTarget + across / 2 && cost < bestCost && layer != Layers.Hazard)
                (best.X, bestCost) = (target.X, cost);
        }
        return best;
    }
}
