namespace Zeltrix.UI;

/// <summary>An index into a list of labels. A stored index outside the list stands for the nearest label.</summary>
public sealed class ChoiceSetting(SettingField<int> stored, Func<string[]> labels) : SteppedSetting
{
    public ChoiceSetting(SettingField<int> stored, params string[] labels) : this(stored, () => labels) { }

    int Last => labels().Length - 1;

    int Index => Math.Clamp(stored(SaveManager.Settings), 0, Last);

    public override void Refresh(CustomRuleItem row) => row.ShowChoice(labels()[Index], Index, Last);

    protected override void Step(int direction) => stored(SaveManager.Settings) = Math.Clamp(Index + direction, 0, Last);
}

/// <summary>Off to the left, on to the right.</summary>
public sealed class SwitchSetting(SettingField<bool> stored) : SteppedSetting
{
    public override void Refresh(CustomRuleItem row)
    {
        var isOn = stored(SaveManager.Settings);
        row.ShowChoice(isOn ? "On" : "Off", isOn ? 1 : 0, last: 1);
    }

    protected override void Step(int direction) => stored(SaveManager.Settings) = direction > 0;
}
