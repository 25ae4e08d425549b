/*
 * Builds the value controls and the scrolling list as children of the rectangle each builder is
 * called on. The visible parts are made first, since the control or its callbacks hold references
 * to them. The value controls then go through Styled with a callback that repaints those parts for
 * a given light, from 0 at rest to 1 fully lit. ScrollList takes no such callback, and Dropdown
 * builds its list from it.
 */
namespace Zeltrix.Content;

// Controls that hold a value, and lists that scroll.
public static partial class Kit
{
    /// <summary>Room round the items of a scrolling list, so that the glow of a focused one is not cut off.</summary>
    const float GlowRoom = 18;

    public static Toggle Switch(this UIRect parent, string name)
    {
        var track = parent.Area(name).Sized(84, 44).Add(new Shape { Radius = 22 });
        var knob = track.Rect.Dot(28);
        var toggle = track.Rect.Styled(new Toggle(), Sounds.Toggle, light => LightPlate(track, light));
        // The knob's place and colour follow the value only through this callback. At 20 off
        // centre the 28-wide knob reaches 34 of the track's half width of 42, which leaves 8 at
        // the end.
        toggle.OnStateChanged.Add(() =>
            knob.At(Anchor.Center, toggle.Value ? 20 : -20).Tinted(toggle.Value ? Palette.Focus : Palette.QuietText));
        return toggle;
    }

    public static Slider Slider(this UIRect parent, string name, float min = 0, float max = 1, int segments = 20)
    {
        var rect = parent.Area(name).Sized(0, 44);
        // Insets of 15 above and below leave the gauge 14 of the 44; the full height belongs to
        // the slider's rectangle.
        var gauge = rect.Gauge(Palette.Focus, segments).Filling(new(0, 15));
        var handle = rect.Area("Handle").Sized(8, 30).Add(new Shape { Slant = gauge.Slant, GlowSize = 12 });
        return rect.Styled(new Slider { Min = min, Max = max, Fill = gauge, Handle = handle.Rect }, null, light =>
        {
            handle.Color = Color.Lerp(RestingText, Color.White, light);
            handle.Glow = Palette.Focus.WithAlpha(light);
            // Fully lit, the handle grows by a quarter, from 8 by 30 to 10 by 37.5.
            handle.Rect.LocalScale = new(1 + light * 0.25f);
        });
    }

    public static TextField TextField(this UIRect parent, string name, string placeholder = "", int characterLimit = 256)
    {
        var plate = parent.Plate(chamfer: 15).Named(name).Sized(0, ButtonHeight);
        var window = plate.Rect.Area("Window").Filling(new(28, 0)).With(new Clip());
        var hint = window.Line(placeholder).Tinted(Palette.QuietText.WithAlpha(0.6f)).At(Anchor.Left);
        // Spill replaces the ellipsis that Line sets, so long text runs on and is cut by the
        // window's clip instead. The caret is the label's child and so moves with it.
        var label = window.Line().WhenTooLong(TextOverflow.Spill);
        var caret = label.Rect.Area("Caret").Sized(3, 34).With(new Image { Color = Palette.Focus });
        var field = new TextField { Label = label, Caret = caret, Placeholder = hint, CharacterLimit = characterLimit };
        return plate.Rect.Styled(field, null, light => LightPlate(plate, light));
    }

    public static Dropdown Dropdown(this UIRect parent, string name, float listHeight = 340)
    {
        var plate = parent.Plate(chamfer: 15).Named(name).Sized(0, ButtonHeight);
        var caption = plate.Rect.Line().Filling(new(28, 0, 64, 0));
        plate.Rect.Icon(Icons.Down, 26).Tinted(Palette.Focus).At(Anchor.Right, -24);

        var list = plate.Rect.Plate(chamfer: 15).Named("List");
        // Replaces the see-through fill of other plates, because the list hangs over whatever lies
        // below the dropdown.
        list.Fill = Palette.Panel;
        (list.Rect.AnchorMin, list.Rect.AnchorMax, list.Rect.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top);
        list.Sized(0, listHeight);
        var items = list.Rect.ScrollList(spacing: 8).Filling(new(6)).Content;

        var dropdown = new Dropdown { Caption = caption, List = list.Rect, Items = items, MakeItem = (under, text) => under.Button(text) };
        return plate.Rect.Styled(dropdown, Sounds.Click, light => LightPlate(plate, light));
    }

    /// <summary>A column that scrolls, with its bar. Size it or make it flexible, and put the items into its content.</summary>
    public static ScrollView ScrollList(this UIRect parent, float spacing = 12)
    {
        var rect = parent.Area("List").With(new Clip { Softness = new(0, 48) });
        // The right side gets 18 + 22 = 40, which keeps items 16 clear of the 24-wide bar.
        var content = rect.Column(spacing, padding: new(GlowRoom, GlowRoom, GlowRoom + 22, GlowRoom));

        // With its anchors at the top and bottom, the height counts from the parent's: 36 less, or
        // 18 at each end.
        var bar = rect.Area("Scroll bar").Sized(24, -2 * GlowRoom);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        var handle = bar.Area("Handle").Filling(new(9, 0)).With(new Shape { Radius = 3, Color = Palette.QuietText.WithAlpha(0.7f) });
        return rect.Add(new ScrollView { Content = content, Scrollbar = bar.Add(new Scrollbar { Handle = handle }) });
    }
}
