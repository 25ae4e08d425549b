/*
 * Aims the inherited indicator at a pickup and dresses it in the pickup's icon and tint, with its
 * UI switched off both when initialized and when enabled.
 */
namespace Zeltrix.Powerups;

/// <summary>A marker that shows the way to a pickup, with that pickup's icon.</summary>
public sealed class PowerupIndicator : Indicator
{
    public void Initialize(PowerupPickup pickup, PowerupInfo info, UIRect canvasRect, SceneObject? newOrigin)
    {
        (target, origin) = (pickup.Object, newOrigin);
        (indicatorImage.Sprite, indicatorImage.Color) = (info.SpriteSet.Icon, info.SpriteSet.Tint);
        // Without an origin, worldToScreenPoint keeps the canvas and object it had.
        if (origin is not null)
            (worldToScreenPoint.CanvasRect, worldToScreenPoint.WorldObject) = (canvasRect, origin);
        (Object.LocalScale, indicatorUI.Active) = (Vector3.One, false);
    }

    protected override void OnEnabled() => indicatorUI.Active = false;
}
