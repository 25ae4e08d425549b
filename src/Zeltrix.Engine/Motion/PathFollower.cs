namespace Zeltrix.Engine;

/// <summary>Carries its object along a route on game time, and deactivates it past the end.</summary>
public sealed class PathFollower : Component
{
    public readonly Signal OnEndOfPath = new();

    public Route? Path { get; set; }

    public float Speed { get; set; }

    public float DistanceTravelled { get; set; }

    protected override void OnUpdate()
    {
        if (Path == null)
            return;

        DistanceTravelled += Speed * Clock.Delta;
        Object.Position = Path.PointAt(DistanceTravelled);
        if (DistanceTravelled <= Path.Length)
            return;

        OnEndOfPath.Raise();
        Object.Active = false;
    }
}
