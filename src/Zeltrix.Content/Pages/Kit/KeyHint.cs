namespace Zeltrix.Content;

/// <summary>A key and what it does, named for the keyboard and for a gamepad. An empty name hides it for that device.</summary>
public readonly record struct KeyHint(string Action, string Keyboard, string Gamepad)
{
    public static readonly KeyHint Select = new("Select", "Enter", "A");
    public static readonly KeyHint Back = new("Back", "Esc", "B");
    public static readonly KeyHint Change = new("Change", "← →", "← →");
    public static readonly KeyHint Scroll = new("Scroll", "↑ ↓", "↑ ↓");
}

/// <summary>Shows a hint for the device that was last used, and nothing for a finger.</summary>
sealed class KeyHintLook : Component
{
    public required KeyHint hint;
    public required UIRect chip;
    public required Label key;

    protected override void OnCreated()
    {
        Listen(Input.OnLastUsedChanged, _ => Refresh());
        Refresh();
    }

    void Refresh()
    {
        key.Text = Input.LastUsed switch
        {
            Gamepad => hint.Gamepad,
            Touchscreen => "",
            null when App.IsHandheld => "",
            _ => hint.Keyboard,
        };
        chip.Active = key.Text.Length > 0;
    }
}
