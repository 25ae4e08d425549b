namespace Zeltrix.Customization;

/// <summary>One material slot of a renderer.</summary>
public readonly record struct RendererWithIndex(MeshRenderer rend, int index);

/// <summary>Paints a hull in its player's secondary colour.</summary>
public sealed class PlayerVisualColorSetter : PlayerVisual
{
    const float IntensityInMenu = 1.5f;

    public required ShipSecondaryColors secondaryColorDatabase;
    public required RendererWithIndex[] secondaryRenderers;

    // Made with the hull, which for a ship is built behind the loading screen: made as it comes in, it would be garbage in play.
    readonly Action<int> updateColors;

    public PlayerVisualColorSetter() => updateColors = UpdateColors;

    public void TryUpdateColors() => UpdateColors(player?.ShipSecondaryColorId ?? SaveManager.Player.visualSecondaryColorId);

    public void UpdateColors(int shipSecondaryColorId)
    {
        foreach (var (renderer, slot) in secondaryRenderers)
        {
            if (renderer.materials.ElementAtOrDefault(slot) is not { } material)
                continue;
            material.Color = secondaryColorDatabase.SecondaryColors[shipSecondaryColorId];
            if (SceneNames.IsActive(SceneNames.Menu))
                material.Boost = IntensityInMenu;
        }
    }

    protected override void FollowColors()
    {
        TryUpdateColors();
        Listen(player?.OnVisualColorsUpdated ?? ShipColorUI.OnShipColorsUpdated, updateColors);
    }
}
