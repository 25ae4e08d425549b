/*
 * Checks a list scrolled by focus, finger, wheel and scroll bar. The constructor builds twelve
 * rows of 100 units in a window of 300, so three rows show and the content can move by 900. A clip
 * hides the rest, and all rows add to one click count.
 */
namespace Zeltrix.Tests;

public sealed class ScrollViewTests : UITest
{
    readonly ScrollView view;
    readonly List<Button> rows;
    int clicks;

    public ScrollViewTests()
    {
        var window = new UIRect("View", Page) { Size = new(600, 300) };
        var track = new UIRect("Bar", Page).Place(Anchor.Center, new(330, 0), new(20, 300));
        var content = new UIRect("Rows", window);
        content.Add(new StackLayout());
        window.Add(new Clip());
        view = window.Add(new ScrollView { Content = content, Scrollbar = track.Add(new Scrollbar { Handle = new("Handle", track) }) });
        rows = [.. Enumerable.Range(0, 12).Select(_ => new UIRect("Row", content) { Size = new(0, 100) }.Add(new Button()))];
        rows.ForEach(row => row.OnClick.Add(() => clicks++));
        Step();
    }

    [Fact]
    public void The_focus_walks_the_whole_list_in_view_before_it_leaves()
    {
        var back = Put(new Button(), Page, y: -200);
        rows[0].Select();
        foreach (var row in rows.Skip(1))
        {
            Tap(Key.DownArrow);
            // Gives the scrolling time to settle. The visible area must then be as high as the row
            // itself, which shows that no part is cut off.
            Step(30);
            Assert.Same(row, UIFocus.Current);
            Assert.Equal(row.Rect.ScreenBounds.Size.Y, UIQuery.AreaOf(row).Size.Y, 0.1);
        }

        Tap(Key.DownArrow);
        Assert.Same(back, UIFocus.Current);
    }

    [Fact]
    public void Dragging_a_row_scrolls_without_clicking_and_clipped_rows_cannot_be_hit()
    {
        // The fifth row starts 400 units down, below the window, so this click must not reach it.
        Click(WindowPoint(rows[4]));
        var start = WindowPoint(rows[2]);
        for (var moved = 0; moved <= 120; moved += 20)
        {
            InputFeed.Touch(0, start - new Vector2(0, moved));
            Step();
        }
        // The finger moves 120 pixels, or 180 canvas units, but the first 20 pixels only turn the
        // press into a drag. The remaining 100 give 150 units.
        Assert.Equal(150, view.Content.AnchoredPosition.Y, 0.1);

        InputFeed.Lift(0);
        Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_and_the_scroll_bar_move_the_same_position()
    {
        InputFeed.MoveMouse(WindowPoint(rows[0]));
        InputFeed.Wheel(new(0, -100));
        Step();
        // So large a turn stops at the end of the range. The handle covers 300 / 1200 of the bar.
        Assert.Equal((0, 0.25f), (view.Scrollbar!.Value, view.Scrollbar.HandleSize));

        Click(WindowPoint(view.Scrollbar));
        Step(60);
        // The middle of the bar stands for half of the 900 units.
        Assert.Equal(450, view.Content.AnchoredPosition.Y, 1.0);
    }
}
