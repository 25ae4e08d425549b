/*
 * Checks anchors, canvas scaling, stacks and grids by comparing rectangles with worked-out
 * corners. Lengths are in canvas units of a 1920 by 1080 page, and the 1280 by 720 screen shows
 * them at two thirds, with y going up. No frame is stepped here, so reading bounds has to bring
 * the layout up to date by itself.
 */
namespace Zeltrix.Tests;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void Anchors_place_rectangles_on_a_canvas_scaled_from_full_HD()
    {
        var corner = new UIRect("Corner", Page).Place(Anchor.TopRight, new(-30, -60), new(300, 150));
        var inside = new UIRect("Inside", corner).Stretch(new Insets(30, 0, 0, 75));

        // The right edge is (1920 - 30) * 2/3 = 1260 and the top (1080 - 60) * 2/3 = 680; the size
        // of 300 by 150 becomes 200 by 100.
        AssertNear(new(1060, 580), new(1260, 680), corner.ScreenBounds);
        AssertNear(new(1080, 630), new(1260, 680), inside.ScreenBounds);

        // Scaling works about the anchored top right corner, so that corner stays and the inner
        // rectangle grows left and down, from 180 by 50 to 360 by 100.
        corner.LocalScale = new Vector3(2);
        AssertNear(new(900, 580), new(1260, 680), inside.ScreenBounds);
    }

    /// <summary>
    /// The smaller of the two screen ratios sets the scale. For 2560 by 1080 that is 1280 / 2560 =
    /// 0.5, so the height becomes 720 / 0.5 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 1777.8f, 1000)]
    [InlineData(2560, 1080, 2560, 1440)]
    public void The_reference_area_always_fits_and_the_canvas_grows_beyond_it(float width, float height, float fullWidth, float fullHeight)
    {
        Page.Canvas!.ReferenceSize = new(width, height);

        AssertNear(Vector2.Zero, new(fullWidth, fullHeight), new Box(Vector2.Zero, Page.Bounds.Size));
    }

    [Fact]
    public void A_row_shares_spare_room_between_flexible_items_and_closes_up_when_one_goes()
    {
        var row = new UIRect("Row", Page).Place(Anchor.BottomLeft, size: new(960, 120));
        row.Add(new StackLayout { Axis = Axis.Horizontal, Spacing = 30, Padding = new Insets(15) });
        var first = new UIRect("First", row) { Size = new(270, 0) };
        _ = new UIRect("Narrow", row) { Flex = 1 };
        var wide = new UIRect("Wide", row) { Flex = 3 };
        // Padding, two gaps and the first item leave 600 of 960, shared 150 to 450. The wide item
        // runs from 495 to 945, or 330 to 630 on screen.
        AssertNear(new(330, 10), new(630, 70), wide.ScreenBounds);

        // One gap goes with the item, so 900 are shared 225 to 675 and the wide item starts at
        // 270, or 180 on screen.
        first.Active = false;
        AssertNear(new(180, 10), new(630, 70), wide.ScreenBounds);
    }

    [Fact]
    public void Items_that_join_a_layout_which_made_room_for_them_lay_out_without_garbage()
    {
        var row = new UIRect("Row", Page).Place(Anchor.BottomLeft, size: new(960, 120));
        row.Add(new StackLayout { Axis = Axis.Horizontal }).MakeRoomFor(3);
        _ = row.ScreenBounds;
        var items = Enumerable.Range(0, 3).Select(_ => new UIRect("Item", row) { Size = new(90, 0), Active = false }).ToList();
        // Settles the layout with the items still inactive, so that only activating and placing
        // them is measured.
        _ = row.ScreenBounds;

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var item in items)
            item.Active = true;
        var last = items[^1].ScreenBounds;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((120, 180), (last.Min.X, last.Max.X));
    }

    [Fact]
    public void A_column_grows_round_a_text_that_wraps()
    {
        var dialog = new UIRect("Dialog", Page) { Size = new(400, 0) };
        dialog.Add(new StackLayout { Padding = new Insets(20) });
        var label = new UIRect("Text", dialog).Add(new Label { Text = "Short", Wraps = true, Style = new(40) { LineHeight = 1 } });
        // One line of 40 between paddings of 20. The longer text needs a second line in the 360
        // units of width, which makes 120.
        Assert.Equal(80, dialog.Bounds.Size.Y, 0.01);

        label.Text = "Do you really want to quit this game?";
        Assert.Equal(120, dialog.Bounds.Size.Y, 0.01);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        var grid = new UIRect("Grid", Page).Place(Anchor.TopLeft, size: new(400, 0));
        grid.Add(new GridLayout { CellSize = new(90), Spacing = new(30) });
        var cells = Enumerable.Range(0, 5).Select(_ => new UIRect("Cell", grid)).ToList();

        // Three columns take 330 of the 400 and a fourth would need 450. Five cells thus fill two
        // rows, 90 + 30 + 90 high.
        Assert.Equal(210, grid.Bounds.Size.Y);
        AssertNear(new(80, 580), new(140, 640), cells[4].ScreenBounds);
    }

    /// <summary>
    /// Adds the distances of both corners, so the limit of 0.1 pays for rounding in both together.
    /// </summary>
    static void AssertNear(Vector2 min, Vector2 max, Box actual) =>
        Assert.True(Vector2.Distance(min, actual.Min) + Vector2.Distance(max, actual.Max) < 0.1f, $"Got {actual.Min} to {actual.Max}");
}
