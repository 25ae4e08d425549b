namespace Zeltrix.Customization;

/// <summary>The picker of the exhaust and its two gradients, in three rows whose choice follows the focus.</summary>
public sealed class PropulsionTypesUI : PickerPage
{
    public required PlayerVisualsList visualsList;
    public required PropulsionColorsUI primaryColors;
    public required PropulsionColorsUI secondaryColors;

    public static PropulsionTypesUI? Instance { get => field.OrNull(); private set; }

    // Up and down lead to the next row's current entry, so that passing through a row leaves its choice alone.
    public override void UpdateSelections()
    {
        base.UpdateSelections();
        Button[] path =
            [DefaultButton, primaryColors.swatches.Current().mainButton, secondaryColors.swatches.Current().mainButton, backButton];
        foreach (var (upper, lower) in path.Zip(path.Skip(1)))
            (upper.Down, lower.Up) = (lower, upper);
        if (UIFocus.Current is { } focused && !path.Contains(focused))
            Array.Find(path, button => button.Object.Parent == focused.Object.Parent)?.Select();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}

/// <summary>One exhaust.</summary>
public sealed class PropulsionSelection : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.propulsionId == id;

    protected override bool ChoosesOnFocus => true;

    protected override void SetVisualsId()
    {
        SaveManager.Player.propulsionId = id;
        MenuPlayer.UpdatePlayerVisuals();
    }
}
