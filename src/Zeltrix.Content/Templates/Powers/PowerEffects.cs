namespace Zeltrix.Content;

/// <summary>The blasts of grenades and pickups, whose particles destroy what they touch.</summary>
static class PowerEffects
{
    public static VisualEffect NadeBlast(SceneObject root) => Pending.Effect(root); // PENDING

    public static VisualEffect PickupExplosion(SceneObject root) => Pending.Effect(root); // PENDING
}
