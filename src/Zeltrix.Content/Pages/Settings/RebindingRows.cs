/*
 * Adds the control rows for keyboard and gamepad to a settings list, with the dialog that waits
 * for the new control. Build makes one prompt and shares it between both groups. BuildDevice makes
 * a heading and six rows for a scheme, and its result goes into the menu as the group and its
 * first button. The menu passed in must already have its scene object, because the prompt is
 * placed under it.
 */
namespace Zeltrix.Content;

/// <summary>The rows that rebind the keyboard and the gamepad, and the overlay that asks for a press.</summary>
static class RebindingRows
{
    const float RowHeight = 58;

    public static void Build(SettingsMenuUI menu, UIRect list)
    {
        // Comes before the rows, since each row stores a reference to the prompt.
        var prompt = BuildPrompt(menu.Object);
        (menu.keyboardControlsUI, menu.moveBindingKeyboardButton) = BuildDevice(list, GameActions.Shared.KeyboardScheme, prompt);
        (menu.gamepadControlsUI, menu.moveBindingGamepadButton) = BuildDevice(list, GameActions.Shared.GamepadScheme, prompt);
    }

    static (UIRect Group, Button First) BuildDevice(UIRect list, ControlScheme scheme, RebindPrompt prompt)
    {
        var group = list.Column(8).Named($"{scheme.Name} controls");
        group.SectionHeading(scheme.Name);
        var actions = GameActions.Shared.Player;
        // The Move row is kept because it is the topmost: its button is returned as the group's
        // first.
        var move = Row(actions.Move, "Move", "Steers the ship. The higher it flies, the faster time runs.");
        Row(actions.Shoot, "Shoot", "Fires the gun for as long as it is held.");
        Row(actions.ChargeShot, "Charge shot", "Hold to charge and let go to fire.");
        Row(actions.AltFire, "Grenade", "Throws a grenade.");
        Row(actions.Ability, "Ability", "Uses your ability once its meter is full.");
        Row(actions.Pause, "Pause", "Opens the pause menu.");
        return (group, move);

        // Makes one row from the group, scheme and prompt of the enclosing call, and returns the
        // card, which is the button that starts rebinding. The reset button stands beside the
        // card, not in it, so a press on it is separate.
        Button Row(InputAction action, string title, string hint)
        {
            var row = group.Row(8);
            var card = row.Card($"{scheme.Name} {title}", chamfer: RowHeight / 5).Sized(0, RowHeight).Flexible();
            card.Rect.AsRow(padding: new(28, 0, 14, 0)).Line(title, 26).Flexible();
            // The bindings are limited to this scheme, so the keyboard row and the gamepad row of
            // one action change different bindings. The key cap is added to the card after the
            // flexible title and so sits at its right end.
            row.Add(new RebindUIButton
            {
                title = title,
                hint = $"{hint} Press the row to choose another control.",
                bindings = action.FirstBindings(scheme.Name),
                prompt = prompt,
                button = card,
                rebindText = card.Rect.KeyCap(size: 21),
                resetButton = row.IconButton($"{scheme.Name} {title} reset", Icons.Restart, RowHeight),
            });
            return card;
        }
    }

    static RebindPrompt BuildPrompt(SceneObject settings)
    {
        // The dialog starts inactive and has to be activated before it can be seen.
        var root = Kit.ModalPage("Rebind", CanvasOrder.Popup, settings).Root.Filling().Inactive();
        var panel = root.Dialog(width: 760);
        root.Add(new TriggerSettingsChanged());
        // The texts and the Cancel button stack in the order of these lines.
        return root.Add(new RebindPrompt
        {
            titleText = panel.Caption(size: 24).Tinted(Palette.Focus).Centered(),
            promptText = panel.Headline(size: 40).Centered(),
            rebindEscapeText = panel.Line(size: 24).Tinted(Palette.QuietText).Centered(),
            cancelRebindButton = panel.Button("Cancel", Icons.Close, Sounds.Back),
        });
    }
}
