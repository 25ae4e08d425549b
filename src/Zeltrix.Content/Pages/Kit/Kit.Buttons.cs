namespace Zeltrix.Content;

// Buttons. Each lights up under the focus or the pointer, and sounds when it is reached and pressed.
public static partial class Kit
{
    const float ButtonHeight = 68;
    const float MenuButtonHeight = 84;
    const float MenuButtonReach = 56;
    const float DisabledAlpha = 0.4f;

    static readonly Color FocusedFill = Color.Lerp(Palette.Panel, Palette.Focus, 0.16f).WithAlpha(0.92f);
    static readonly Color RestingText = Color.Lerp(Palette.QuietText, Palette.Text, 0.45f);

    /// <summary>A large entry of a vertical menu. It reaches out and shows an arrow while it has the focus.</summary>
    public static Button MenuButton(this UIRect parent, string text, float width = 540)
    {
        var rect = parent.Area(text).Sized(width, MenuButtonHeight);
        var plate = rect.Plate().Filling();
        var label = rect.Heading(text).Filling(new(44, 0, 64, 0)).WhenTooLong(TextOverflow.Shrink);
        var arrow = plate.Rect.Icon(Icons.Right, 40).At(Anchor.Right, -24);
        return rect.Styled(new Button(), Sounds.Click, light =>
        {
            LightPlate(plate, light);
            LightText(label, light);
            plate.Rect.Stretch(new(0, 0, -MenuButtonReach * light, 0));
            arrow.Color = Palette.Focus.WithAlpha(light);
        });
    }

    /// <summary>An ordinary button, as wide as its text unless it is sized or stands in a column.</summary>
    public static Button Button(this UIRect parent, string text, Sprite? icon = null, AudioClip? sound = null)
    {
        var plate = parent.Plate(chamfer: 15).Named(text).Sized(0, ButtonHeight);
        var rect = plate.Rect.AsRow(14, Anchor.Center, new Insets(36, 0));
        rect.MinSize = new(180, 0);
        var picture = icon == null ? null : rect.Icon(icon, 30);
        var label = rect.Heading(text, 26);
        return rect.Styled(new Button(), sound ?? Sounds.Click, light =>
        {
            LightPlate(plate, light);
            LightText(label, light);
            picture?.Color = Color.Lerp(RestingText, Palette.Focus, light);
        });
    }

    /// <summary>A square button with an icon alone. The icon's colour is left to the page.</summary>
    public static Button IconButton(this UIRect parent, string name, Sprite icon, float size = ButtonHeight, AudioClip? sound = null)
    {
        var button = parent.Card(name, sound, chamfer: size / 5).Sized(size, size);
        button.Rect.Icon(icon, size * 0.48f).Tinted(Palette.Text);
        return button;
    }

    /// <summary>An arrow for the pointer that never takes the focus. It also sounds when its page presses it for a key.</summary>
    public static Button StepButton(this UIRect parent, string name, Sprite arrow, float size)
    {
        var plate = parent.Plate(size / 5).Named(name).Sized(size, size);
        plate.Rect.Icon(arrow, size * 0.48f).Tinted(Palette.Focus);
        var button = plate.Rect.Styled(new Button { Navigation = Navigation.None }, null, light => LightPlate(plate, light));
        button.OnClick.Add(() => InterfaceSounds.Play(Sounds.Tab));
        return button;
    }

    /// <summary>An empty plate that is a button: a tile, a list row or a picture, to be filled by the page.</summary>
    public static Button Card(this UIRect parent, string name, AudioClip? sound = null, float chamfer = PanelChamfer)
    {
        var plate = parent.Plate(chamfer).Named(name);
        return plate.Rect.Styled(new Button(), sound ?? Sounds.Click, light => LightPlate(plate, light));
    }

    /// <summary>A large card for one of a page's few main choices. Its emblem swells under the focus.</summary>
    public static Button ChoiceCard(this UIRect parent, string title, string description, Sprite icon, Color color)
    {
        var card = parent.Card(title).Sized(0, 148);
        var row = card.Rect.AsRow(28, padding: new(32, 0));
        row.Add(new ButtonEvents { target = row.Emblem(icon, color, 96).Object.Parent! });
        var texts = row.Column(6).Flexible();
        texts.Heading(title, 40);
        texts.Paragraph(description, 24);
        return card;
    }

    /// <summary>One of a row of tabs. The page shows the mark of the one that is chosen.</summary>
    public static (Button Button, Shape Mark) Tab(this UIRect parent, string text, Sprite? icon = null)
    {
        var button = parent.Button(text, icon, Sounds.Tab);
        var mark = button.Rect.Underline(96).At(Anchor.Bottom, y: 8);
        mark.Enabled = false;
        return (button, mark);
    }

    /// <summary>The text on a button.</summary>
    public static Label TextOf(Control control) =>
        control.Object.GetInChildren<Label>() ?? throw new ArgumentException($"{control} has no text.");

    /// <summary>Adds a control with the kit's manners.</summary>
    /// <param name="show">Paints it for a light between 0, at rest, and 1, focused.</param>
    /// <param name="litWith">Parts of the control that light it while they hold the focus.</param>
    public static T Styled<T>(this UIRect rect, T control, AudioClip? sound, Action<float> show, params Control[] litWith) where T : Control
    {
        (control.FocusOnHover, control.DisabledAlpha) = (true, DisabledAlpha);
        rect.Add(control);
        rect.Add(new ControlLook { control = control, sound = sound, show = show, litWith = litWith });
        return control;
    }

    public static void LightPlate(Shape plate, float light)
    {
        plate.Fill = Color.Lerp(PanelFill, FocusedFill, light);
        plate.Border = Color.Lerp(Palette.PanelEdge, Palette.Focus, light);
        plate.BorderWidth = float.Lerp(EdgeWidth, 3, light);
        plate.Glow = Palette.Focus.WithAlpha(0.5f * light);
        plate.GlowSize = 18;
    }

    public static void LightText(Label label, float light) => label.Color = Color.Lerp(RestingText, Palette.Text, light);
}
