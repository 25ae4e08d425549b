/*
 * Checks which control has the focus and when it may move: by keys, by a held stick, between pages
 * and while a page is hidden or fading. UIFocus.Current is shared by all pages, and each test sets
 * up its pages, feeds real key or pad input, and then reads it or the events that were heard.
 */
namespace Zeltrix.Tests;

public sealed class FocusTests : UITest
{
    [Fact]
    public void Keys_and_gamepads_move_to_the_nearest_usable_control_of_the_same_page()
    {
        var top = Put(new Button(), Page, y: 200);
        Put(new Button { Interactable = false }, Page, y: 100);
        Put(new Button(), NewPage(sortOrder: -1), y: 0);
        var aside = Put(new Button(), Page, x: 500, y: 50);
        var bottom = Put(new Button(), Page, y: -100);

        // With nothing focused, an arrow picks a control only once the page is modal; then it
        // picks the top one.
        Tap(Key.DownArrow);
        Assert.Null(UIFocus.Current);
        Page.Canvas!.IsModal = true;
        Tap(Key.DownArrow);
        Assert.Same(top, UIFocus.Current);
        // S acts as down. It passes over the disabled button, the one on the other page and the
        // one far to the right.
        Tap(Key.S);
        Assert.Same(bottom, UIFocus.Current);
        Tap(InputFeed.Plug(), PadButton.DpadRight);
        Assert.Same(aside, UIFocus.Current);
    }

    [Fact]
    public void A_held_stick_moves_once_and_then_repeats()
    {
        var buttons = Enumerable.Range(0, 5).Select(row => Put(new Button(), Page, y: -100 * row)).ToList();
        buttons[0].Select();
        Step();

        InputFeed.Set(InputFeed.Plug().Find("leftStick/y")!, -1);
        // A third of a second holds just the first move. The next 25 frames bring three repeats,
        // down to the last button.
        Step(20);
        Assert.Same(buttons[1], UIFocus.Current);
        Step(25);
        Assert.Same(buttons[4], UIFocus.Current);
    }

    [Fact]
    public void A_modal_canvas_keeps_input_from_the_page_below_and_gives_the_focus_back()
    {
        var clicks = 0;
        var below = Put(new Button(), Page);
        below.OnClick.Add(() => clicks++);
        below.Select();

        var dialog = NewPage(sortOrder: 1, isModal: true);
        // The dialog has no control yet, but it must already keep Enter and the click from the
        // button below.
        Tap(Key.Enter);
        Click(WindowPoint(below));
        Put(new Button(), dialog, y: 200).Select();
        Tap(Key.DownArrow, Key.Enter);
        Assert.Equal(0, clicks);

        // Closing the dialog hands the focus back without a new selection, so this Enter is the
        // only one that clicks.
        dialog.Canvas!.Enabled = false;
        Tap(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_hidden_page_loses_the_focus_and_one_that_is_fading_in_holds_it_without_reacting()
    {
        List<string> heard = [];
        var group = Page.Add(new CanvasGroup { Alpha = 0, Interactable = false });
        var button = Put(new Button(), Page);
        button.OnSelect.Add(() => heard.Add("select"));
        button.OnClick.Add(() => heard.Add("click"));
        button.OnDeselect.Add(() => heard.Add("deselect"));

        button.Select();
        // Not heard, because the group is not yet interactable, although the button keeps the
        // focus.
        Tap(Key.Enter);
        (group.Alpha, group.Interactable) = (1, true);
        Tap(Key.Enter);
        Page.Canvas!.Enabled = false;
        // Read without a step between, so hiding the canvas must clear the focus at once.
        Assert.Null(UIFocus.Current);
        Tap(Key.Enter);

        Assert.Equal(["select", "click", "deselect"], heard);
    }
}
