namespace Zeltrix.Engine;

/// <summary>A flat shape on x and y that follows its object's position, turn and scale.</summary>
public abstract class Collider : Component, IRosterMember
{
    public Vector2 center;

    /// <summary>A trigger reports entering and leaving instead of contacts, and casts and particles pass through it.</summary>
    public bool isTrigger;

    /// <summary>The nearest body on or above the collider's object.</summary>
    public Body? Body { get; private set; }

    public string Tag => Object.Tag;

    int IRosterMember.RosterIndex { get; set; }

    /// <summary>New with every enabling and 0 while disabled, so a pooled object brings no contacts into its next life.</summary>
    internal int Id { get; private set; }

    internal bool CanTouch => Id != 0 && Body is not { DetectsContacts: false };

    internal FlatShape WorldShape
    {
        get
        {
            ref readonly var world = ref Object.WorldMatrix;
            var up = new Vector2(world.M21, world.M22);
            var scale = new Vector2(world.X.Length(), world.Y.Length());
            var (halfSize, radius) = Measure(scale);
            return new FlatShape(Vector2.Transform(center, world), up.X == 0 ? Vector2.UnitY : Vector2.Normalize(up), halfSize, radius);
        }
    }

    /// <summary>The shape as a box grown by a radius, at this scale.</summary>
    private protected abstract (Vector2 HalfSize, float Radius) Measure(Vector2 scale);

    protected internal override void OnBuilt() => Physics.ExpectCollider();

    internal override void OnEnded() => Physics.Colliders.Forget();

    protected override void OnEnabled()
    {
        Body = Object.GetInParents<Body>();
        Id = Physics.NextColliderId();
        Physics.Colliders.Add(this);
        Physics.Grid.Invalidate(LayerMask.Of(Object.Layer));
    }

    protected override void OnDisabled()
    {
        Id = 0;
        Physics.Colliders.Remove(this);
    }
}
