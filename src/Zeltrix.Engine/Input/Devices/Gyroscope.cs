namespace Zeltrix.Engine;

/// <summary>The tilt of the device, as the direction of gravity in units of g. It reads zero until it is enabled.</summary>
public sealed class Gyroscope : InputDevice
{
    readonly InputControl gravity;

    internal Gyroscope() : base("GravitySensor") => gravity = Add("gravity", ControlKind.Motion);

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                ReleaseAll();
        }
    }

    public Vector3 Gravity => gravity.Value;

    internal void Sense(Vector3 direction)
    {
        if (Enabled)
            gravity.Set(direction);
    }
}
