namespace Zeltrix.Powerups;

/// <summary>An arc round an object in the world, clockwise from the top.</summary>
public sealed class CountdownRing : Component
{
    const int Segments = 32;

    /// <summary>Given room for the whole arc as the ring is built, so that a ring first drawn in play grows no list.</summary>
    public required LineRenderer line
    {
        get;
        init
        {
            field = value;
            value.Points.EnsureCapacity(Segments + 1);
        }
    }
    public float radius = 1;

    public float FillAmount { get; set; } = 1;

    public Color Color { get => line.Material.Color; set => line.Material.Color = value; }

    protected override void OnLateUpdate()
    {
        var center = Object.Position;
        line.Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(Maths.Clamp01(FillAmount) * MathF.Tau * i / Segments);
            line.Points.Add(center + new Vector3(sin, cos, 0) * radius);
        }
    }
}
