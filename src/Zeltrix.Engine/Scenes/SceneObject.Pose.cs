/*
 * Stores position, rotation and scale relative to the parent and derives the world values from
 * them. A local setter marks the cached world matrix stale here and below, and the next read of
 * WorldMatrix rebuilds it. World position goes through the parent's matrix, while world rotation
 * and scale are combined up the parent chain at each read. World setters convert to local values
 * first, so they end in the same invalidation.
 */
namespace Zeltrix.Engine;

// Where the object is: x is right, y is up and z is away from the game camera.
public partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>The local rotation as degrees about each axis.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        // Takes the parent's turn off from the left; the conjugate equals the inverse only while
        // that rotation has unit length.
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale of this object and all above it, axis by axis.</summary>
    public Vector3 Scale
    {
        get => Parent == null ? localScale : Parent.Scale * localScale;
        // A wanted 6 under a scale of 2 is stored as 3. A zero on any axis above leaves the value
        // undivided, avoiding a division by zero.
        private set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isPoseStale)
                RefreshPose();
            return ref worldMatrix;
        }
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Maths.Euler(degrees));

    public void LookAt(Vector3 point) => Rotation = Maths.Facing(point - Position, Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// An identity matrix skips the inversion; one that can't be inverted, as when an axis is
    /// scaled to 0, gives the origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        WorldMatrix.IsIdentity ? worldPoint
        : Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse)
        : Vector3.Zero;

    void RefreshPose()
    {
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Vectors are rows here, so scaling the matrix rows scales along the object's own axes,
        // before the rotation.
        worldMatrix.X *= localScale.X;
        worldMatrix.Y *= localScale.Y;
        worldMatrix.Z *= localScale.Z;
        worldMatrix.Translation = localPosition;
        // Reading the parent's matrix refreshes it first, which upholds the rule that
        // InvalidatePose stops early on.
        if (Parent != null)
            worldMatrix *= Parent.WorldMatrix;
        isPoseStale = false;
    }

    void InvalidatePose()
    {
        // A child is only ever fresh under a fresh parent, so a stale object has nothing to pass down.
        if (isPoseStale)
            return;

        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
