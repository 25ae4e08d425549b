/*
 * Builds one slowly turning root with two sights on it, a small one for the prey and a large
 * red-alert one for the ship, and hands both to the indicator, which places them.
 */
namespace Zeltrix.Content;

/// <summary>The sights that settle on whatever is being homed in on.</summary>
static class HomingMarker
{
    public static readonly Template<HomingIndicator> Template = new("Homing Marker", root =>
    {
        root.Turning(new(0, 0, -140), inRealTime: true);
        return root.Add(new HomingIndicator
        {
            preyMark = Sights(root, PowerupCatalogue.ColorOf(PowerupInfo.PowerupId.Homing).WithAlpha(0.8f), 1.7f),
            shipMark = Sights(root, Palette.Danger, 4.2f),
        });
    });

    static SceneObject Sights(SceneObject root, Color color, float size) =>
        root.Halo(PowerArt.Reticle, color, new(size), SortOrder.Pickups).Object;
}
