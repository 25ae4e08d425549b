namespace Zeltrix;

/// <summary>Keeps to the grid cell of a target: its x is the column's number, and its y the target's height snapped to the grid.</summary>
public sealed class PlayerColumnMarkers : Component
{
    public SceneObject? target;
    public float targetUpdateRate = 0.1f;

    float nextUpdateTime;

    public void Initialize(SceneObject newTarget) => target = newTarget;

    protected override void OnUpdate()
    {
        if (Clock.RealTime < nextUpdateTime || target.OrNull() is not { } followed || Playfield.Instance is not { } field)
            return;
        field.PositionToColumn(followed.Position.X, out var column);
        Object.Position = new(column, field.PositionToColumn(followed.Position.Y, out _), 0);
        nextUpdateTime = Clock.RealTime + targetUpdateRate;
    }
}
