namespace Zeltrix.Engine;

/// <summary>Where particles start and which way they fly, in the emitting object's own space. Angles are in degrees.</summary>
public sealed class EmitterShape
{
    /// <summary>From the centre, outwards on x and y.</summary>
    public static readonly EmitterShape Point = Ring(0);

    readonly Func<(Vector3 Position, Vector3 Direction)> draw;

    EmitterShape(Func<(Vector3 Position, Vector3 Direction)> draw) => this.draw = draw;

    /// <summary>From anywhere in a disc on x and y, outwards.</summary>
    public static EmitterShape Disc(float radius) => new(() => Outwards(FlatDirection(180), radius * MathF.Sqrt(Rng.Value)));

    /// <summary>From the rim of a circle on x and y, outwards; a negative speed draws particles in.</summary>
    public static EmitterShape Ring(float radius) => new(() => Outwards(FlatDirection(180), radius));

    /// <summary>From anywhere in a ball, outwards in all three dimensions.</summary>
    public static EmitterShape Sphere(float radius) => new(() => Outwards(Rng.OnSphere, radius * MathF.Cbrt(Rng.Value)));

    /// <summary>From a line across the up axis, upwards within <paramref name="spread"/> to either side.</summary>
    public static EmitterShape Cone(float spread, float width = 0) => Box(width, 0, 0, spread);

    /// <summary>From anywhere in a box, upwards within <paramref name="spread"/> to either side.</summary>
    public static EmitterShape Box(float width, float height, float depth = 0, float spread = 0) =>
        new(() => (new Vector3(Signed() * width, Signed() * height, Signed() * depth) / 2, FlatDirection(spread)));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();

    static (Vector3, Vector3) Outwards(Vector3 direction, float distance) => (direction * distance, direction);

    static Vector3 FlatDirection(float spread)
    {
        var (sin, cos) = MathF.SinCos(Signed() * spread * Maths.ToRadians);
        return new Vector3(sin, cos, 0);
    }

    static float Signed() => Rng.Range(-1f, 1f);
}
