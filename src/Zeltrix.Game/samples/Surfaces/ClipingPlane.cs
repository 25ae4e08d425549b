namespace Zeltrix;

/// <summary>Cuts away whatever of some surfaces lies above its object.</summary>
public sealed class ClipingPlane : Component
{
    public required Renderer[] renderers;

    protected override void OnUpdate()
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Material.Effect is { } effect)
                (effect.PlanePosition, effect.PlaneNormal) = (Object.Position, Object.Up);
        }
    }
}
