namespace Zeltrix.Engine;

/// <summary>The start of a touch, as one side sees it. The normal points from the other collider to this side.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The tag of the other collider's object.</summary>
    public string Tag => Other.Tag;
}
