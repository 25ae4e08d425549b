/*
 * Checks how a UI page opens, closes, fades and answers the back button, with the whole game
 * running underneath. The constructor waits until the loading screen's canvas is off, builds a
 * page and subscribes to its three events, so heard holds their names in the order raised. Tests
 * then call the page or feed key and gamepad states, let frames pass, and compare the page's
 * state. TestPage supplies the update loop that a real page would have: it keeps a button focused
 * and hides itself on a back request.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class UIPageTests : IDisposable
{
    readonly GameRun game = new();
    readonly List<string> heard = [];
    readonly TestPage page;

    public UIPageTests()
    {
        game.Until(() => !BlurredLoadingUI.Instance!.canvas.Enabled);
        page = NewPage("page");
        page.OnShowComplete.Add(() => heard.Add("shown"));
        page.OnHideStart.Add(() => heard.Add("hiding"));
        page.OnHideComplete.Add(() => heard.Add("hidden"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Show", "shown")]
    [InlineData("Show Hide", "hiding hidden")]
    [InlineData("Show HideImmediate", "hidden")]
    [InlineData("ShowImmediate Hide Show", "shown hiding shown")]
    [InlineData("ShowImmediate Hide HideImmediate", "shown hiding hidden")]
    [InlineData("Hide ShowImmediate", "hiding shown")]
    public void Each_call_stops_the_fade_in_progress(string calls, string events)
    {
        // The calls are method names invoked through reflection, with only two frames after each,
        // so the next call lands while a fade is still under way. In "Show Hide" the first fade
        // never finishes, which is why "shown" is missing from the expected events.
        foreach (var call in calls.Split())
        {
            typeof(UIPage).GetMethod(call)!.Invoke(page, null);
            game.Step(2);
        }
        game.Run(1);

        // The last event heard decides the final state, and canvas, input, spinner and alpha must
        // agree with it.
        var isOpen = events.EndsWith("shown", StringComparison.Ordinal);
        Assert.Equal(events.Split(), heard);
        Assert.Equal((isOpen, isOpen, isOpen, isOpen), (page.IsOpen, page.AcceptsInput, page.canvas.Enabled, page.Spinner.Enabled));
        Assert.Equal((isOpen ? 1 : 0, false), (page.Group.Alpha, page.TransitionInProgress));
    }

    [Fact]
    public void A_page_stays_open_through_its_hide_delay()
    {
        page.hideDelay = 0.3f;
        page.ShowImmediate();
        page.Hide();

        // Until returns the seconds that passed, so this measures the delay itself; the page must
        // count as open until it runs out.
        Assert.Equal(0.3, game.Until(() => !page.IsOpen), 0.02);
    }

    [Fact]
    public void Only_the_scaled_fades_wait_while_time_stands_still()
    {
        Clock.Scale = 0;
        page.ShowScaled();
        game.Run(1);
        Assert.False(page.IsOpen);

        // The unscaled Show has to take over from the scaled fade that is stuck at its start.
        page.Show();
        game.Until(() => page.IsOpen);
    }

    [Fact]
    public void A_handler_may_start_the_next_transition()
    {
        // No frame passes before the assertion, so the handler runs inside HideImmediate. Anything
        // that method switched off after raising the event would undo the new Show.
        page.OnHideComplete.Once(page.Show);
        page.HideImmediate();

        Assert.True(page is { TransitionInProgress: true, canvas.Enabled: true, Spinner.Enabled: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_press_takes_the_front_page_back_on_release(bool byGamepad)
    {
        var front = NewPage("front");
        page.ShowImmediate();
        game.Step();
        front.ShowImmediate();
        var key = byGamepad ? game.Pad[PadButton.East] : Input.Keyboard[Key.Escape];

        InputFeed.Set(key, 1);
        // Holding the key for half a second must change nothing, because going back happens on
        // release.
        game.Run(0.5f);
        Assert.True(front.IsOpen);

        InputFeed.Set(key, 0);
        game.Run(0.5f);
        // One release closes only the front page; the page behind regains the focus and needs a
        // press of its own.
        Assert.Equal((false, true), (front.IsOpen, page.IsOpen));
        Assert.True(page.Button.IsFocused);

        game.Tap(key);
        Assert.False(page.IsOpen);
    }

    [Fact]
    public void A_back_press_counts_on_its_own_gamepad_when_another_was_used_while_it_was_held()
    {
        page.ShowImmediate();
        var (held, other) = (game.Pad, InputFeed.Plug());
        game.Step();

        InputFeed.Set(held[PadButton.East], 1);
        game.Step();
        // The tap makes the second gamepad the latest one used while the first still holds its
        // button down.
        game.Tap(other[PadButton.North]);
        InputFeed.Set(held[PadButton.East], 0);
        game.Run(0.5f);

        Assert.False(page.IsOpen);
    }

    [Fact]
    public void A_press_that_opened_the_page_or_closed_the_dialog_does_not_go_back()
    {
        // The key is already down when the page opens, so its release ends a press that began
        // before the page was there.
        InputFeed.Key(Key.Escape, true);
        game.Step();
        page.Show();
        game.Hold(Key.Escape, 0.5f);

        MessageManager.Instance!.ShowMessage("Title", "Text", "OK");
        game.Run(0.5f);
        // This press is meant for the dialog, and the page beneath must not take its release as a
        // second request.
        game.Hold(Key.Escape, 0.5f);

        Assert.True(page.AcceptsInput);
        Assert.True(page.Button.IsFocused);
    }

    TestPage NewPage(string name)
    {
        var made = Stage.Build(() =>
        {
            var (root, canvas, group) = Kit.Page(name, CanvasOrder.Page);
            return root.Add(new TestPage { canvas = canvas, canvasGroup = group, Button = root.Button(name), Spinner = root.Spinner() });
        });
        game.Step();
        return made;
    }

    sealed class TestPage : UIPage
    {
        public required Button Button { get; init; }
        public required AutoMoveAndRotate Spinner { get; init; }

        protected override void OnUpdate()
        {
            KeepFocusOn(Button);
            if (WantsBack())
                Hide();
        }
    }
}
