namespace Zeltrix.UI;

/// <summary>Marks the settings as changed when its object goes away, so that leaving the page asks to apply.</summary>
public sealed class TriggerSettingsChanged : Component
{
    protected override void OnDisabled() => SettingsMenuUI.Instance?.hasSettingChanged = true;
}
