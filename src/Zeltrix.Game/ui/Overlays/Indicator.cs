/*
 * Places a marker at a set distance towards the target and turns its arrows that way, each time
 * GetNewPos is called.
 */
namespace Zeltrix.UI;

/// <summary>A marker that stands off from one object in the direction of another.</summary>
public class Indicator : Component
{
    public required WorldToScreenPoint worldToScreenPoint;
    public required Image indicatorImage;
    public required UIRect indicatorUI;
    public required UIRect indicatorArrows;
    public float indicatorDistance = 1;
    public SceneObject? origin;
    public SceneObject? target;

    public void GetNewPos()
    {
        if (origin is not { IsDestroyed: false } || target is not { IsDestroyed: false })
            return;
        // Normalized in three dimensions before depth is dropped, so depth shortens the offset: a
        // difference of (3, 0, 4) becomes (0.6, 0), not (1, 0).
        var direction = (target.Position - origin.Position).Normalized().XY();
        indicatorUI.AnchoredPosition = direction * indicatorDistance;
        indicatorArrows.LocalEuler = new(0, 0, direction.Heading());
    }
}
