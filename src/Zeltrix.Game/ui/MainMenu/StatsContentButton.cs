/*
 * Shows one statistic's name and value, and scrolls the list to itself when its button gains the
 * focus.
 */
namespace Zeltrix.UI;

/// <summary>One row of the statistics page.</summary>
public sealed class StatsContentButton : Component
{
    public required Label titleText;
    public required Label valueText;
    public required Button statButton;
    public string suffix = "";

    public Button StatButton => statButton;
    public bool IsSelected { get; private set; }

    public void Initialize(string displayName, float statValue) =>
        (titleText.Text, valueText.Text) = (displayName, $"{statValue:n0}{suffix}");

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        // Turns the row's place among its siblings into a scroll position, where 1 is the top. Of
        // five rows, the first gives 1, the second 0.75 and the last 0.
        if (selected)
            StatsUI.Instance?.ActiveScrollValue = 1 - Maths.InverseLerp(0, Object.Parent!.Children.Count - 1, Object.SiblingIndex);
    }

    protected override void OnCreated()
    {
        Listen(statButton.OnSelect, () => SetSelected(true));
        Listen(statButton.OnDeselect, () => SetSelected(false));
    }
}
