namespace Zeltrix;

/// <summary>
/// Shifts a text sideways from under its parent, which may stand near a wall, so that it stays whole inside the walls. The field is
/// cut at its walls, so a label that followed its parent past one would lose its last letters.
/// </summary>
public sealed class KeepInsideWalls : Component
{
    public required WorldText text;
    public float wallDistance = 15;

    protected override void OnLateUpdate()
    {
        if (Object.Parent is not { } parent)
            return;

        var limit = MathF.Max(wallDistance - text.Width * Object.Scale.X / 2, 0);
        Object.Position = Object.Position with { X = Math.Clamp(parent.Position.X, -limit, limit) };
    }
}
