namespace Zeltrix.UI;

// The categories and their rows.
public sealed partial class SettingsMenuUI
{
    const int ControlsCategory = 3;

    public required SettingsCategory[] categories;

    /// <summary>Fills the categories when the page first opens, which keeps the work out of the game's start.</summary>
    public required Action<SettingsMenuUI> buildRows;

    /// <summary>Headings whose rows a handheld does not offer.</summary>
    public readonly List<SceneObject> desktopLabels = [];

    public CustomRuleItem? activeCustomRuleItem;

    readonly Dictionary<Setting, CustomRuleItem> rows = [];
    int activeScrollView;

    public IReadOnlyDictionary<Setting, CustomRuleItem> Rows => rows;

    ScrollView ActiveList => categories[activeScrollView].ScrollView;

    public void AddRow(Setting setting, CustomRuleItem row)
    {
        rows.Add(setting, row);
        row.isSettingsItem = true;
        setting.Connect(row, change => Edit(setting, change));
        if (setting is SteppedSetting && row.Object.Get<SettingsContentButton>() is null)
            Listen(row.SelectButton.OnSubmit, InvokeRightClick);
    }

    public void SetActiveScrollview(int activeScrollViewId)
    {
        activeScrollView = Math.Clamp(activeScrollViewId, 0, categories.Length - 1);
        foreach (var (index, category) in categories.Index())
            category.ScrollView.Object.Active = category.Mark.Enabled = index == activeScrollView;

        UpdateStatuses();
        SetScroll(1);
        SetHintText("");
        UIFocus.Clear();
        SelectFirstControl();
    }

    public void PreviousScrollView() => SetActiveScrollview(activeScrollView - 1);

    public void NextScrollView() => SetActiveScrollview(activeScrollView + 1);

    /// <param name="scroll">1 is the top.</param>
    public void SetScroll(float scroll) => ActiveList.NormalizedPosition = scroll;

    /// <summary>Also takes the list position that shows the row, which hangs on the rows that this machine offers.</summary>
    public void SetActiveButton(CustomRuleItem newItem)
    {
        activeCustomRuleItem = newItem;
        newItem.normalizedScroll = ActiveList.NormalizedPositionRevealing(newItem.SelectButton.Rect);
    }

    public void InvokeLeftClick() => StepActiveRow(-1);

    public void InvokeRightClick() => StepActiveRow(1);

    public void SelectFirstControl()
    {
        Button?[] bindings = activeScrollView == ControlsCategory ? [moveBindingKeyboardButton, moveBindingGamepadButton] : [];
        var options = ActiveList.Content.GetAllInChildren<CustomRuleItem>().Select(row => row.SelectButton);
        bindings.Concat(options).FirstOrDefault(button => button is { Object.IsActiveInScene: true })?.Select();
    }

    void EnsureRows()
    {
        if (rows.Count == 0)
            Stage.Build(() => buildRows(this));
    }

    void SetButtonStates()
    {
        foreach (var (setting, row) in rows)
            row.Object.Active = setting.IsShown();
        desktopLabels.ForEach(label => label.Active = !App.IsHandheld);
    }

    void UpdateStatuses()
    {
        foreach (var (setting, row) in rows)
            setting.Refresh(row);
    }

    void StepActiveRow(int direction)
    {
        if (AcceptsInput && activeCustomRuleItem is { } row && (row.SelectButton.IsFocused || row.LeftButton.IsFocused || row.RightButton.IsFocused))
            row.Step(direction);
    }

    // A picker may answer after the page has closed, when nobody could apply its path any more.
    void Edit(Setting setting, Action change)
    {
        if (!IsOpen)
            return;

        change();
        hasSettingChanged = true;
        setting.Refresh(rows[setting]);
        UpdateSettings();
        OnSettingsEdited.Raise(SaveManager.Settings);
    }
}
