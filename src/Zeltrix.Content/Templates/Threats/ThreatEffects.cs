namespace Zeltrix.Content;

/// <summary>The effects that go with hazards.</summary>
static class ThreatEffects
{
    public static VisualEffect LaserCharge(SceneObject root) => Pending.Effect(root); // PENDING
}
