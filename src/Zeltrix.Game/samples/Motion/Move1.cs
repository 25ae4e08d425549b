namespace Zeltrix;

/// <summary>Glides from waypoint to waypoint, round and round, turning to each one's orientation.</summary>
public sealed class Move1 : Component
{
    const float SharePerFrame = 0.01f;

    public required Vector3[] points;

    /// <summary>Degrees about each axis, one entry for each point.</summary>
    public required Vector3[] orients;

    /// <summary>The squared distance within which a point counts as reached.</summary>
    public required float accuracy;

    int indexp;

    public bool V3Equal(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < accuracy;

    protected override void OnUpdate()
    {
        if (V3Equal(Object.Position, points[indexp]))
            indexp = (indexp + 1) % points.Length;

        Object.Place(
            Vector3.Lerp(Object.Position, points[indexp], SharePerFrame),
            Quaternion.Slerp(Object.Rotation, Maths.Euler(orients[indexp]), SharePerFrame));
    }
}
