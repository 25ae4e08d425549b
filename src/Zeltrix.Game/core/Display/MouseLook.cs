/*
 * Turns mouse movement into yaw and a clamped pitch: ten pixels at a sensitivity of 15 make 10 *
 * 0.1 * 15 = 15 degrees.
 */
namespace Zeltrix;

/// <summary>Turns its object with the mouse.</summary>
public sealed class MouseLook : Component
{
    const float AxisPerPixel = 0.1f;

    public RotationAxes axes;
    public float sensitivityX = 15;
    public float sensitivityY = 15;
    public float minimumY = -60;
    public float maximumY = 60;

    float rotationY;

    /// <summary>Which of the mouse's directions count.</summary>
    public enum RotationAxes
    {
        MouseXAndY,
        MouseX,
        MouseY,
    }

    protected override void OnUpdate()
    {
        var moved = Input.Mouse.Delta * AxisPerPixel;
        var yaw = axes == RotationAxes.MouseY ? 0 : moved.X * sensitivityX;
        if (axes == RotationAxes.MouseX)
        {
            Object.Rotate(new(0, yaw, 0));
            return;
        }
        // The pitch is totalled in its own field, so the limits apply to that total and not to an
        // angle read back from the object.
        rotationY = Math.Clamp(rotationY + moved.Y * sensitivityY, minimumY, maximumY);
        Object.LocalEuler = new(-rotationY, Object.LocalEuler.Y + yaw, 0);
    }
}
