/*
 * Gives short names to vectors that the vector types already offer, and builds the opposite
 * directions by negating the unit axes. Each property works out its value when read, so no state
 * is kept here.
 */
namespace Zeltrix;

/// <summary>The unit vectors, named by direction.</summary>
public static class Constants
{
    public static Vector2 Vector2_zero => Vector2.Zero;
    public static Vector2 Vector2_one => Vector2.One;
    public static Vector2 Vector2_right => Vector2.UnitX;
    public static Vector2 Vector2_left => -Vector2.UnitX;
    public static Vector2 Vector2_up => Vector2.UnitY;
    public static Vector2 Vector2_down => -Vector2.UnitY;

    public static Vector3 Vector3_zero => Vector3.Zero;
    public static Vector3 Vector3_one => Vector3.One;
    public static Vector3 Vector3_right => Vector3.UnitX;
    public static Vector3 Vector3_left => -Vector3.UnitX;
    public static Vector3 Vector3_up => Vector3.UnitY;
    public static Vector3 Vector3_down => -Vector3.UnitY;
    /// <summary>
    /// Forward is +Z, so back is (0, 0, -1).
    /// </summary>
    public static Vector3 Vector3_forward => Vector3.UnitZ;
    public static Vector3 Vector3_back => -Vector3.UnitZ;
}
