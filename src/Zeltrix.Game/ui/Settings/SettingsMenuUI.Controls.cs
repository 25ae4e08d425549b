namespace Zeltrix.UI;

// The rebound controls, which live on the action map and as text in the settings.
public sealed partial class SettingsMenuUI
{
    /// <summary>Raised after every load and save of the settings.</summary>
    public readonly Signal OnRebindingsLoaded = new();

    public required ActionMap control;
    public Button? moveBindingKeyboardButton;
    public Button? moveBindingGamepadButton;
    public SceneObject? keyboardControlsUI;
    public SceneObject? gamepadControlsUI;

    public static void OnCancelRebindButtonClicked() => Rebinding.Current?.Cancel();

    public void StoreControlOverrides() => SaveManager.Settings.rebinds = control.SaveOverrides();

    public void LoadControlOverrides() => control.LoadOverrides(SaveManager.Settings.rebinds);

    public void ResetBindingOverrides() => control.RemoveOverrides();

    void UpdateInputVisiblity()
    {
        keyboardControlsUI?.Active = !App.IsHandheld || Input.LastUsed is Keyboard;
        gamepadControlsUI?.Active = Input.Gamepad is not null;
    }
}
