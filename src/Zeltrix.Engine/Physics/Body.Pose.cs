namespace Zeltrix.Engine;

// The body's last two poses, and keeping its object in step with them.
public sealed partial class Body
{
    // Poses are local, so that a moving parent carries the body along.
    Vector3 position, previousPosition, shownPosition;
    Quaternion rotation, previousRotation, shownRotation;

    /// <summary>Where the simulation has the body, in the world. Setting it places the body there.</summary>
    public Vector3 Position
    {
        get
        {
            FollowPlacement();
            return Object.Parent is { } parent ? Vector3.Transform(position, parent.WorldMatrix) : position;
        }
        set
        {
            Object.Position = value;
            position = previousPosition = shownPosition = Object.LocalPosition;
            Physics.Grid.Invalidate(LayerMask.All);
        }
    }

    /// <summary>Moves there as part of the current step: drawn smoothly, and meeting whatever is on the way.</summary>
    public void MoveTo(Vector3 target)
    {
        var offset = DirectionToLocal(target - Position);
        position += offset;
        Show(shownPosition + offset, shownRotation);
    }

    internal void BeginStep()
    {
        FollowPlacement();
        previousPosition = position;
        previousRotation = rotation;
        Show(position, rotation);
    }

    /// <summary>Puts the object at a moment of the last step, from 0 for its start to 1 for its end.</summary>
    internal void ShowAt(float moment)
    {
        FollowPlacement();
        Show(
            position - (position - previousPosition) * (1 - moment),
            previousRotation == rotation || moment == 1 ? rotation : Quaternion.Lerp(previousRotation, rotation, moment));
    }

    /// <summary>Cuts the step short where the object now stands.</summary>
    internal void EndStepHere()
    {
        FollowPlacement();
        position = shownPosition;
        rotation = shownRotation;
    }

    void PlaceAtObject()
    {
        position = previousPosition = shownPosition = Object.LocalPosition;
        rotation = previousRotation = shownRotation = Object.LocalRotation;
    }

    void FollowPlacement()
    {
        var placed = Object.LocalPosition;
        if (placed != shownPosition)
        {
            // Axis by axis, so that a ship clamped to a wall keeps its pace along it.
            var untouched = Vector3.Equals(placed, shownPosition);
            position = Vector3.ConditionalSelect(untouched, position, placed);
            previousPosition = Vector3.ConditionalSelect(untouched, previousPosition, placed);
            shownPosition = placed;
        }

        if (Object.LocalRotation != shownRotation)
            rotation = previousRotation = shownRotation = Object.LocalRotation;
    }

    void Show(Vector3 at, Quaternion turn)
    {
        if (at != shownPosition)
            Object.LocalPosition = shownPosition = at;
        if (turn != shownRotation)
            Object.LocalRotation = shownRotation = turn;
    }

    Vector3 DirectionToWorld(Vector3 local) => Object.Parent is { } parent ? Vector3.TransformNormal(local, parent.WorldMatrix) : local;

    Vector3 DirectionToLocal(Vector3 world) =>
        Object.Parent is { WorldMatrix.IsIdentity: false } parent && Matrix4x4.Invert(parent.WorldMatrix, out var inverse)
            ? Vector3.TransformNormal(world, inverse)
            : world;
}
