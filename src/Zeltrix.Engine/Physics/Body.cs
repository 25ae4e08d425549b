namespace Zeltrix.Engine;

/// <summary>Moves its object by velocity, drag and spin, and carries the colliders on and below it.</summary>
/// <remarks>
/// During physics steps the object stands at the body's pose; for the rest of the frame it stands between the last two.
/// Writing the object's position or rotation places the body, so nothing is swept on the way there.
/// </remarks>
public sealed partial class Body : Component, IRosterMember
{
    Vector3 acceleration;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about z, counter-clockwise on screen.</summary>
    public float Spin { get; set; }

    public float Drag { get; set; }

    /// <summary>A kinematic body moves only when it is placed or told to.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While off, the body's colliders touch nothing and casts miss them.</summary>
    public bool DetectsContacts { get; set; } = true;

    int IRosterMember.RosterIndex { get; set; }

    /// <summary>How far the body moved in the current step.</summary>
    internal Vector2 Travel { get; private set; }

    /// <summary>Adds an acceleration that acts for the next step.</summary>
    public void Accelerate(Vector3 amount) => acceleration += amount;

    internal void Integrate(float step)
    {
        FollowPlacement();
        if (!IsKinematic)
        {
            Velocity = (Velocity + acceleration * step) * MathF.Max(0, 1 - Drag * step);
            position += DirectionToLocal(Velocity * step);
            if (Spin != 0)
                rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Spin * step) * rotation);
        }

        acceleration = Vector3.Zero;
        Travel = DirectionToWorld(position - previousPosition).XY();
        Show(position, rotation);
    }

    protected internal override void OnBuilt() => Physics.ExpectBody();

    internal override void OnEnded() => Physics.Bodies.Forget();

    protected override void OnEnabled()
    {
        PlaceAtObject();
        Physics.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        Physics.Bodies.Remove(this);
        acceleration = Vector3.Zero;
        Travel = Vector2.Zero;
    }
}
