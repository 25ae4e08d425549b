namespace Zeltrix.Powerups;

/// <summary>Puts a mark on each block that is on course to hit the ship, the nearest largest.</summary>
public sealed class BlockDetector : Component
{
    public required SceneObject[] marks;
    /// <summary>Half the width of the lane above the ship that is watched.</summary>
    public float laneRadius = 1;
    public float range = 30;
    /// <summary>A mark's scale over the distance to its block.</summary>
    public required Curve markScale;

    CastHit[] hits = [];

    protected override void OnBuilt() => hits = new CastHit[marks.Length];

    protected override void OnLateUpdate()
    {
        var found = Physics.SphereCast(Object.Position, laneRadius, Vector3.UnitY, hits, range, LayerMask.Of(Layers.Block));
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i].Active = i < found;
            if (i < found)
                (marks[i].Position, marks[i].LocalScale) = (hits[i].Collider.Object.Position, new(markScale.Evaluate(hits[i].Distance)));
        }
    }
}
