using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

/// <summary>Every page and both kinds of game, at the shapes of screen that players have, as a script sees them.</summary>
public sealed class ScreenShapeTests
{
    const float SmallestLetters = 12;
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

        game.EnterGame().Launch().SkipToWave(1).Run(3);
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
        game.SkipToWave(1).Run(3);
        Survey(game, "a game for two", faults);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Challenge_toasts_slide_in_whole_from_the_edge_of_the_screen(int width, int height)
    {
        using var game = GameRun.AtWave(1);
        (game.Display.Width, game.Display.Height) = (width, height);
        game.Run(0.5f);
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

    static void Survey(GameRun game, string where, List<string> faults)
    {
        var answer = game.Ask("ui");
        var screen = new Rectangle(0, 0, Screen.Width, Screen.Height);
        Assert.Equal(SceneNames.IsActive(SceneNames.Main), answer["field"] is not null);
        if (answer["field"] is { } place)
        {
            var field = Rectangle.Of(place);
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

        foreach (var label in answer["labels"]!.AsArray())
        {
            var (text, area, size) = ((string)label!["text"]!, Rectangle.Of(label["rect"]!), (float)label["size"]!);
            if (size < SmallestLetters)
                faults.Add($"{where}: \"{text}\" is {size} px high");
            if (!screen.Holds(area))
                faults.Add($"{where}: \"{text}\" {area} leaves the screen");
        }
    }

    readonly record struct Rectangle(float X, float Y, float Width, float Height)
    {
        public static Rectangle Of(JsonNode rect) => new((float)rect[0]!, (float)rect[1]!, (float)rect[2]!, (float)rect[3]!);

        public bool Overlaps(Rectangle other) =>
            X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

        public bool Holds(Rectangle other) =>
            other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;

        public override string ToString() => $"[{X}, {Y}, {Width}, {Height}]";
    }
}
