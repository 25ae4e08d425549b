/*
 * Turns contacts into lost hit points or outright destruction, by the tag of what touched the
 * node. Gradual damage goes through SetHitPoints, which redraws the node and calls DestroyNode at
 * zero or below. DestroyNode reports to the boss, which counts the nodes lost and opens its
 * vulnerable window when enough are gone. Enabling the node again restores full hit points.
 */
namespace Zeltrix.BossSystem;

/// <summary>One of the weak points that hold up the boss's shield. It shrinks and changes colour as it is worn down.</summary>
public sealed class BossNode : Component
{
    const float RammingDamage = 5;

    [Wired] public BossFace boss = null!;
    public required SpriteRenderer spriteRenderer;
    public required SceneObject scaler;
    public required CircleCollider col;
    public required AudioSource sound;

    /// <summary>The thread of light from the node to the head.</summary>
    public required LineRenderer tether;

    public required Gradient nodeGradient;
    public required Curve scaleByHitPoints;
    public Color minExplosionColor, maxExplosionColor;
    public float maxHitPoints = 10;
    public Vector2 soundPitch = new(0.9f, 1.5f);

    public float HitPoints { get; private set; }

    public void Hit()
    {
        Spark();
        CameraRig.Shake(CameraShakePresets.BlockExplosion);
        SetHitPoints(HitPoints - 1);
    }

    public void DestroyNode()
    {
        // An inactive node is not counted again, so one node adds at most one to the boss's count
        // each time it is shown. Nodes that the boss hides itself bypass this method and add
        // nothing.
        if (!Object.Active)
            return;
        Object.Active = false;
        CameraRig.Shake(CameraShakePresets.BiggerExplosion);
        VisualEffects.Instance?.RocketExplosionEffect.Play(Object.Position);
        boss.OnNodeDestroyed();
    }

    protected override void OnEnabled()
    {
        SetHitPoints(maxHitPoints);
        sound.PlayAtRandomPitch(soundPitch);
    }

    protected override void OnLateUpdate() => tether.SetPoints(Object.Position, boss.head.Position);

    protected override void OnContact(in Contact contact)
    {
        switch (contact.Tag)
        {
            case Tags.Hazard or Tags.Nade or Tags.Shield or Tags.ElectricOrbital or Tags.VerticalBeam:
                DestroyNode();
                break;
            case Tags.Bullet when contact.Other.Object.Get<Bullet>() is { } bullet:
                TakeShot(bullet);
                break;
            case Tags.Player:
                Ram(contact.Other.Object.GetInParents<PlayerController>());
                break;
        }
    }

    protected override void OnParticleContact(ParticleSystem particles)
    {
        if (particles.Tag is not (Tags.Nade or Tags.PowerupPickup or Tags.NextLevelOrb or Tags.VerticalBeam))
            return;
        // IsRunning is checked before each hit, so arrivals left over after the node stops running
        // are dropped.
        for (var i = 0; i < particles.Arrivals && IsRunning; i++)
            Hit();
    }

    void TakeShot(Bullet bullet)
    {
        bullet.HandleBulletCollision();
        if (bullet.IsStrongShot)
            DestroyNode();
        else
            Hit();
    }

    void Ram(PlayerController? ship)
    {
        if (ship is { CanBeRammed: true })
        {
            ship.ImpactPlayer();
            Spark();
        }
        // The node pays even when the ship cannot be rammed or none is found; from 10 hit points,
        // two rams destroy it.
        SetHitPoints(HitPoints - RammingDamage);
    }

    void Spark()
    {
        VisualEffects.Instance?.BlockExplosionEffect.Tint(minExplosionColor, maxExplosionColor);
        VisualEffects.Instance?.BlockExplosionEffect.Play(Object.Position);
    }

    void SetHitPoints(float hitPoints)
    {
        HitPoints = hitPoints;
        // The curve is read at the raw hit points, but the gradient at their fraction of the
        // maximum: 5 of 10 reads the curve at 5 and the gradient at 0.5. Ramming can take the
        // value below zero.
        scaler.LocalScale = new(scaleByHitPoints.Evaluate(hitPoints));
        // The collider follows the drawn size, so a worn node is also harder to hit.
        col.radius = scaler.LocalScale.X / 2;
        UpdateNodeColor();
        if (hitPoints <= 0)
            DestroyNode();
    }

    void UpdateNodeColor() => spriteRenderer.color = nodeGradient.Evaluate(HitPoints / maxHitPoints);
}
