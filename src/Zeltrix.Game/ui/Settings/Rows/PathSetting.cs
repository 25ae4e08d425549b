namespace Zeltrix.UI;

/// <summary>A folder, or with a filter a file, chosen in the system's picker.</summary>
public sealed class PathSetting(SettingField<string> stored, string pickerTitle, FileFilter? filter = null) : Setting
{
    public string LogPrefix { get; init; } = "Selected new path: ";

    public override void Connect(CustomRuleItem row, Action<Action> edit) => row.SelectButton.OnClick.Add(() => Pick(path => edit(() =>
    {
        Log.Info(LogPrefix + path);
        stored(SaveManager.Settings) = path;
    })));

    public override void Refresh(CustomRuleItem row) => row.SetStatus(stored(SaveManager.Settings));

    void Pick(Action<string> picked)
    {
        if (filter is { } kinds)
            App.PickFile(pickerTitle, App.DataFolder, kinds, picked);
        else
            App.PickFolder(pickerTitle, App.DataFolder, picked);
    }
}
