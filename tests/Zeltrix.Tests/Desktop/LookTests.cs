/*
 * Checks that the renderer's list of looks and the looks that are really drawn are the same set.
 * The one test gives a GameRun a draw callback that adds what the cameras and the UI draw to a
 * shared set. It visits the menus first, then plays a solo game through blocks, cheats, abilities,
 * pause and loss, and last starts a game for two. The comparison goes both ways, so a listed look
 * that no step here brings up fails the test just as an unlisted one does.
 */
using Zeltrix.Desktop;

namespace Zeltrix.Tests;

/// <summary>The looks that the game's menus and play draw, against the renderer's list of them, which it draws ahead.</summary>
public sealed class LookTests
{
    const string Veteran = """{"displayName":"Pilot","xp":9000000,"askShowTutorial":false}""";

    /// <summary>
    /// Buttons to press in turn, each route starting from the header menu. The test goes back at
    /// most four pages after a route, so a deeper one would leave the next route on the wrong page.
    /// </summary>
    static readonly string[][] MenuRoutes =
    [
        ["Play", "Solo", "Confirm"], ["Play", "Local Co-op"], ["Play", "Challenges"], ["Play", "Achievements"], ["Play", "Leaderboards"],
        ["Play", "Last Report"], ["Customize", "Ship"], ["Customize", "Propulsion"], ["Customize", "Ability"], ["Customize", "Perks"],
        ["Customize", "Blocks"], ["Customize", "Shot sound"], ["Settings", "Controls"], ["Settings", "Audio"], ["Settings", "Gameplay"],
        ["Credits"],
    ];

    /// <summary>Everything that appears in a game: each powerup, the block maps, paths and hazards, and the boss.</summary>
    static readonly string[] Firsts =
    [
        .. Enumerable.Range(0, 18).Select(powerup => $"spawnpowerup {powerup}"),
        "spawnblockmap", "spawnpath", "spawnhazardwaverocket", "spawnhazardwaverockethoming", "spawnhazardwavelaser", "SpawnBoss",
    ];

    static readonly string[] Abilities = ["shield", "clones", "vbeam", "mines", "rocket", "ringshot"];

    [Fact]
    public void The_renderer_draws_ahead_exactly_the_looks_that_menus_and_play_draw()
    {
        var drawn = new HashSet<Look>();
        using var game = new GameRun(development: true, files: [("Player.dat", Veteran), ("carnage-report.json", """{"gameMode":"Arcade"}""")]);
        game.Draw = Collect(drawn);
        game.UntilOpen<StartMenuUI>().Run(1);
        game.Tap(Key.Enter);
        game.UntilOpen<HeaderMenu>().Run(1);
        var visitor = new MenuVisitor(game, SoleDevice.Mouse);
        foreach (var route in MenuRoutes)
        {
            foreach (var button in route)
            {
                visitor.Press(button);
                game.Run(1);
            }
            for (var pages = 0; MenuVisitor.FrontPage is not HeaderMenu && pages < 4; pages++)
                visitor.GoBack();
        }

        game.EnterGame().Launch().SkipToWave(1).Run(3);
        game.Hold(Key.Space, 2);
        // Four blocks of each type stand side by side, one per armor value: armor 0 to 3 gives 2 *
        // armor - 3 = -3, -1, 1 and 3.
        for (var type = 0; type < BlockSpawner.Instance!.BlockTypes.Count; type++)
            for (var armor = 0; armor < 4; armor++)
                GameRun.PlaceBlock(2 * armor - 3, 12, type, armor, noiseAfter: 0.5f);
        game.Run(2);
        foreach (var first in Firsts)
        {
            // Makes up for a life that the hazard or boss may take, so that the game lasts through
            // the list.
            LivesManager.Instance!.AddLife();
            game.Cheat(first);
            game.Tap(Key.LeftShift);
            game.Run(4);
        }
        // A setting that adds looks of its own.
        SaveManager.Settings.distortionEffects = true;
        foreach (var ability in Abilities)
        {
            game.FireAbility(ability);
            game.Run(3);
        }
        game.Tap(Key.Escape);
        game.UntilOpen<PauseUI>().Run(0.5f);
        visitor.Press("Help");
        game.Run(1);
        visitor.GoBack();
        game.WaitOutPauseToggle().Tap(Key.Escape);
        game.Run(0.5f);

        while (LivesManager.Instance!.Lives > 0)
            LivesManager.Instance.LoseLife();
        game.Run(2);
        GameOverUI.Instance!.GameOver();
        game.Until(() => CarnageReportPage.Instance is { AcceptsInput: true }, seconds: 120);
        game.Run(1);
        game.EnterGame(players: 2).Launch();
        game.Tap(PadButton.South);
        game.SkipToWave(2).Run(3);

        // The missing looks were drawn but are not listed; the unused ones are listed but were not
        // drawn.
        var (missing, unused) = (drawn.Except(Look.Listed).ToList(), Look.Listed.Except(drawn).ToList());
        Assert.True(missing.Count + unused.Count == 0,
            $"Add to looks.txt:\n{string.Join('\n', missing)}\nand take out:\n{string.Join('\n', unused)}");
    }

    static Action Collect(HashSet<Look> drawn)
    {
        // Made once and filled again on each frame, while the caller's set keeps one of each look
        // however often it is drawn.
        var (scene, ui) = (new DrawList(), new UIDrawList());
        return () =>
        {
            foreach (var camera in Camera.Running)
            {
                // A camera with a target takes that texture's shape. The cast keeps the fraction:
                // 1280 by 720 gives 1.78, where whole numbers would give 1.
                scene.Fill(camera, camera.target is { } texture ? texture.Aspect : Screen.Width / (float)Screen.Height);
                Look.AddAll(scene, drawn);
            }
            ui.Collect();
            Look.AddAll(ui, drawn);
        };
    }
}
