namespace Zeltrix;

public sealed partial class PlayerController
{
    public readonly Signal<int> OnVisualColorsUpdated = new();
    public readonly Signal<int, int> OnPropulsionColorsUpdated = new();

    /// <summary>The hull. It is replaced whenever the visuals are loaded again.</summary>
    public SceneObject? PlayerMesh { get; private set; }

    public int PlayerVisualId { get; private set; } = -1;
    public int PlayerPropulsionId { get; private set; } = -1;

    /// <summary>Sends the saved hull, propulsion and colours to every peer.</summary>
    void LoadSavedVisuals() { } // PENDING
}
