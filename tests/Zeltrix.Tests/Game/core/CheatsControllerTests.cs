/*
 * Drives the cheat console by keys and pad buttons and checks what runs, what is remembered and
 * whether the console stays open. The constructor registers two cheats that append their own
 * letter to ran, so that string records both the count and the order of runs. xUnit builds the
 * class anew for each case, which gives every case its own game.
 */
namespace Zeltrix.Tests;

public sealed class CheatsControllerTests : IDisposable
{
    readonly GameRun game = new();
    string ran = "";

    public CheatsControllerTests()
    {
        SceneLoader.Instance!.AnswerCheat("a", () => ran += "a");
        SceneLoader.Instance!.AnswerCheat("b", () => ran += "b");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In "a;!" the second word repeats the cheat before it, which gives "aa", though "!" itself is
    /// what is remembered. Words are matched exactly: " b" with its space and the capital "A" run
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("a;b", "ab", "b")]
    [InlineData("a; b", "a", " b")]
    [InlineData("a;!", "aa", "!")]
    [InlineData("a;", "a", "")]
    [InlineData("A", "", "")]
    public void A_typed_line_runs_its_words_in_order_and_closes_the_console(string line, string expected, string remembered)
    {
        CheatsController.CheatsActive = true;
        game.Tap(Key.Backquote);
        // Nothing has been typed yet, and Enter on the empty line must leave the console open.
        game.Tap(Key.Enter);
        Assert.True(CheatsController.IsOpen);

        game.Type(line);
        game.Tap(Key.Enter);

        Assert.Equal((expected, remembered, false), (ran, CheatsController.lastCheat, CheatsController.IsOpen));
        Assert.Equal(expected == "" ? null : $"CHEAT ACTIVATED: {expected[^1]}", UIQuery.Texts().FirstOrDefault(IsToast));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_build_opens_and_repeats_only_once_the_player_has_agreed(bool byGamepad)
    {
        var warnings = 0;
        CheatsController.OnCheatWarning.Add(() => warnings++);
        CheatsController.lastCheat = "a";
        InputFeed.Set(game.Pad[PadButton.LeftShoulder], 1);
        InputFeed.Set(game.Pad[PadButton.RightShoulder], 1);

        RepeatAndOpen();
        // Two refused presses, repeat and open, lead to a single warning.
        Assert.Equal((1, "", false), (warnings, ran, CheatsController.IsOpen));

        CheatsController.CheatsActive = true;
        RepeatAndOpen();
        Assert.Equal((1, "a", true), (warnings, ran, CheatsController.IsOpen));

        void RepeatAndOpen()
        {
            game.Tap(byGamepad ? game.Pad[PadButton.North] : Input.Keyboard[Key.Digit7]);
            game.Tap(byGamepad ? game.Pad[PadButton.West] : Input.Keyboard[Key.Backquote]);
        }
    }

    // The toast shows at once and starts to fade at once, on real time, so slow motion does not hold it.
    [Fact]
    public void The_toast_fades_from_the_moment_it_shows_over_half_a_second_of_real_time()
    {
        var toast = CheatNotification.Instance!.group;
        // At this scale half a real second is 0.025 seconds of game time, so a fade on game time
        // would hardly have begun.
        Clock.Scale = 0.05f;
        game.Cheat("a");
        game.Step(14);
        Assert.InRange(toast.Alpha, 0.2f, 0.35f);

        game.Step(17);
        Assert.Equal(0, toast.Alpha);
    }

    static bool IsToast(string text) => text.StartsWith("CHEAT ACTIVATED", StringComparison.Ordinal);
}
