namespace Zeltrix.Engine;

/// <summary>Emits, moves and draws particles. This file is its description, which may be changed at any time.</summary>
public sealed partial class ParticleSystem : Component, IRosterMember
{
    /// <summary>Systems that share a texture, a blend and a sort order are drawn in one call.</summary>
    public Material material = Material.Additive();
    public int sortOrder = SortOrder.Effects;

    public bool playOnEnable;

    /// <summary>Seconds in one cycle of emission.</summary>
    public float duration = 1;
    public bool looping;

    /// <summary>Starts as if it had already been playing for one lifetime.</summary>
    public bool prewarm;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles for each unit that the object moves.</summary>
    public float ratePerUnit;

    /// <summary>The fastest that the object moves, in units a second, so that room is made ahead for what its moving emits.</summary>
    public float topSpeed;
    public Burst[] bursts = [];
    public int maxParticles = 2000;
    public EmitterShape shape = EmitterShape.Point;

    public FloatRange lifetime = 1;
    public FloatRange speed;
    public FloatRange size = 0.2f;

    /// <summary>Degrees, and degrees a second, counter-clockwise.</summary>
    public FloatRange rotation, spin;
    public ColorRange color = Color.White;

    /// <summary>Multiplies the start colour, from birth at 0 to death at 1.</summary>
    public Gradient? colorOverLife;

    /// <summary>Multiplies the start size, from birth at 0 to death at 1.</summary>
    public Curve? sizeOverLife;

    /// <summary>Height over width.</summary>
    public float aspect = 1;

    /// <summary>Draws each particle with a tail as long as it flies in this many seconds.</summary>
    public float stretch;

    public float drag;
    public Vector3 acceleration;

    /// <summary>A steady velocity on top of each particle's own, which drag does not touch.</summary>
    public Vector3 drift;

    /// <summary>Multiplies the start speed of new particles.</summary>
    public float startSpeedScale = 1;

    /// <summary>Multiplies the speed of live particles.</summary>
    public float velocityScale = 1;

    /// <summary>Live particles move, turn and scale with the object instead of staying behind in the world.</summary>
    public bool localSpace;
    public bool realTime;
    public float simulationSpeed = 1;

    /// <summary>Particles tell the objects on <see cref="collisionLayers"/> that they hit.</summary>
    public bool collides;
    public LayerMask collisionLayers = LayerMask.All;
    public float collisionRadius = 0.1f;

    /// <summary>Particles fly on through what they hit, and so hit it again each frame that they touch it.</summary>
    public bool pierces;

    public string Tag => Object.Tag;

    int IRosterMember.RosterIndex { get; set; }
}
