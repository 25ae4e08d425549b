namespace Zeltrix.Engine;

/// <summary>Hides the parts of a rectangle's children that lie outside it.</summary>
public sealed class Clip : UIComponent
{
    /// <summary>How far inside the sides (x) and the top and bottom (y) the children start to fade.</summary>
    public Vector2 Softness { get; set; }

    internal Appearance Narrow(Appearance appearance)
    {
        var softness = new Vector4(Softness.X, Softness.Y, Softness.X, Softness.Y);
        if (Rect.Target is ScrollView view)
            softness = Vector4.Min(softness, view.HiddenBeyondEdges);

        appearance.Clip = appearance.Clip.Intersection(Rect.LaidOutBounds.Transformed(appearance.ToScreen));
        appearance.ClipSoftness = Vector4.Max(appearance.ClipSoftness, softness * appearance.Scale);
        return appearance;
    }
}
