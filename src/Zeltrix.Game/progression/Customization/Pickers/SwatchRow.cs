namespace Zeltrix.Customization;

/// <summary>A row of colours between two buttons that step through it.</summary>
public class SwatchRow : Component
{
    public required PickerEntry[] swatches;
    public required Button colorLeftButton;
    public required Button colorRightButton;

    protected override void OnCreated()
    {
        Listen(colorLeftButton.OnClick, () => swatches.Step(-1));
        Listen(colorRightButton.OnClick, () => swatches.Step(1));
    }
}
