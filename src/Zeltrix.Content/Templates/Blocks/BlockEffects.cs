namespace Zeltrix.Content;

/// <summary>The explosions of blocks and orbs, whose particles can set other blocks off.</summary>
static class BlockEffects
{
    public static VisualEffect Explosion(SceneObject root) => Pending.Effect(root); // PENDING

    public static VisualEffect OrbExplosion(SceneObject root) => Pending.Effect(root); // PENDING
}
