namespace Zeltrix.Content;

/// <summary>What an option row shows beside its title.</summary>
public enum OptionKind
{
    /// <summary>A value between two arrows: an entry of a list, or on and off.</summary>
    Choice,

    /// <summary>A slider and its value between two arrows.</summary>
    Slider,

    /// <summary>A file or folder, changed by pressing the row.</summary>
    Path,

    /// <summary>Something that happens when the row is pressed.</summary>
    Action,
}

// Rows of options.
public static partial class Kit
{
    const float OptionValueWidth = 460;
    const float SliderValueWidth = 104;

    /// <summary>A row that holds the focus: up and down lead to other rows, and left and right press its arrows.</summary>
    /// <param name="icon">Stands at the end of a path or an action.</param>
    public static CustomRuleItem OptionRow(
        this UIRect parent, string title, string hint = "", OptionKind kind = OptionKind.Choice, Sprite? icon = null, float height = 64)
    {
        var hasArrows = kind is OptionKind.Choice or OptionKind.Slider;
        var plate = parent.Plate(chamfer: height / 5).Named(title).Sized(0, height);
        var rect = plate.Rect.AsRow(12, padding: new(28, 0, hasArrows ? 6 : 22, 0));
        var name = rect.Line(title, 26).Flexible();

        var value = rect.Row(8).Sized(kind == OptionKind.Action ? 0 : OptionValueWidth, height);
        var (left, leftArrow) = value.OptionArrow($"{title} left", Icons.Left, height);
        var slider = kind == OptionKind.Slider ? value.Slider($"{title} slider", segments: 16).Flexible() : null;
        var status = value.Line(size: 26).Aligned(kind == OptionKind.Choice ? Anchor.Center : Anchor.Right);
        _ = slider is null ? status.Flexible() : status.Sized(SliderValueWidth, 0);
        var (right, rightArrow) = value.OptionArrow($"{title} right", Icons.Right, height);
        var pathField = kind == OptionKind.Path ? value.TextField($"{title} path", "Type a path").Flexible() : null;
        pathField?.Object.Active = false;
        left.Object.Active = right.Object.Active = hasArrows;
        if (!hasArrows)
            rect.Icon(icon ?? (kind == OptionKind.Path ? Icons.Folder : Icons.Right), 28).Tinted(Palette.Focus);

        var row = rect.Styled(new Button { Navigation = Navigation.Vertical }, hasArrows ? null : Sounds.Click, light =>
        {
            LightPlate(plate, light);
            LightText(name, light);
            status.Color = Color.Lerp(Palette.Text, Palette.Focus, light);
        }, left, right);
        foreach (var part in new Control?[] { left, right, slider }.OfType<Control>())
        {
            (part.Navigation, part.FocusOnHover) = (Navigation.None, false);
            part.OnPointerDown.Add(_ => row.Select());
        }

        if (App.IsHandheld && hasArrows)
        {
            // A thumb that scrolls the list must not drag a value.
            slider?.TakesPointer = false;
            rect.Add(new SettingsContentButton
            {
                mode = slider is null ? SettingChangerUI.Mode.Stepper : SettingChangerUI.Mode.Slider,
                mainButton = row,
                titleText = name,
                description = hint,
                statusTexts = [status],
                leftButton = left,
                rightButton = right,
                slider = slider,
            });
        }

        return rect.Add(new CustomRuleItem
        {
            hint = hint,
            selectButton = row,
            slider = slider,
            statusText = status,
            pathField = pathField,
            leftButton = left,
            leftArrow = leftArrow,
            rightButton = right,
            rightArrow = rightArrow,
            interactableColor = Palette.Focus,
            nonInteractableColor = Palette.QuietText.WithAlpha(0.6f),
        });
    }

    /// <summary>The caption and rule above a group of rows.</summary>
    public static UIRect SectionHeading(this UIRect parent, string title)
    {
        var row = parent.Row(18, padding: new(4, 10, 0, 0)).Named("Section").Sized(0, 40);
        row.Caption(title);
        row.Divider().Flexible();
        return row;
    }

    static (Button Button, Image Arrow) OptionArrow(this UIRect parent, string name, Sprite sprite, float height)
    {
        var rect = parent.Area(name).Sized(60, height);
        var arrow = rect.Icon(sprite, 26).Tinted(Palette.Focus);
        var button = rect.Styled(new Button(), null, light => arrow.Rect.LocalScale = new(1 + 0.3f * light));

        // On the click itself, so that a step by key sounds too.
        button.OnClick.Add(() => InterfaceSounds.Play(Sounds.SliderTick));
        return (button, arrow);
    }
}
