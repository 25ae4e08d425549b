namespace Zeltrix.UI;

/// <summary>A row that shows what an action is bound to on one kind of device, and rebinds it when pressed.</summary>
public sealed class RebindUIButton : Component
{
    public required string title;
    public required string hint;

    /// <summary>One binding, or the four that steer together.</summary>
    public required InputBinding[] bindings;

    public required RebindPrompt prompt;
    public required Button button;
    public required Label rebindText;
    public required Button resetButton;

    public bool IsSelected => button.IsFocused;

    public void OnRebindingsLoaded()
    {
        rebindText.Text = string.Join("  ", bindings.Select(binding => binding.DisplayName));
        resetButton.Interactable = bindings.Any(binding => binding.OverridePath is not null);
    }

    protected override void OnCreated()
    {
        Listen(SettingsMenuUI.Instance!.OnRebindingsLoaded, OnRebindingsLoaded);
        Listen(button.OnSelect, () => SettingsMenuUI.Instance?.SetHintText(hint));
        Listen(button.OnClick, () => prompt.Ask(title, bindings, OnRebindingsLoaded));
        Listen(resetButton.OnClick, ResetToDefault);
        OnRebindingsLoaded();
    }

    void ResetToDefault()
    {
        foreach (var binding in bindings)
            binding.OverridePath = null;
        SettingsMenuUI.Instance?.hasSettingChanged = true;
        button.Select();
        OnRebindingsLoaded();
    }
}
