namespace Zeltrix.Customization;

/// <summary>One of the two rows of exhaust gradients on the propulsion page.</summary>
public sealed class PropulsionColorsUI : SwatchRow
{
    /// <summary>Carries the primary and the secondary gradient's id.</summary>
    public static readonly Signal<int, int> OnPropulsionColorsUpdated = new();

    public static void UpdateColors() =>
        OnPropulsionColorsUpdated.Raise(SaveManager.Player.propulsionVisualPrimaryId, SaveManager.Player.propulsionVisualSecondaryId);
}

/// <summary>One exhaust gradient, in the primary or in the secondary row.</summary>
public sealed class PropulsionColorSelection : PickerEntry
{
    public bool primaryColor = true;

    public override bool IsChosen => RowId == id;

    protected override bool ChoosesOnFocus => true;

    ref int RowId =>
        ref primaryColor ? ref SaveManager.Player.propulsionVisualPrimaryId : ref SaveManager.Player.propulsionVisualSecondaryId;

    protected override void SetVisualsId()
    {
        RowId = id;
        PropulsionColorsUI.UpdateColors();
    }
}
