/*
 * Checks how mouse and touch turn into hovering, pressing, clicking and focus, and how controls
 * are found by query. Positions come from WindowPoint, are fed to the input devices and take
 * effect on the next step. Buttons on different pages often share one place, so the sort order
 * decides which of them is hit.
 */
namespace Zeltrix.Tests;

public sealed class PointerTests : UITest
{
    [Fact]
    public void A_press_that_opens_another_page_does_not_click_on_it()
    {
        var next = NewPage(sortOrder: 1);
        next.Canvas!.Enabled = false;
        // Both buttons sit in the middle of the screen, so once the second page opens, it lies
        // right under the resting pointer.
        var (opener, under) = (Put(new Button(), Page), Put(new Button(), next));
        var clicks = 0;
        opener.OnPointerDown.Add(_ => next.Canvas.Enabled = true);
        opener.OnClick.Add(() => clicks++);
        under.OnClick.Add(() => clicks++);

        Step();
        InputFeed.MoveMouse(WindowPoint(opener));
        InputFeed.MouseButton(MouseButton.Left, true);
        Step(3);
        // The press began on one button and the release falls on another, so neither may count a
        // click.
        InputFeed.MouseButton(MouseButton.Left, false);
        Step();
        Assert.Equal(0, clicks);

        Click(WindowPoint(under));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Hovering_moves_the_focus_only_within_its_page()
    {
        Put(new Button(), Page).Select();
        var near = Put(new Button { FocusOnHover = true }, Page, y: 200);
        var elsewhere = Put(new Button { FocusOnHover = true }, NewPage(), y: -200);
        foreach (var button in new[] { near, elsewhere })
        {
            Step();
            InputFeed.MoveMouse(WindowPoint(button));
            Step();
        }

        // The focus stays on the near button, because the last one hovered belongs to another
        // page.
        Assert.True(near.IsFocused && elsewhere.IsHovered);
    }

    [Fact]
    public void Hovering_a_nest_of_controls_makes_no_garbage()
    {
        var alone = Put(new Button(), Page, y: 200);
        var inmost = Put(new Button(), Page, y: -200);
        // Each button sits at the centre of the one before, so the pointer enters seven at once.
        for (var depth = 0; depth < 6; depth++)
            inmost = Put(new Button(), inmost.Rect);
        Step();
        InputFeed.MoveMouse(WindowPoint(alone));
        // A first hover lets the pointer code set up what it keeps, so that only the move into the
        // nest is measured.
        Step();
        InputFeed.MoveMouse(WindowPoint(inmost));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(inmost.IsHovered);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons()
    {
        var (left, right) = (Put(new Button(), Page, x: -400), Put(new Button(), Page, x: 400));
        Step();
        InputFeed.Touch(0, WindowPoint(left));
        InputFeed.Touch(1, WindowPoint(right));
        Step();
        Assert.True(left.IsPressed && right.IsPressed);

        InputFeed.Lift(0);
        Step();
        // A lifted finger leaves no pointer behind, so the left button is not even hovered, while
        // the other finger still holds its own.
        Assert.Equal((false, false, true), (left.IsPressed, left.IsHovered, right.IsPressed));
    }

    [Fact]
    public void The_query_finds_visible_controls_by_text_or_name()
    {
        var play = Put(new Button(), Page, name: "Start");
        new UIRect("Text", play.Rect).Add(new Label { Text = "<wiggle>Play</wiggle>", ReadsTags = true });
        Put(new Button(), Page, y: 200, name: "Faded").Rect.Add(new CanvasGroup { Alpha = 0 });
        Step();

        // Upper or lower case makes no difference, the tags do not count as text, and a match on
        // the label gives the button that holds it.
        Assert.Same(play, UIQuery.Find("PLAY"));
        Assert.Same(play, UIQuery.Find("start"));
        // A control under a group with alpha 0 counts as invisible, although it is there and
        // active.
        Assert.Null(UIQuery.Find("Faded"));
        Assert.Equal(["Play"], UIQuery.Texts());
    }
}
