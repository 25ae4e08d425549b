/*
 * Checks small widgets one at a time on a bare page, without starting a game: gauge, option row,
 * image click-through, switch, grid, world pin and texture scrolling. The constructor makes a
 * fresh page for each test, which hangs its widget under root, sets its fields by hand and steps
 * frames where the widget needs them. Expected values come from the layout numbers chosen in each
 * test.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class WidgetTests : EngineTest
{
    readonly UIRect root;

    public WidgetTests() => root = Kit.Page("Widgets", CanvasOrder.Page).Root;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 2)]
    [InlineData(1, 4)]
    public void A_gauge_opens_the_segments_that_start_below_its_value(float value, int open)
    {
        // With four bars, bar i starts at i/4 and opens only when that start is strictly below the
        // value. So 0.25 opens just the first bar, 0.26 also opens the second, and 0 opens none.
        var bars = Enumerable.Range(0, 4).Select(_ => root.Icon(null, 10)).ToArray();
        var gauge = new BarFill { bars = bars, openGradient = new(Color.White), closeGradient = new(Color.Black), heightSpacing = 2 };
        root.Add(gauge).Value = value;

        Assert.Equal(open, bars.Count(bar => bar.Color == Color.White));
        // Each bar is heightSpacing taller than the one before, starting from its own height of
        // 10.
        Assert.Equal([10f, 12, 14, 16], bars.Select(bar => bar.Rect.Size.Y));
    }

    [Theory]
    [InlineData(true, true, "Row")]
    [InlineData(false, true, "More")]
    [InlineData(true, false, "Less")]
    [InlineData(false, false, "More")]
    public void A_row_hands_its_focus_to_the_arrow_that_can_still_move_it(bool canLower, bool canRaise, string focused)
    {
        var row = Row();
        row.SetLeftButtonInteractive(canLower);
        row.SetRightButtonInteractive(canRaise);

        // Focus stays on the row only while both arrows work. With one switched off it goes to the
        // other, and with both off it still goes to "More".
        row.SelectButton.Select();

        Assert.Equal(focused, UIFocus.Current!.Object.Name);
    }

    [Fact]
    public void An_arrow_that_is_switched_off_under_the_focus_hands_it_to_the_other_but_one_elsewhere_takes_nothing()
    {
        var (row, other) = (Row(), root.Button("Other"));
        row.LeftButton.Select();
        row.SetLeftButtonInteractive(false);
        Assert.Same(row.RightButton, UIFocus.Current);

        // The left arrow has to be usable again before the right one is switched off, or the focus
        // would have nowhere to go.
        row.SetLeftButtonInteractive(true);
        row.SetRightButtonInteractive(false);
        Assert.Same(row.LeftButton, UIFocus.Current);

        // With the focus outside the row, switching an arrow off must not pull it back in.
        other.Select();
        row.SetLeftButtonInteractive(false);
        Assert.Same(other, UIFocus.Current);
    }

    CustomRuleItem Row()
    {
        var (left, right) = (root.Button("Less"), root.Button("More"));
        return root.Add(new CustomRuleItem
        {
            selectButton = root.Button("Row"),
            leftButton = left,
            leftArrow = Kit.TextOf(left),
            rightButton = right,
            rightArrow = Kit.TextOf(right),
            statusText = root.Line(),
        });
    }

    [Fact]
    public void The_pointer_passes_through_the_clear_half_of_a_picture_with_a_threshold()
    {
        // Half of the texture is opaque and half clear, split at its middle. The picture is 400
        // units tall around the screen's centre, so points 40 to either side fall in different
        // halves.
        var picture = root.Picture(new(Texture.FromFunction(8, 8, at => at.Y < 0.5f ? Color.White : Color.Clear))).Sized(400, 400);
        picture.BlocksPointer = true;
        root.Add(new UI.PlaceholderSystem.ImageAlphaTestThreshold { images = [picture] });
        Step(2);

        var (middle, up) = (Screen.Size / 2, new Vector2(0, 40));
        Assert.Equal((true, false), (UISystem.IsOverUI(middle + up), UISystem.IsOverUI(middle - up)));
    }

    [Fact]
    public void A_switch_moves_its_handle_to_the_marker_of_its_value()
    {
        var handle = root.Dot();
        var control = root.Add(new SliderControl
        {
            slider = root.Area().Add(new Slider { Max = 2, WholeNumbers = true, Value = 2 }),
            handle = handle.Rect,
            handleGraphic = handle,
            handlePositions = [.. new[] { -50f, 0, 50 }.Select(x => root.Area().At(Anchor.Center, x))],
            scales = [new(0.5f), Vector3.One, new(2)],
            colors = [Color.Black, Color.Clear, Color.White],
        });
        var completions = 0;
        // Subscribed before the first step, so the count of 1 at the end covers the initial
        // placement as well as the toggle.
        control.OnToggleAnimationComplete.Add(() => completions++);
        Step();
        Assert.Equal(50, handle.Rect.AnchoredPosition.X);

        control.Toggle();
        Step(30);

        Assert.Equal((-50f, 0.5f, Color.Black, 1), (handle.Rect.AnchoredPosition.X, handle.Rect.LocalScale.X, handle.Color, completions));
    }

    [Theory]
    [InlineData(5, 2, 3)]
    [InlineData(10, 3, 4)]
    public void A_uniform_grid_fills_its_rectangle(int children, int rows, int columns)
    {
        var area = root.Area().Sized(600, 300);
        var grid = area.Add(new FlexibleGridLayout { spacing = new(12) });
        var cells = Enumerable.Range(0, children).Select(_ => area.Area()).ToList();
        var whole = area.ScreenBounds;

        // Five cells need 3 columns, the square root rounded up, and so 2 rows; ten need 4 columns
        // and 3 rows.
        Assert.Equal((rows, columns), (grid.rows, grid.columns));
        // The last cell of the first row must meet the area's right edge and the last cell of all
        // its Min.Y edge, so spacing and cell sizes together use up the whole area.
        Assert.Equal(whole.Max.X, cells[columns - 1].ScreenBounds.Max.X, 0.01);
        Assert.Equal(whole.Min.Y, cells[^1].ScreenBounds.Min.Y, 0.01);
    }

    [Fact]
    public void A_pin_follows_its_object_within_its_bounds_and_tells_the_distance()
    {
        // The camera sees 10 world units over a canvas height of 1080, which makes 108 canvas
        // units per world unit. The target's x of 2 becomes 216, while its y of 1500 is far
        // outside and is held at the edge, 540. Its distance from the origin is just over 1500,
        // shown as 1.5 km.
        new SceneObject("Eye") { LocalPosition = new(0, 0, -10) }.Add(new Camera { orthographicSize = 5 });
        var target = new SceneObject("Target") { LocalPosition = new(2, 1500, 0) };
        var label = root.Line();
        root.Add(new WorldToScreenPoint
        {
            element = label.Rect,
            WorldObject = target,
            showDistance = true,
            distanceText = label,
            distanceReferencePos = new("Origin"),
            decimalPlaces = 1,
        });

        Assert.Equal((216, 540, "1.5 km"), (MathF.Round(label.Rect.AnchoredPosition.X), label.Rect.AnchoredPosition.Y, label.Text));
    }

    [Fact]
    public void Images_renderers_and_texts_scroll()
    {
        var (image, label) = (root.Picture(), root.Line("Shine"));
        var mesh = new SceneObject("Noise").Add(new MeshRenderer { mesh = Mesh.Quad });
        image.Object.Add(new ScrollTextureOverTime { HorizontalScrollMode = ScrollTextureOverTime.ScrollType.Positive });
        mesh.Object.Add(new ScrollTextureOverTime { VerticalScrollMode = ScrollTextureOverTime.ScrollType.Negative });
        label.Object.Add(new TMPTextScrollTextureOffset { scrollText = label, face = new(Color.Black, Color.White, Color.Black) });

        // Four frames at 4 Hz make one second, in which the image and the mesh scroll by 0.5 along
        // the chosen axis, with the sign set by the scroll mode.
        Step(4, hertz: 4);

        Assert.Equal((new Vector2(0.5f, 0), new Vector2(0, -0.5f)), (image.UVOffset, mesh.Material.Offset));
        Assert.Equal(0.5f, label.Ramp?.To.R);
    }
}
