namespace Zeltrix.Engine;

/// <summary>A textured rectangle that faces the camera.</summary>
public struct Billboard
{
    public Vector3 Position;

    /// <summary>Counter-clockwise, in radians. A stretched billboard ignores it.</summary>
    public float Rotation;

    public Vector2 Size;

    /// <summary>When not zero, the texture's top points this way and its tail trails this far behind.</summary>
    public Vector3 Stretch;

    public Color Color;
}
