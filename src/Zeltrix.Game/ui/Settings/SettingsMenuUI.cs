namespace Zeltrix.UI;

/// <summary>The settings page, which edits the live settings and writes them when the player applies.</summary>
public sealed partial class SettingsMenuUI : UIPage
{
    /// <summary>Raised for every change that is not applied yet, so that the player sees and hears what they are choosing.</summary>
    public static readonly Signal<SettingsData> OnSettingsEdited = new();

    public required Button backButton;
    public required Button defaultButton;
    public required Label hintText;
    public required RegionData regionData;

    /// <summary>Whether leaving asks to apply.</summary>
    public bool hasSettingChanged;

    /// <summary>The sheens of the page's texts, which run only while the page shows over a stopped game.</summary>
    List<TMPTextScrollTextureOffset> offsetters = [];

    public static SettingsMenuUI? Instance { get => field.OrNull(); private set; }

    public RegionData RegionData => regionData;

    public void SetHintText(string newHintText) => hintText.Text = newHintText;

    public override void Show()
    {
        EnsureRows();
        base.Show();
        SetButtonStates();
        UpdateInputVisiblity();
        backButton.Interactable = true;
        SteamProfileUI.HideIfOpen();
        SetOffsettersState(true);
        OnSettingsDataLoaded(SaveManager.Settings);
        SetActiveScrollview(activeScrollView);
    }

    /// <summary>Writes nothing. The page that opened this one comes back by itself.</summary>
    public override void Hide()
    {
        base.Hide();
        OnCancelRebindButtonClicked();
        SettingChangerUI.Instance?.Hide();
        if (StartMenuUI.Instance is { IsOpen: false })
            SteamProfileUI.ShowUnlessOpen();
        backButton.Interactable = false;
        StoreControlOverrides();
        hasSettingChanged = false;
        SetOffsettersState(false);
    }

    /// <summary>Runs the sheens when asked only while the game stands still, as it does under the pause page.</summary>
    public void SetOffsettersState(bool enable)
    {
        foreach (var offsetter in offsetters)
            offsetter.Enabled = enable && Clock.Scale == 0;
    }

    public void OnBackButtonClicked()
    {
        if (!AcceptsInput)
            return;

        if (hasSettingChanged)
            Ask("Warning", "You have changed settings, would you like to apply them?", ("Apply", ApplySettings), ("Revert", Revert));
        else
            Hide();
    }

    public void ApplySettings()
    {
        SaveManager.SaveSettingsData();
        Hide();
    }

    public void Revert()
    {
        LoadSettings();
        Hide();
    }

    public void OnDefaultButtonClicked() =>
        Ask("Reset settings", "Would you like to reset your settings?", ("Reset", OnResetSettings), ("Cancel", Hide));

    public void OnResetSettings()
    {
        hasSettingChanged = false;
        SaveManager.Instance?.InitializeSettings();
        OnSettingsDataLoaded(SaveManager.Settings);
        OnSettingsEdited.Raise(SaveManager.Settings);
    }

    /// <summary>Drops whatever has not been applied.</summary>
    public void LoadSettings()
    {
        // A file without rebinds would leave the present ones as they are.
        ResetBindingOverrides();
        SaveManager.LoadSettingsData();
        hasSettingChanged = false;
    }

    protected override void OnCreated() => Instance = this;

    protected override void InitPage()
    {
        base.InitPage();
        offsetters = Object.GetAllInChildren<TMPTextScrollTextureOffset>();
        TakeOverDecorations(offsetters);
        SetOffsettersState(false);
        AddListeners();
        OnSettingsDataLoaded(SaveManager.Settings);
    }

    protected override void OnUpdate()
    {
        if (WantsBack())
            OnBackButtonClicked();
        if (!AcceptsInput)
            return;

        if (UIFocus.Current is null)
            SelectFirstControl();
        if (Input.Pressed(Key.Q) || Input.Pressed(PadButton.LeftShoulder))
            StepCategoryByKey(-1);
        else if (Input.Pressed(Key.E) || Input.Pressed(PadButton.RightShoulder))
            StepCategoryByKey(1);
    }

    /// <summary>
    /// A key that changes the category sounds as a press of that category's tab does. At either end it presses the open one's tab,
    /// which shows its first row again.
    /// </summary>
    void StepCategoryByKey(int step)
    {
        categories[Math.Clamp(activeScrollView + step, 0, categories.Length - 1)].Button.OnSubmit.Raise();
        if (step < 0)
            PreviousScrollView();
        else
            NextScrollView();
    }

    static void Ask(string title, string text, (string Label, Action Act) confirm, (string Label, Action Act) cancel) =>
        MessageManager.Instance?.ShowMessage(title, text, confirm.Label, cancel.Label, 2, confirm.Act, cancel.Act);

    void AddListeners()
    {
        Listen(OnShowComplete, ShowComplete);
        Listen(SaveManager.OnSettingsDataLoaded, OnSettingsDataLoaded);
        Listen(SaveManager.OnRequestSettingsData, _ => StoreControlOverrides());
        Listen(SaveManager.OnSettingsDataSaved, OnSettingsDataSaved);
        Listen(SaveManager.OnSettingsDataReset, _ => ResetBindingOverrides());
        Listen(backButton.OnClick, OnBackButtonClicked);
        Listen(defaultButton.OnClick, OnDefaultButtonClicked);
        foreach (var (index, category) in categories.Index())
            Listen(category.Button.OnClick, () => SetActiveScrollview(index));
    }

    void ShowComplete()
    {
        BlurredLoadingUI.Instance?.Hide();
        LoadSettings();
        PauseUI.Instance?.Hide();
    }

    void OnSettingsDataLoaded(SettingsData data)
    {
        LoadControlOverrides();
        UpdateStatuses();
        UpdateSettings();
        OnRebindingsLoaded.Raise();
    }

    void OnSettingsDataSaved(SettingsData data)
    {
        UpdateSettings();
        hasSettingChanged = false;
        OnRebindingsLoaded.Raise();
    }
}
