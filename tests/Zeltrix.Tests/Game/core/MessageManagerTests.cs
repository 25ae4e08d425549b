/*
 * Checks the message dialog: which action an answer runs, when it runs, and what happens when a
 * second message, a scene load or an open console gets in the way. Ask brings up a dialog whose
 * two actions write to ran, a move from Moves answers it, and half a second of running lets the
 * fade end before ran is read. Each case has its own game and its own list.
 */
namespace Zeltrix.Tests;

public sealed class MessageManagerTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name their moves in a string and this
    /// table turns the names into input.
    /// </summary>
    static readonly Dictionary<string, Action<GameRun>> Moves = new()
    {
        ["click yes"] = game => game.Click("Yes"),
        ["click no"] = game => game.Click("No"),
        ["enter"] = game => game.Tap(Key.Enter),
        ["right"] = game => game.Tap(Key.RightArrow),
        ["escape"] = game => game.Tap(Key.Escape),
        ["south"] = game => game.Tap(PadButton.South),
        ["dpad right"] = game => game.Tap(PadButton.DpadRight),
        ["east"] = game => game.Tap(PadButton.East),
        ["click outside"] = game =>
        {
            InputFeed.Click(new(20, 300));
            game.Step(3);
        },
    };

    readonly GameRun game = new();
    readonly List<string> ran = [];

    static MessageManager Dialog => MessageManager.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first answer counts: in "enter,escape,enter" the later keys come during the fade and
    /// change nothing. Back means No with two buttons, but with one button it gives that button's
    /// answer, "yes".
    /// </summary>
    [Theory]
    [InlineData(2, "click yes", "yes")]
    [InlineData(2, "click no", "no")]
    [InlineData(2, "enter,escape,enter", "yes")]
    [InlineData(2, "right,enter", "no")]
    [InlineData(2, "escape", "no")]
    [InlineData(1, "escape", "yes")]
    [InlineData(2, "south", "yes")]
    [InlineData(2, "dpad right,south", "no")]
    [InlineData(2, "east", "no")]
    [InlineData(2, "click outside,enter", "yes")]
    public void The_chosen_action_runs_once_after_the_fade_even_while_time_stands_still(int buttons, string moves, string expected)
    {
        Clock.Scale = 0;
        Ask(buttons: buttons);

        foreach (var move in moves.Split(','))
            Moves[move](game);
        Assert.False(MessageManager.MessageVisible);
        // The dialog no longer counts as visible, yet its action must wait until the fade is over.
        Assert.Empty(ran);

        game.Run(0.5f);
        Assert.Equal([expected], ran);
        Assert.False(Dialog.canvas.Enabled);
    }

    // The console lies over every page and keeps East for its line, yet a dialog that comes up while it is open is what Back must answer.
    [Theory]
    [InlineData("escape")]
    [InlineData("east")]
    public void A_dialog_answers_Back_before_a_console_left_open_under_it(string move)
    {
        CheatsController.CheatsActive = true;
        game.Tap(Key.Backquote);
        Ask();

        Moves[move](game);
        game.Run(0.5f);

        Assert.Equal(["no"], ran);
        // The dialog uses up the Back press, so the same press must not close the console as well.
        Assert.True(CheatsController.IsOpen);
    }

    [Fact]
    public void A_new_message_drops_an_unanswered_one_but_not_an_answer_already_given()
    {
        // This message is replaced before any answer, so neither of its actions may run. The next
        // one has its answer when it is replaced, and that action must still come, ahead of the
        // second's.
        Ask("dropped ");
        Ask("first ");
        game.Tap(Key.Enter);
        Ask("second ");
        game.Tap(Key.Escape);
        game.Run(0.5f);

        Assert.Equal(["first yes", "second no"], ran);
    }

    [Fact]
    public void A_scene_load_takes_away_a_message_that_is_still_fading_in()
    {
        // Ask would run on for 0.3 seconds; calling ShowMessage directly leaves the dialog at the
        // start of its fade when the scene loads.
        Dialog.ShowMessage("Title", "Text", "Yes", confirmOnClick: () => ran.Add("yes"));
        Stage.Register(new Scene("empty", () => { }));
        Stage.Load("empty");
        game.Run(0.5f);

        Assert.Equal((false, 0f), (MessageManager.MessageVisible, Dialog.canvasGroup.Alpha));
        Assert.Empty(ran);
    }

    [Fact]
    public void Closing_a_message_removes_the_loading_page_and_the_overlay_but_the_load_goes_on()
    {
        LoadingUI.Instance!.Show("Connecting...");
        SceneLoader.Instance!.LoadSceneSingle(SceneNames.Menu);
        Ask();

        game.Click("Yes");

        Assert.False(LoadingUI.Instance.IsOpen || SceneLoader.Instance.loadingCanvas.Enabled);
        game.Until(() => SceneNames.IsActive(SceneNames.Menu), seconds: 1);
    }

    void Ask(string label = "", int buttons = 2)
    {
        Dialog.ShowMessage("Title", "Text", "Yes", "No", buttons, () => ran.Add(label + "yes"), () => ran.Add(label + "no"));
        game.Run(0.3f);
    }
}
