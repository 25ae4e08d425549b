/*
 * Builds a sheet at the bottom of the screen for changing one setting, over a background that can
 * itself be pressed. A stepper, a slider, a button and a dropdown share one area, and
 * SettingChangerUI gets them as modes to choose from, together with the texts. The sheet knows
 * nothing of any particular setting; it is one set of widgets to be filled for whichever is being
 * edited.
 */
namespace Zeltrix.Content;

/// <summary>The bottom sheet that edits one option with controls large enough for a thumb.</summary>
static class SettingSheet
{
    const float Width = 1000;
    const float ControlHeight = 132;

    public static void Build(SceneObject root)
    {
        var page = Kit.ModalPage("Setting sheet", CanvasOrder.Popup, root);
        page.Canvas.ReferenceSize = new(1080, 1080);
        // The scrim is a button so that a press beside the sheet can be noticed. It is left out of
        // navigation, so keys and gamepad do not land on it.
        var background = page.Root.Scrim().Rect.Add(new Button { Navigation = Navigation.None });
        var panel = page.Root.Area("Sheet").At(Anchor.Bottom).AsColumn(padding: new(0, 0, 0, 40));
        var plate = panel.Panel(padding: 44, spacing: 20).Sized(Width, 0);
        // Catches presses on the bare parts of the plate, which would otherwise reach the
        // background button behind it.
        plate.Add(new PointerTarget());
        plate.Get<Shape>()!.Fill = Palette.Panel;

        var title = plate.Headline(size: 46).Centered();
        var description = plate.Paragraph(size: 28).Aligned(Anchor.Top);
        // 132 for the stepper buttons and 70 more, 202 in all. The other controls start 132 - 20 =
        // 112 from the top, which leaves 90 for the button and the dropdown, and 70 for the slider
        // with its lower inset of 20.
        var controls = plate.Area("Controls").Sized(0, ControlHeight + 70);
        var status = controls.Figure(size: 52).Tinted(Palette.Focus).Centered();

        var stepper = controls.Area("Stepper").Filling();
        var slider = controls.Slider("Sheet slider").Filling(new(20, ControlHeight - 20, 20, 20));
        slider.Navigation = Navigation.None;
        // The handle is optional on a slider, hence the null check; here it is made tall enough
        // for a thumb.
        slider.Handle?.Sized(20, 76);
        var select = controls.Button("Select").Filling(new(0, ControlHeight - 20, 0, 0));
        var dropdown = controls.Dropdown("Sheet options", listHeight: 240).Filling(new(0, ControlHeight - 20, 0, 0));
        status.At(Anchor.Top, y: -36);

        // The list of modes has the order stepper, slider, select, dropdown; keep it in step with
        // the component that picks from it. Done is created last, and so sits below the controls.
        page.Root.Add(new SettingChangerUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            titleText = title,
            descriptionText = description,
            statusTexts = [status],
            leftButton = stepper.IconButton("Lower", Icons.Left, ControlHeight, Sounds.SliderTick).At(Anchor.TopLeft),
            rightButton = stepper.IconButton("Raise", Icons.Right, ControlHeight, Sounds.SliderTick).At(Anchor.TopRight),
            slider = slider,
            selectButton = select,
            dropdown = dropdown,
            modes = [stepper, slider.Object, select.Object, dropdown.Object],
            backButton = plate.Button("Done", Icons.Check, Sounds.Back).Sized(0, 96),
            dimmedBackground = background,
            bottomPanel = panel,
        });
    }
}
