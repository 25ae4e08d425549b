namespace Zeltrix.Engine;

/// <summary>Blends, ranges and turns. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    const float SameVectorSquaredDistance = 9.99999944e-11f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another, and never beyond them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Blends with a gentle start and end.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        var weight = t * t * (3 - 2 * t);
        return to * weight + from * (1 - weight);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : Vector3.Lerp(from, to, maxStep / distance);
    }

    /// <summary>Follows a target like a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + offset * stiffness) * delta;
        velocity = (velocity - drift * stiffness) * decay;
        return target + (offset + drift) * decay;
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var velocities = new Vector3(velocity);
        var next = SmoothDamp(new Vector3(current), new Vector3(target), ref velocities, smoothTime, delta);
        velocity = velocities.X;
        return next.X;
    }

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static int Repeat(int value, int length) => (value % length + length) % length;

    /// <summary>Rounds halves to the even neighbour and saturates at the ends of the range.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>A turn about z, then about x, then about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The turn that points +z along <paramref name="forward"/> with +y as near <paramref name="up"/> as it can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return Quaternion.Identity;

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation, each within ±180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) * ToDegrees;
    }

    /// <summary>The direction alone; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.IsNear(Vector3.Zero) ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector2 Normalized(this Vector2 vector) => vector.IsNear(Vector2.Zero) ? Vector2.Zero : Vector2.Normalize(vector);

    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameVectorSquaredDistance;

    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameVectorSquaredDistance;

    /// <summary>The turn about z that points the up axis along this direction.</summary>
    public static float Heading(this Vector2 direction) => MathF.Atan2(-direction.X, direction.Y) * ToDegrees;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>
    /// A punch at this share of its time: out at once to 1, then back and forth about 0 and dying away to it by the end.
    /// </summary>
    /// <param name="vibrato">How many times it swings, back first.</param>
    /// <param name="elasticity">How far it swings the other way, from 0 for not at all to 1 for as far as out.</param>
    public static float Punch(float progress, int vibrato, float elasticity)
    {
        var swing = float.CosPi(progress * (vibrato - 0.5f)) * (1 - Clamp01(progress));
        return swing < 0 ? swing * elasticity : swing;
    }
}
