namespace Zeltrix.Engine;

/// <summary>What a rectangle inherits from those above it. The clip and its softness (left, bottom, right, top) are in pixels.</summary>
record struct Appearance(Matrix3x2 ToScreen, float Alpha, Box Clip, Vector4 ClipSoftness, bool TakesPointer)
{
    public static Appearance WholeScreen => new(Matrix3x2.Identity, 1, new Box(Vector2.Zero, Canvas.ScreenSize), Vector4.Zero, true);

    /// <summary>Pixels for each unit of the rectangle's own space.</summary>
    public readonly float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    /// <summary>Whether edges run along the rows and columns of the screen, so that they can be put on whole pixels.</summary>
    public readonly bool IsUpright => ToScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
}
