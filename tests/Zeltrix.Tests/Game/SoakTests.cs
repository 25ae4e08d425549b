/*
 * Plays the game for minutes at a time, by random input or by wave after wave, and checks that it
 * stays usable. The random tests let a Monkey loose and then call FindTheMainMenu, which presses
 * its way out as a player would and fails if it gets nowhere. The trip test compares object
 * counts, event handlers and memory before and after repeated games. Exceptions need no check
 * here, because each step of GameRun asserts that none was logged.
 */
using System.Reflection;

namespace Zeltrix.Tests;

/// <summary>Long play without an exception, a dead end or a leak. ZELTRIX_SOAK=20 runs twenty times as many seeds, and longer.</summary>
public sealed class SoakTests : IDisposable
{
    /// <summary>
    /// Unset or not a number gives 1.
    /// </summary>
    static readonly int Thoroughness = int.TryParse(Environment.GetEnvironmentVariable("ZELTRIX_SOAK"), out var times) ? times : 1;

    /// <summary>What a player who wants the main menu would press, the most telling first.</summary>
    static readonly string[] WaysOut = ["Yes", "Revert", "OK", "Close", "Cancel", "Back", "Quit", "Continue", "Pause"];

    readonly LoopbackRooms rooms = new();

    /// <summary>
    /// Seeds 1 to 4 by default, 1 to 80 at a thoroughness of 20. Four in a row cover each remainder
    /// of seed % 4, on which the tests choose handheld and two players.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4 * Thoroughness)];

    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    public void Dispose() => rooms.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_on_every_device_always_leaves_a_way_to_the_main_menu(int seed)
    {
        using var game = GameRun.InMenu("""{"displayName":"Pilot","xp":900000}""", handheld: seed % 4 == 0);
        var monkey = new Monkey(game, seed);

        foreach (var haste in new[] { 0.5f, 0.05f, 0.2f })
        {
            // Repeated in each round, because FindTheMainMenu may relaunch the game, which puts
            // the game's static fields back.
            Servers.Configure([rooms.Region]);
            monkey.Play(seconds: 60, haste);
            FindTheMainMenu(game);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_in_a_game_always_leaves_a_way_to_the_main_menu(int seed)
    {
        using var game = GameRun.InMenu(handheld: seed % 4 == 0);
        // Seed 1 plays mode 1 with room for two players, seed 4 plays mode 4 alone on a handheld.
        game.EnterGame((GameMode)(seed % 6), players: seed % 4 == 1 ? 2 : 1).Launch();
        game.Tap(PadButton.South);
        game.SkipToWave(3);
        Servers.Configure([rooms.Region]);

        new Monkey(game, seed).Play(seconds: 120, haste: seed % 2 == 0 ? 0.4f : 0.1f);

        FindTheMainMenu(game);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_plays_on_from_wave_to_wave(GameMode mode)
    {
        using var game = GameRun.AtWave(0, mode);

        // The time is checked only between waves, so the last wave may run past the end.
        for (var end = Clock.Time + 180 * Thoroughness; Clock.Time < end && !PlayerController.gameOverStarted;)
        {
            var wave = Match.Wave;
            game.PlayUntil(() => Match.Wave > wave || PlayerController.gameOverStarted, seconds: 900);
        }
    }

    [Fact]
    public void Trips_between_menu_and_game_leave_nothing_behind()
    {
        using var game = GameRun.InMenu();
        // Two trips come before the baseline, so that what is created once and then kept counts in
        // it and does not pass for a leak.
        Trip();
        Trip();
        var (before, memoryBefore) = (Census(), GC.GetTotalMemory(forceFullCollection: true));

        for (var trip = 0; trip < 2 * Thoroughness; trip++)
            Trip();

        Assert.Equal(before, Census());
        // Memory may shrink by any amount but grow by no more than 2 MiB, which is 2 << 20 bytes.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memoryBefore, long.MinValue, 2 << 20);

        void Trip()
        {
            game.EnterGame(GameMode.Bosses).Launch().SkipToWave(5);
            var end = Clock.RealTime + 20;
            game.Cheat("SpawnBoss;spawnpowerup;spawnhazardwavelaser");
            // The limit is one second longer than the 20 that the condition waits for, so the
            // condition ends the play first.
            game.PlayUntil(() => Clock.RealTime > end, seconds: 21);
            // A key still held would carry over into the menus.
            Monkey.LetGoOfKeys();
            FindTheMainMenu(game);
            game.Run(10);
        }
    }

    /// <summary>How many objects exist, and how many handlers each static event has.</summary>
    static List<string> Census() =>
    [
        $"{Stage.FindAll<Component>().Count} components",
        .. from assembly in new[] { typeof(SaveManager).Assembly, typeof(Stage).Assembly }
           from type in assembly.GetTypes()
           where !type.ContainsGenericParameters
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let count = field.FieldType.GetProperty(nameof(Signal.HandlerCount))
           where count is not null
           select $"{type.Name}.{field.Name}: {count.GetValue(field.GetValue(null))}",
    ];

    static void FindTheMainMenu(GameRun game)
    {
        for (var attempt = 0; attempt < 60; attempt++)
        {
            game.Run(1.5f);
            // The room server answers in real time, however fast the frames are stepped.
            game.Await(() => !Network.IsOnline || (LoadingUI.Instance is { IsOpen: false } && BlurredLoadingUI.Instance is { IsOpen: false }));
            // Random input may have chosen to quit. The relaunch keeps the data folder, and the
            // search goes on from the start of the game.
            if (App.IsQuitting)
                game.Relaunch();
            if (HeaderMenu.Instance is { AcceptsInput: true })
            {
                // Nothing else may be open on the main menu's own layer, and something must hold
                // the focus, or keys and pad would have nowhere to start.
                Assert.Single(
                    Stage.FindAll<UIPage>(), page => page.IsOpen && page.canvas.SortOrder == HeaderMenu.Instance.canvas.SortOrder);
                Assert.NotNull(UIFocus.Current);
                return;
            }

            // The order of WaysOut decides: where both "Yes" and "Cancel" can be pressed, "Yes" is
            // clicked, which moves on instead of returning to the same page. With no such control,
            // Enter passes the start page and Escape is tried elsewhere.
            if (WaysOut.FirstOrDefault(text => UIQuery.Find(text) is { IsInteractable: true }) is { } wayOut)
                game.Click(wayOut);
            else
                game.Tap(StartMenuUI.Instance is { IsOpen: true } ? Key.Enter : Key.Escape);
        }

        Assert.Fail($"No way out of {Stage.ActiveScene?.Name}, which shows: {string.Join(" | ", UIQuery.Texts())}");
    }
}
