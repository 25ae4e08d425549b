/*
 * Mirrors one option row in a larger sheet and plays the player's input back on that row. A row's
 * button calls Initialize, which sets the mode, copies the texts and slider range, shows the page
 * and focuses a control. After that the sheet's listeners go through Forward, which works the row
 * and copies its new state back. activeContentButton links the two until Hide drops it. Drop-down
 * options come separately, through SetStatuses and SetDropdownValue.
 */
namespace Zeltrix.UI;

/// <summary>The bottom sheet that edits one option row by touch. It knows no setting: it works the row's own controls.</summary>
public sealed class SettingChangerUI : UIPage
{
    public required Label titleText;
    public required Label descriptionText;
    public required Label[] statusTexts;
    public required Button leftButton, rightButton, selectButton, backButton, dimmedBackground;
    public required Slider slider;
    public required Dropdown dropdown;

    /// <summary>The controls of each mode, in the modes' order.</summary>
    public required SceneObject[] modes;

    public required UIRect bottomPanel;
    public float startYPos = -180;
    public float tweenTime = 0.3f;
    public Ease tweenEase = Ease.OutSine;

    SettingsContentButton? activeContentButton;
    Mode activeMode;

    /// <summary>The kind of control that the sheet offers.</summary>
    public enum Mode { Stepper, Slider, Select, Dropdown }

    public static SettingChangerUI? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// A stepper at its lower end has a dead left arrow, so the right one is taken. With both dead,
    /// and in slider mode, the back button is the fallback; its Stepper can still move the slider.
    /// </summary>
    Control DefaultControl => activeMode switch
    {
        Mode.Stepper when leftButton.Interactable => leftButton,
        Mode.Stepper when rightButton.Interactable => rightButton,
        Mode.Select => selectButton,
        Mode.Dropdown => dropdown,
        _ => backButton,
    };

    public void Initialize(Mode mode, SettingsContentButton contentButton)
    {
        SetMode(mode);
        activeContentButton = contentButton;
        (titleText.Text, descriptionText.Text) = (contentButton.titleText.Text, contentButton.description);
        if (contentButton.slider is { } source)
        {
            (slider.Min, slider.Max) = (source.Min, source.Max);
            // Silent, so that opening the sheet does not send the value back to the row as an
            // edit.
            slider.SetSilently(source.Value);
        }

        // Has to precede the read of DefaultControl below, which depends on the arrow states
        // copied here.
        UpdateStatus(contentButton);
        Show();
        DefaultControl.Select();
    }

    public void SetMode(Mode mode)
    {
        activeMode = mode;
        foreach (var (index, group) in modes.Index())
            group.Active = index == (int)mode;
    }

    public void SetStatuses(string[] statusList) => dropdown.SetOptions(statusList);

    public void SetDropdownValue(int dropdownValue) => dropdown.SetSilently(dropdownValue);

    public override void Show()
    {
        base.Show();
        // Stops a tween left from an earlier opening before the panel is put back at its start.
        bottomPanel.StopTweens();
        bottomPanel.AnchoredPosition = new(0, startYPos);
        bottomPanel.TweenAnchoredY(0, tweenTime).Eased(tweenEase);
    }

    public override void Hide()
    {
        base.Hide();
        // Selects the row before the link is cleared. A second Hide finds null and moves no focus.
        activeContentButton?.mainButton.Select();
        activeContentButton = null;
    }

    public void OnBackButtonClicked()
    {
        if (dropdown.IsExpanded)
            dropdown.Collapse();
        else
            Hide();
    }

    protected override void OnCreated()
    {
        Instance = this;
        // The three buttons share one handler, which decides by mode and not by the button in
        // focus.
        leftButton.Stepper = rightButton.Stepper = backButton.Stepper = Step;
        Listen(backButton.OnClick, OnBackButtonClicked);
        Listen(dimmedBackground.OnClick, OnBackButtonClicked);
        Listen(leftButton.OnClick, () => Forward(row => row.leftButton.Click()));
        Listen(rightButton.OnClick, () => Forward(row => row.rightButton.Click()));
        Listen(selectButton.OnClick, () => Forward(row => row.selectButton?.Click()));
        Listen(slider.OnValueChanged, value => Forward(row => row.slider?.Value = value));
        Listen(dropdown.OnValueChanged, index => Forward(row =>
        {
            row.DropdownValueSet?.Invoke(index);
            // Comes after the callback, so the option's text replaces whatever the callback wrote
            // to the row's labels.
            row.SetStatus(dropdown.Options[index]);
        }));
    }

    protected override void OnUpdate()
    {
        // An arrow in focus goes dead when the row reaches an end. Dropping it makes way for
        // DefaultControl, which skips dead arrows.
        if (UIFocus.Current is { Interactable: false } && AcceptsInput)
            UIFocus.Clear();
        KeepFocusOn(DefaultControl);

        // The open list covers the sheet, which then cannot claim the key in the usual way.
        if (WantsBack() || (dropdown.IsExpanded && BackKey.TakePress()))
            OnBackButtonClicked();
    }

    /// <summary>
    /// A slider moves by the row's own increment, or by 0 with no row linked. Select and drop-down
    /// modes ignore the step.
    /// </summary>
    void Step(int direction)
    {
        if (activeMode == Mode.Slider)
            slider.Value += direction * (activeContentButton?.sliderChangeAmount ?? 0);
        else if (activeMode == Mode.Stepper && (direction < 0 ? leftButton : rightButton) is { Interactable: true } arrow)
            arrow.Click();
    }

    /// <summary>
    /// Copies the state back only after the act, so the sheet shows what the row made of the input.
    /// </summary>
    void Forward(Action<SettingsContentButton> act)
    {
        if (activeContentButton.OrNull() is not { } row)
            return;

        act(row);
        UpdateStatus(row);
    }

    void UpdateStatus(SettingsContentButton row)
    {
        (leftButton.Interactable, rightButton.Interactable) = (row.leftButton.Interactable, row.rightButton.Interactable);
        // Zip ends with the shorter array, so surplus labels keep their text.
        foreach (var (copy, source) in statusTexts.Zip(row.statusTexts))
            copy.Text = source.Text;
    }
}
