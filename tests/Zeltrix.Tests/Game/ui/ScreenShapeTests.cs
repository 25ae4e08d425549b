using Zeltrix.Content;
using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

/// <summary>Every page and both kinds of game, at the shapes of screen that players have, as a script sees them.</summary>
public sealed class ScreenShapeTests
{
    const float SmallestLetters = 12;

    /// <summary>How far inside the screen's edges the ship stays in a close-up, as a share of the screen's shorter side.</summary>
    const float CloseUpMargin = 0.05f;

    /// <summary>How much of the usual view at most a close-up still shows, so that it can be seen to close in.</summary>
    const float CloseUpNearness = 0.9f;

    /// <summary>How near the view is to its usual size when it counts as settled after the last close-up.</summary>
    const float Settled = 0.97f;

    static CameraRig Rig => CameraRig.Instance!;
    const string LongestName = "WWWWWWWWWWWWWWWW";
    const string Veteran = $$"""{"displayName":"{{LongestName}}","xp":9000000,"askShowTutorial":false}""";

    /// <summary>The shapes of screen that players have: 16:9 at two sizes, 21:9, 4:3 and a phone held upright.</summary>
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 }, { 1024, 768 }, { 720, 1280 } };

    static readonly string[][] MenuRoutes =
    [
        ["Play"], ["Play", "Solo"], ["Play", "Solo", "Confirm"], ["Play", "Local Co-op"], ["Play", "Challenges"],
        ["Play", "Achievements"], ["Play", "Leaderboards"], ["Play", "Last Report"], ["Customize"], ["Customize", "Ship"],
        ["Customize", "Propulsion"], ["Customize", "Ability"], ["Customize", "Perks"], ["Customize", "Blocks"],
        ["Customize", "Shot sound"], ["Settings"], ["Settings", "Controls"], ["Settings", "Audio"], ["Settings", "Gameplay"],
        ["Credits"],
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Pages_and_games_keep_the_HUD_off_the_field_and_every_text_readable_and_on_screen(int width, int height)
    {
        using var game = new GameRun(development: true, files: [("Player.dat", Veteran), ("carnage-report.json", $$"""{"gameMode":"Arcade","playerTwoName":"{{LongestName}}"}""")]);
        (game.Display.Width, game.Display.Height) = (width, height);
        game.UntilOpen<StartMenuUI>().Tap(Key.Enter);
        game.UntilOpen<HeaderMenu>().Run(0.5f);
        List<string> faults = [];
        var visitor = new MenuVisitor(game, SoleDevice.Mouse);

        Survey(game, "the main menu", faults);
        foreach (var route in MenuRoutes)
        {
            foreach (var button in route)
                visitor.Press(button);
            Survey(game, string.Join(" > ", route), faults);
            for (var pages = 0; MenuVisitor.FrontPage is not HeaderMenu && pages < 4; pages++)
                visitor.GoBack();
        }

        visitor.Press("Quit");
        Survey(game, "the message dialog", faults);
        visitor.Press("No");

        game.EnterGame().Run(1);
        Read(game.Ask("ui"), "the wait for the launch", faults);
        game.Launch().SkipToWave(1).Run(3);
        SettleView(game);
        Survey(game, "a solo game", faults);
        game.Tap(Key.Escape);
        game.UntilOpen<PauseUI>().Run(0.5f);
        Survey(game, "the pause menu", faults);
        visitor.Press("Help");
        Survey(game, "the help pages", faults);
        visitor.GoBack();
        game.WaitOutPauseToggle().Tap(Key.Escape);
        game.Run(0.5f);

        GameOverUI.Instance!.GameOver();
        game.Until(() => Match.IsOver, seconds: 60);
        game.Run(1);
        Survey(game, "game over", faults);
        game.Until(() => PlayerProgressionUI.Instance is { AcceptsInput: true }, seconds: 60);
        game.Run(1);
        Survey(game, "the XP page", faults);
        game.Until(() => CarnageReportPage.Instance is { AcceptsInput: true }, seconds: 90);
        game.Run(0.5f);
        Survey(game, "the report of a solo game", faults);
        var screen = new Rectangle(0, 0, Screen.Width, Screen.Height);
        if (!game.Ask("ui")["controls"]!.AsArray().Any(control => (string)control!["name"]! == "Restart" && screen.Holds(Rectangle.Of(control["rect"]!))))
            faults.Add("the report of a solo game: no Restart on screen");

        game.EnterGame(players: 2).Launch();
        game.Tap(PadButton.South);
        game.SkipToWave(2).Run(3);
        SettleView(game);

        // A challenge toast slides in from beyond the screen's edge, and is looked at whole once it has come to rest.
        game.Until(() => !Stage.FindAll<ChallengeProgressItem>().Any(toast => toast.IsRunning), seconds: 30);
        Survey(game, "a game for two", faults);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Challenge_toasts_slide_in_whole_from_the_edge_of_the_screen(int width, int height)
    {
        using var game = AtWaveOne(width, height);
        for (var step = 0; step < 5; step++)
            ChallengeId.HazardsDestroyed.Step();
        var title = Stage.FindAll<ChallengeProgressItem>().Single(toast => toast.IsRunning).face.challengeTitleText.Text;

        List<Rectangle> seen = [];
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            foreach (var label in game.Ask("ui")["labels"]!.AsArray())
                if ((string)label!["text"]! == title)
                    seen.Add(Rectangle.Of(label["rect"]!));
        }

        Assert.NotEmpty(seen);
        var whole = seen[^1];
        Assert.All(seen, area => Assert.Equal(whole.Width, area.Width, 0.5f));
        Assert.True(seen[0].X + seen[0].Width <= 1 || seen.Count == 100, $"the toast first shows at {seen[0]}, not from the edge");
    }

    /// <summary>Where the ship flies before each hit, one after the other: high, then into the corners along both walls.</summary>
    static readonly (string Where, Key Key)[] HitSpots =
    [
        ("high in the middle", Key.W), ("high at the left wall", Key.A), ("low at the left wall", Key.S), ("low at the right wall", Key.D),
        ("high at the right wall", Key.W),
    ];

    /// <summary>
    /// Hits that a ship sitting still under falling blocks takes one after the other, each soon after its blink is over: each
    /// close-up starts from a view that has not yet widened again, and goes deeper than the one before, down to where the view
    /// widens in the blink as much as it narrows in the close-up.
    /// </summary>
    const int HitsInARow = 4;

    /// <summary>From one respawn to the next hit: the blink, in which nothing can hit the ship, and a moment more.</summary>
    const float BetweenHits = 0.6f;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_ship_stays_well_inside_the_view_and_out_from_under_the_HUD_on_every_frame_of_close_ups_in_a_row(int width, int height)
    {
        using var game = OnEmptyFieldAt(width, height);
        var ship = PlayerController.localPlayer!;
        var view = InsideMargin(width, height);
        List<string> faults = [];
        foreach (var (where, key) in HitSpots)
        {
            game.Hold(key, 4);
            SettleView(game);
            var closest = float.PositiveInfinity;
            for (var hit = 1; hit <= HitsInARow; hit++)
            {
                Hit(ship);
                game.Until(() =>
                {
                    var answer = game.Ask("ui");
                    var area = Rectangle.Of(Thing(answer, TheShip)["rect"]!);
                    KeepInside(view, area, $"hit {hit} {where}", faults);
                    foreach (var panel in answer["panels"]!.AsArray())
                    {
                        if (Rectangle.Of(panel!["rect"]!).HoldsPoint(area.Center))
                            faults.Add($"hit {hit} {where}: the ship {area} is under the panel {panel["name"]} {Rectangle.Of(panel["rect"]!)}");
                    }

                    closest = MathF.Min(closest, Rig.Cam.orthographicSize);
                    return !ship.IsImpacted;
                }, seconds: 5);
                game.Run(BetweenHits);
            }

            Assert.True(closest < CloseUpNearness * Rig.FittedToScreen(Field.ViewSize), $"no close-up {where}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(8)));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_lone_ship_comes_in_whole_inside_the_close_up_that_opens_a_level_and_stays_so_into_its_first_wave(int width, int height)
    {
        using var game = new GameRun(development: true);
        (game.Display.Width, game.Display.Height) = (width, height);
        game.EnterGame();
        var view = InsideMargin(width, height);
        List<string> faults = [];
        game.Launch();
        Assert.NotNull(PlayerController.localPlayer);
        Assert.True(Rig.Cam.orthographicSize < CloseUpNearness * Rig.FittedToScreen(Field.ViewSize), "no close-up at the start");
        for (var frame = 0; frame < 4 * GameRun.Hertz; frame++)
        {
            KeepInside(view, Area(game, TheShip), $"frame {frame} after joining", faults);
            game.Step();
        }

        // The first wave sends the ship down to its start height, out of the opening's narrow view.
        game.SkipToWave(1);
        for (var frame = 0; frame < 2 * GameRun.Hertz; frame++)
        {
            KeepInside(view, Area(game, TheShip), $"frame {frame} of the first wave", faults);
            game.Step();
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(8)));
    }

    /// <summary>
    /// Where the ship flies at full speed as soon as it is back from a hit, each flight from where the one before ended, or from
    /// where it is first flown to: up and down the field, across it from corner to corner, and along the bottom and the top.
    /// </summary>
    static readonly (string Where, Key[] Start, Key[] Keys)[] Flights =
    [
        ("up the middle", [Key.S], [Key.W]), ("down the middle", [], [Key.S]), ("from the bottom left to the top right", [Key.A], [Key.W, Key.D]),
        ("from the top right to the bottom left", [], [Key.S, Key.A]), ("along the bottom", [], [Key.D]),
        ("from the bottom right to the top left", [], [Key.W, Key.A]), ("along the top", [], [Key.D]),
    ];

    /// <summary>A flight's frames: long enough at full speed to cross the field, and short enough that a hit still finds the view narrowed.</summary>
    const int FlightFrames = 48;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ship_that_flies_off_as_soon_as_it_is_back_stays_inside_the_view_and_inside_the_close_up_of_a_hit_there(int width, int height)
    {
        using var game = OnEmptyFieldAt(width, height);
        var ship = PlayerController.localPlayer!;
        var view = InsideMargin(width, height);
        List<string> faults = [];
        foreach (var (where, start, keys) in Flights)
        {
            Fly(game, start);
            SettleView(game);
            Hit(ship);
            game.Until(() => !ship.IsImpacted, seconds: 5);
            foreach (var key in keys)
                InputFeed.Key(key, true);
            for (var frame = 0; frame < FlightFrames; frame++)
            {
                game.Step();
                Watch($"flying {where}");
            }

            Hit(ship);
            game.Until(() =>
            {
                Watch($"hit after flying {where}");
                return !ship.IsImpacted;
            }, seconds: 5);
            foreach (var key in keys)
                InputFeed.Key(key, false);
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(8)));

        void Watch(string what) => KeepInside(view, Area(game, TheShip), what, faults);
    }

    /// <summary>
    /// The lowest that the view's top may come while the ship flies at the very bottom, where the rig follows it so that a close-up
    /// there keeps it in view: a quarter of the field short of the field's top.
    /// </summary>
    const float LeastTopInView = Field.Top - 8.5f;

    /// <summary>Where the ship flies between close-ups, one after the other: to every corner.</summary>
    static readonly (string Where, Key[] Keys, bool IsLow)[] FlyingSpots =
    [
        ("at the top left", [Key.W, Key.A], false), ("at the top right", [Key.D], false), ("at the bottom right", [Key.S], true),
        ("at the bottom left", [Key.A], true),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Between_close_ups_both_walls_and_the_top_of_the_field_stay_in_view_wherever_the_ship_flies(int width, int height)
    {
        using var game = OnEmptyFieldAt(width, height);
        game.Until(() => Rig.Cam.orthographicSize > 0.999f * Rig.FittedToScreen(Field.ViewSize), seconds: 60);
        List<string> faults = [];
        foreach (var (where, keys, isLow) in FlyingSpots)
        {
            Fly(game, keys);

            // Over the rig's glide after the ship, and long after.
            for (var frame = 0; frame < 8 * 60; frame += 10)
            {
                game.Step(10);
                var (lowest, highest) = (Rig.Cam.ViewportToWorld(Vector3.Zero), Rig.Cam.ViewportToWorld(Vector3.One));
                if (lowest.X > -Field.HalfWidth || highest.X < Field.HalfWidth)
                    faults.Add($"the ship {where}: the view from {lowest.X} to {highest.X} loses a wall");
                if (highest.Y < (isLow ? LeastTopInView : Field.Top))
                    faults.Add($"the ship {where}: the view's top {highest.Y} is below the field's");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(8)));
    }

    /// <summary>Where the ship flies through a boss fight, one after the other, and whether it is hit there.</summary>
    static readonly (string Where, Key[] Keys, bool IsHit)[] FightSpots =
    [
        ("at the bottom", [Key.S], false), ("hit at the bottom", [], true), ("at the bottom left", [Key.A], false),
        ("at the top right", [Key.W, Key.D], false), ("hit at the top", [], true),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Through_a_boss_fight_the_head_stays_whole_on_screen_and_a_close_up_keeps_the_ship_in_view(int width, int height)
    {
        using var game = OnEmptyFieldAt(width, height);
        var ship = PlayerController.localPlayer!;
        var screen = new Rectangle(0, 0, width, height);
        var view = InsideMargin(width, height);
        game.Cheat("SpawnBoss");
        game.Until(() => Boss.BossActive, seconds: 10);

        // The head flies in from above the view.
        game.Until(() => GameRun.Find<BossFace>().healthBar.Active, seconds: 30);
        List<string> faults = [];
        foreach (var (where, keys, isHit) in FightSpots)
        {
            Fly(game, keys);

            for (var hit = 1; isHit && hit <= HitsInARow; hit++)
            {
                Hit(ship);
                game.Until(() =>
                {
                    KeepInside(view, Area(game, TheShip), $"hit {hit} {where}", faults);
                    return !ship.IsImpacted;
                }, seconds: 5);
                game.Run(BetweenHits);
            }

            // A close-up, the boss's shots' own included, may lose the head; the view that has settled after it may not.
            var settled = 0;
            for (var frame = 0; frame < 16 * 60; frame += 10)
            {
                game.Step(10);
                if (ship.IsImpacted || Rig.Cam.orthographicSize < Settled * Rig.GetNewZoom())
                    continue;
                settled++;
                if (!screen.Holds(Area(game, "Boss")))
                    faults.Add($"the ship {where}: the head {Area(game, "Boss")} leaves the screen, the view at {Rig.Object.Position} {Rig.Cam.orthographicSize}");
                ReadTheHealthBar(game, where, faults);
            }
            Assert.True(settled > 0, $"the view never settles with the ship {where}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(8)));
    }

    /// <summary>The boss's health bar runs along the foot of the field, between its walls wherever the camera has followed the ship.</summary>
    static void ReadTheHealthBar(GameRun game, string where, List<string> faults)
    {
        var answer = game.Ask("ui");
        var field = Rectangle.Of(answer["field"]!);
        var bar = Stage.FindAll<Label>().Where(label => label.Rect.IsShown && label.Object.Path.Contains("Boss Health")).Select(label => label.Text).ToList();
        foreach (var label in answer["labels"]!.AsArray())
        {
            var (text, area, size) = ((string)label!["text"]!, Rectangle.Of(label["rect"]!), (float)label["size"]!);
            if (!bar.Contains(text))
                continue;
            if (area.X < field.X || area.X + area.Width > field.X + field.Width)
                faults.Add($"the ship {where}: the health bar's \"{text}\" {area} runs past a wall of {field}");
            if (size < SmallestLetters)
                faults.Add($"the ship {where}: the health bar's \"{text}\" is {size} px high");
        }
    }

    [Fact]
    public void The_screen_answer_places_the_orb_the_boss_and_the_ships_and_tells_a_downed_ship_as_not_shown()
    {
        using var game = GameRun.AtWave(0);
        game.Until(() => NextLevelOrb.NextLevelOrbActive);
        game.Run(12);
        var orb = Area(game, "Next level orb");
        var middle = Rig.Cam.WorldToScreen(Vector3.Zero);
        Assert.InRange(orb.Center.X, middle.X - 2, middle.X + 2);
        Assert.InRange(orb.Center.Y, Screen.Height - middle.Y - 2, Screen.Height - middle.Y + 2);

        game.SkipToWave(2).Run(3);
        var ship = PlayerController.localPlayer!;
        Assert.True((bool)Thing(game.Ask("ui"), TheShip)["shown"]!);
        ship.ImpactPlayer();
        game.Until(() => ship.IsImpacted);
        Assert.False((bool)Thing(game.Ask("ui"), TheShip)["shown"]!);

        game.Cheat("SpawnBoss");
        game.Until(() => Boss.BossActive, seconds: 10);
        Assert.True(Area(game, "Boss").Width > 0);
    }

    const string TheShip = "Player 1 ship";

    /// <summary>What the screen answer tells of the ship, the boss or the orb of that name.</summary>
    static JsonNode Thing(JsonNode answer, string name) => answer["objects"]!.AsArray().Single(thing => (string)thing!["name"]! == name)!;

    static Rectangle Area(GameRun game, string name) => Rectangle.Of(Thing(game.Ask("ui"), name)["rect"]!);

    /// <summary>Notes a frame in which the ship is not wholly inside the view.</summary>
    static void KeepInside(Rectangle view, Rectangle ship, string what, List<string> faults)
    {
        if (!view.Holds(ship))
            faults.Add($"{what}: the ship {ship} leaves {view}");
    }

    /// <summary>Hits the ship with a life to spare, so that the view closes in on it.</summary>
    static void Hit(PlayerController ship)
    {
        LivesManager.Instance!.AddLife();
        ship.ImpactPlayer();
    }

    /// <summary>Holds the keys for three seconds: long enough at full speed to reach any edge of the field.</summary>
    static void Fly(GameRun game, Key[] keys)
    {
        foreach (var key in keys)
            InputFeed.Key(key, true);
        game.Run(3);
        foreach (var key in keys)
            InputFeed.Key(key, false);
    }

    /// <summary>A game at wave 2 on a field that nothing falls on, on a screen of that shape.</summary>
    static GameRun OnEmptyFieldAt(int width, int height)
    {
        var game = GameRun.OnEmptyField(wave: 2);
        (game.Display.Width, game.Display.Height) = (width, height);
        return game;
    }

    /// <summary>The part of the screen that a close-up keeps the ship in.</summary>
    static Rectangle InsideMargin(int width, int height)
    {
        var margin = CloseUpMargin * MathF.Min(width, height);
        return new(margin, margin, width - 2 * margin, height - 2 * margin);
    }

    /// <summary>Waits for the view to come back from a close-up, the one at the start of a level included.</summary>
    static void SettleView(GameRun game) =>
        game.Until(() => Rig.Cam.orthographicSize > Settled * Rig.FittedToScreen(Field.ViewSize), seconds: 60);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_chain_s_gain_punches_clear_of_the_score_and_the_status_panel(int width, int height)
    {
        using var game = AtWaveOne(width, height);
        List<string> faults = [];
        for (var award = 0; award < 60; award++)
        {
            ScoreUI.Instance!.AddScore(98_765);
            game.Step();
            var answer = game.Ask("ui");
            var labels = answer["labels"]!.AsArray();
            var gain = labels.FirstOrDefault(label => ((string)label!["text"]!).StartsWith('+'));
            var score = labels.FirstOrDefault(label => (string)label!["text"]! == ScoreUI.Instance.scoreText.Text);
            var status = answer["panels"]!.AsArray().Single(panel => (string)panel!["name"]! == "Status");
            if (gain is null || score is null)
                continue;

            var (gainArea, scoreArea, statusArea) = (Rectangle.Of(gain["rect"]!), Rectangle.Of(score["rect"]!), Rectangle.Of(status!["rect"]!));
            if (gainArea.Overlaps(scoreArea) || gainArea.Overlaps(statusArea))
                faults.Add($"award {award}: the gain {gainArea} meets the score {scoreArea} or the status {statusArea}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(6)));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_preview_ship_stands_whole_on_screen_and_clear_of_the_pages_texts(int width, int height)
    {
        using var game = new GameRun(development: true, files: [("Player.dat", Veteran)]);
        (game.Display.Width, game.Display.Height) = (width, height);
        game.UntilOpen<StartMenuUI>().Tap(Key.Enter);
        game.UntilOpen<HeaderMenu>().Run(3);
        var visitor = new MenuVisitor(game, SoleDevice.Mouse);
        List<string> faults = [];

        Look(game, "the main menu", faults);
        foreach (var page in new[] { "Ship", "Propulsion", "Ability" })
        {
            visitor.Press("Customize");
            visitor.Press(page);
            game.Run(1.5f);
            Look(game, page, faults);
            for (var pages = 0; MenuVisitor.FrontPage is not HeaderMenu && pages < 4; pages++)
                visitor.GoBack();
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    static void Look(GameRun game, string where, List<string> faults)
    {
        var answer = game.Ask("ui");
        var ship = Rectangle.Of(Thing(answer, "Preview ship")["rect"]!);
        if (!new Rectangle(0, 0, Screen.Width, Screen.Height).Holds(ship))
            faults.Add($"{where}: the preview ship {ship} leaves the screen");
        foreach (var label in answer["labels"]!.AsArray())
        {
            var (text, area) = ((string)label!["text"]!, Rectangle.Of(label["rect"]!));
            if (area.Overlaps(ship) && text.Length > 0)
                faults.Add($"{where}: the preview ship {ship} is behind \"{text}\" {area}");
        }
    }

    static GameRun AtWaveOne(int width, int height)
    {
        var game = GameRun.AtWave(1);
        (game.Display.Width, game.Display.Height) = (width, height);
        game.Run(0.5f);
        return game;
    }

    static void Survey(GameRun game, string where, List<string> faults)
    {
        var answer = game.Ask("ui");
        var screen = new Rectangle(0, 0, Screen.Width, Screen.Height);
        Assert.Equal(SceneNames.IsActive(SceneNames.Main), answer["field"] is not null);
        if (answer["field"] is { } place)
        {
            // The camera follows the ships up and down, so on a tall screen the view's margins above and below the field move
            // under the bands; the bands keep clear of the field itself.
            var field = Screen.IsPortrait ? WithoutMargins(Rectangle.Of(place)) : Rectangle.Of(place);
            foreach (var panel in answer["panels"]!.AsArray())
            {
                var (name, area) = ((string)panel!["name"]!, Rectangle.Of(panel["rect"]!));
                if (area.Overlaps(field))
                    faults.Add($"{where}: the panel {name} {area} covers the field {field}");
                if (!screen.Holds(area))
                    faults.Add($"{where}: the panel {name} {area} leaves the screen");
            }

            foreach (var control in answer["controls"]!.AsArray())
                if ((string)control!["name"]! == "Pause" && Rectangle.Of(control["rect"]!) is var button && button.Overlaps(field))
                    faults.Add($"{where}: the pause button {button} is over the field {field}");
        }

        foreach (var label in Stage.FindAll<Label>())
            if (label.Rect.IsShown && label.IsCut)
                faults.Add($"{where}: \"{label.Text}\" is cut short at {label.Object.Path}");

        // The profile header stands over the pages, so a page's own texts keep out from under it.
        if (SteamProfileUI.Instance is { canvas.Enabled: true, canvasGroup.Alpha: > 0.5f, profileSection: { IsShown: true } header } profile)
        {
            foreach (var label in Stage.FindAll<Label>())
            {
                if (label.Rect.IsShown && label.Text.Length > 0 && !label.Object.Path.StartsWith(profile.Object.Path)
                    && !label.Rect.ScreenBounds.Intersection(header.ScreenBounds).IsEmpty)
                    faults.Add($"{where}: \"{label.Text}\" {label.Rect.ScreenBounds} is under the profile header {header.ScreenBounds}");
            }
        }

        Read(answer, where, faults);
    }

    /// <summary>Every text is of a size to read, and on the screen.</summary>
    static void Read(JsonNode answer, string where, List<string> faults)
    {
        var screen = new Rectangle(0, 0, Screen.Width, Screen.Height);
        foreach (var label in answer["labels"]!.AsArray())
        {
            var (text, area, size) = ((string)label!["text"]!, Rectangle.Of(label["rect"]!), (float)label["size"]!);
            if (size < SmallestLetters)
                faults.Add($"{where}: \"{text}\" is {size} px high");
            if (!screen.Holds(area))
                faults.Add($"{where}: \"{text}\" {area} leaves the screen");
        }
    }

    static Rectangle WithoutMargins(Rectangle view)
    {
        var perUnit = view.Height / (Field.ViewTop - Field.ViewBottom);
        return view with { Y = view.Y + (Field.ViewTop - Field.Top) * perUnit, Height = (Field.Top - Field.Bottom) * perUnit };
    }

    readonly record struct Rectangle(float X, float Y, float Width, float Height)
    {
        public static Rectangle Of(JsonNode rect) => new((float)rect[0]!, (float)rect[1]!, (float)rect[2]!, (float)rect[3]!);

        public bool Overlaps(Rectangle other) =>
            X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

        public (float X, float Y) Center => (X + Width / 2, Y + Height / 2);

        public bool HoldsPoint((float X, float Y) point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

        public bool Holds(Rectangle other) =>
            other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;

        public override string ToString() => $"[{X}, {Y}, {Width}, {Height}]";
    }
}
