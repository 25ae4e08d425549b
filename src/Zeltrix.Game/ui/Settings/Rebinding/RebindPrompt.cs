/*
 * Ask starts a Rebinding for the given bindings and opens the overlay. While it is open, OnUpdate
 * rewrites the text from Rebinding.Current, so the prompt follows the binding now wanted and the
 * time left. The end callback closes the overlay before it calls finished, with which a
 * RebindUIButton redraws its row.
 */
namespace Zeltrix.UI;

/// <summary>The overlay that asks for the new controls of an action, one press at a time.</summary>
public sealed class RebindPrompt : Component
{
    public required Label titleText;
    public required Label promptText;
    public required Label rebindEscapeText;
    public required Button cancelRebindButton;

    public void Ask(string title, InputBinding[] bindings, Action finished)
    {
        var rebinding = Rebinding.Start(bindings, _ =>
        {
            Object.Active = false;
            finished();
        });
        // A left click on the cancel button must not be taken as the new control, or cancelling
        // with the mouse would bind that click.
        rebinding.Ignores = control => control == Input.Mouse.Left && cancelRebindButton.Rect.ScreenBounds.Contains(Input.Mouse.Position);
        titleText.Text = title;
        Object.Active = true;
        Describe(rebinding);
    }

    protected override void OnCreated() => Listen(cancelRebindButton.OnClick, SettingsMenuUI.OnCancelRebindButtonClicked);

    protected override void OnUpdate()
    {
        if (Rebinding.Current is { } rebinding)
            Describe(rebinding);
    }

    static string Wanted(InputBinding binding) => binding.Part switch
    {
        CompositePart.Up => "Press the key for up",
        CompositePart.Down => "Press the key for down",
        CompositePart.Left => "Press the key for left",
        CompositePart.Right => "Press the key for right",
        _ when binding.DefaultPath.EndsWith("Stick", StringComparison.Ordinal) => "Move a stick",
        _ => "Press a key or button",
    };

    void Describe(Rebinding rebinding)
    {
        promptText.Text = Wanted(rebinding.Binding);
        // Rounded up, so 4.2 seconds left reads as 5, and 0 appears only once no time is left.
        rebindEscapeText.Format($"Press Esc or wait {(int)MathF.Ceiling(rebinding.SecondsLeft)} s to cancel");
    }
}
