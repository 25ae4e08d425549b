/*
 * Binds one float of the live settings to a slider row. Dragging writes through the edit callback
 * handed to Connect, steps add to the same property, and Refresh copies the stored value back to
 * the slider and its number.
 */
namespace Zeltrix.UI;

/// <summary>A number within a range, shown as value × multiplier + offset.</summary>
public sealed class SliderSetting(SettingField<float> stored, float min, float max, float step = 0.05f) : SteppedSetting
{
    /// <summary>Enough for every range, and few enough that twenty steps of 0.05 make exactly 1.</summary>
    const int StoredDigits = 3;

    public float Multiplier { get; init; } = 100;
    public float Offset { get; init; }
    public bool ShowsNumber { get; init; } = true;

    float Value
    {
        get => stored(SaveManager.Settings);
        // Rounds before clamping, so that a bound with more than three decimals still holds.
        // Rounding also keeps repeated steps from drifting: 0.1 plus 0.05 is stored as 0.15.
        set => stored(SaveManager.Settings) = Math.Clamp(MathF.Round(value, StoredDigits), min, max);
    }

    public override void Connect(CustomRuleItem row, Action<Action> edit)
    {
        base.Connect(row, edit);
        var slider = row.Slider ?? throw new ArgumentException($"{row} has no slider.");
        (slider.Min, slider.Max) = (min, max);
        slider.OnValueChanged.Add(newValue => edit(() => Value = newValue));
        row.suffix = ShowsNumber ? " %" : "";
        row.Object.Get<SettingsContentButton>()?.sliderChangeAmount = step;
    }

    public override void Refresh(CustomRuleItem row)
    {
        row.SetSlider(Value);
        row.SetStatus(ShowsNumber ? $"{(int)MathF.Round(Value * Multiplier + Offset)}" : "");
    }

    protected override void Step(int direction) => Value += direction * step;
}
