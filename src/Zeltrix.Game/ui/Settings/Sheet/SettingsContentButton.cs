/*
 * Holds the controls and texts of an option row for the sheet to mirror. A click on mainButton
 * hands this component to the sheet, which then works these controls and reports a drop-down
 * choice through DropdownValueSet.
 */
namespace Zeltrix.UI;

/// <summary>Lets a tap on an option row open the sheet that edits it with larger controls.</summary>
public sealed class SettingsContentButton : Component
{
    public required SettingChangerUI.Mode mode;
    public required Button mainButton;
    public required Label titleText;
    public required Label[] statusTexts;
    public required Button leftButton;
    public required Button rightButton;
    public Button? selectButton;
    public Slider? slider;
    public string description = "";
    /// <summary>
    /// A slider setting connected to the row replaces this with its own step.
    /// </summary>
    public float sliderChangeAmount = 0.1f;

    /// <summary>Told which option the sheet's drop-down picked.</summary>
    public Action<int>? DropdownValueSet;

    public bool IsSelected => mainButton.IsFocused;

    public void PointerClick() => SettingChangerUI.Instance?.Initialize(mode, this);

    public void SetStatus(string newStatusText)
    {
        foreach (var text in statusTexts)
            text.Text = newStatusText;
    }

    public void SetStatus(float normalizedValue, float multiplier, string suffix, bool round, float offset)
    {
        var number = normalizedValue * multiplier + offset;
        // With multiplier 100, offset 0 and rounding, 0.35 shows as 35. Unrounded numbers keep at
        // most two decimals.
        SetStatus($"{(round ? MathF.Round(number) : number):0.##}{suffix}");
        slider?.SetSilently(normalizedValue);
    }

    protected override void OnCreated() => Listen(mainButton.OnClick, PointerClick);
}
