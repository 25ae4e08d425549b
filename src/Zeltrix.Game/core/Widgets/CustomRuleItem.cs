namespace Zeltrix.UI;

/// <summary>One option row of the settings page or of the custom-rules page: a status, two arrows, perhaps a switch or a slider.</summary>
public sealed class CustomRuleItem : Component
{
    public bool isSettingsItem;
    public required Button selectButton;
    public Button? toggleButton;
    public Slider? slider;
    public float sliderChangeTime = 0.3f;
    public Ease sliderChangeEase = Ease.OutCirc;
    public string hint = "";
    public required Button leftButton;
    public required Graphic leftArrow;
    public required Button rightButton;
    public required Graphic rightArrow;
    public required Label statusText;

    /// <summary>Where a path is typed when no picker can be shown; hidden until then.</summary>
    public TextField? pathField;
    public string suffix = "";

    /// <summary>The page's scroll position that brings this row into view.</summary>
    public float normalizedScroll;
    public Color interactableColor = Color.White;
    public Color nonInteractableColor = Color.White.WithAlpha(0.2f);

    public Button SelectButton => selectButton;
    public Button? ToggleButton => toggleButton;
    public Slider? Slider => slider;
    public Button LeftButton => leftButton;
    public Button RightButton => rightButton;

    public void SetStatus(string newStatus)
    {
        statusText.Text = newStatus + suffix;
        if (!isSettingsItem)
            SetScroll();
    }

    /// <summary>Shows one of the choices 0 to <paramref name="last"/>, with an arrow towards each side that has more.</summary>
    public void ShowChoice(string status, int index, int last)
    {
        SetStatus(status);
        SetLeftButtonInteractive(index > 0);
        SetRightButtonInteractive(index < last);
    }

    /// <summary>Glides silently, so that the move is not taken for the player's.</summary>
    public void SetSlider(float newValue)
    {
        if (slider is null)
            return;

        slider.StopTweens();
        Tween.To(slider, () => slider.Value, slider.SetSilently, newValue, sliderChangeTime).Eased(sliderChangeEase);
    }

    /// <summary>Presses the left arrow for -1 and the right one for 1, if the row has it and it works.</summary>
    public void Step(int direction)
    {
        var arrow = direction < 0 ? leftButton : rightButton;
        if (arrow is { Interactable: true, Object.IsActiveInScene: true })
            arrow.Click();
    }

    /// <summary>Brings the row into view, and on a row without a switch hands the focus to an arrow when one end is reached.</summary>
    public void SetScroll()
    {
        if (isSettingsItem)
            SettingsMenuUI.Instance?.SetScroll(normalizedScroll);
        else
            CustomizeGameRulesUI.Instance?.ActiveScrollValue = normalizedScroll;

        if (toggleButton is { Object.IsActiveInScene: true } || (leftButton.Interactable && rightButton.Interactable))
            return;

        (leftButton.Interactable ? leftButton : rightButton).Select();
    }

    public void SetHint()
    {
        if (isSettingsItem)
            SettingsMenuUI.Instance?.SetHintText(hint);
        else
            CustomizeGameRulesUI.Instance?.SetHintText(hint);
    }

    public void SetActiveItem(CustomRuleItem item)
    {
        if (isSettingsItem)
            SettingsMenuUI.Instance?.SetActiveButton(item);
        else
            CustomizeGameRulesUI.Instance?.activeCustomRuleItem = item;
    }

    public void SetLeftButtonInteractive(bool interactive) => SetArrow(leftButton, leftArrow, interactive);

    public void SetRightButtonInteractive(bool interactive) => SetArrow(rightButton, rightArrow, interactive);

    protected override void OnCreated()
    {
        // An arrow that holds the focus steps the value by left and right as the row does.
        selectButton.Stepper = leftButton.Stepper = rightButton.Stepper = Step;
        Listen(selectButton.OnSelect, () =>
        {
            SetActiveItem(this);
            SetHint();
            SetScroll();
        });
    }

    // Once the arrow is off, so that the row's own focus can hand the focus on to the other arrow.
    void SetArrow(Button button, Graphic arrow, bool interactive)
    {
        var wasFocused = button.IsFocused;
        button.Interactable = interactive;
        arrow.Color = interactive ? interactableColor : nonInteractableColor;

        // Only from this arrow: a page that refreshes all its rows must not have its focus pulled from row to row.
        if (!interactive && wasFocused)
            selectButton.Select();
    }
}
