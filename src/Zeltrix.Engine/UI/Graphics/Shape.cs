namespace Zeltrix.Engine;

/// <summary>The outlines that a <see cref="Shape"/> can have. The arrow is a triangle that points right.</summary>
public enum ShapeForm
{
    Box,
    Circle,
    Hexagon,
    Diamond,
    Arrow,
}

/// <summary>A figure with fill, border and glow that a shader draws, sharp at any size. The colour tints all three.</summary>
public sealed class Shape : Image
{
    const float HexagonAspect = 0.8660254f;
    const float NoCut = 1e6f;

    // From this many pixels on, the plain middle of a panel is worth a quad of its own with the cheapest shader.
    const float SmallestFlatMiddle = 6000;

    public ShapeForm Form { get; set; }

    /// <summary>How much is cut off a box's top left and bottom right corners.</summary>
    public float Chamfer { get; set; }

    /// <summary>Cuts the other two corners of a box, and turns an arrow to the left.</summary>
    public bool Mirrored { get; set; }

    public float Radius { get; set; }

    /// <summary>How far the figure leans to the right for each unit of height.</summary>
    public float Slant { get; set; }

    public Color Fill { get; set; } = Color.White;
    public Color Border { get; set; } = Color.White;
    public float BorderWidth { get; set; }
    public Color Glow { get; set; } = Color.White.WithAlpha(0.5f);
    public float GlowSize { get; set; }

    internal override void Draw(UIDrawList list)
    {
        if (!IsVisible)
            return;

        var quad = NewQuad(Color * Fill);
        var size = Form switch { ShapeForm.Circle => Fitted(1), ShapeForm.Hexagon => Fitted(HexagonAspect), _ => Rect.LaidOutBounds.Size };
        size = CenterInPixels(ref quad, size, onWholePixels: Form == ShapeForm.Box);
        quad.ToScreen = new Matrix3x2(1, 0, Slant, 1, 0, 0) * quad.ToScreen;

        var (half, scale) = (size / 2, Rect.Appearance.Scale);
        var roundest = MathF.Min(half.X, half.Y);
        var radius = Form == ShapeForm.Circle ? roundest : MathF.Min(Radius * scale, roundest);
        var border = BorderWidth > 0 ? MathF.Max(MathF.Round(BorderWidth * scale), 1) : 0;
        var glow = Glow.A > 0 ? GlowSize * scale : 0;
        (var normal, quad.Cuts) = CornerCuts(half, Chamfer * scale);
        quad.Form = new Vector4(half, normal.X, normal.Y);
        quad.Edge = new Vector4(radius, border, glow, 0);
        quad.SecondColor = border > 0 ? Premultiplied(Color * Border) : Vector4.Zero;
        quad.GlowColor = glow > 0 ? Premultiplied(Color * Glow) : Vector4.Zero;

        var middle = quad.Area.Grown(-MathF.Ceiling(MathF.Max(radius, Chamfer * scale) / 2 + border + glow + 1));
        quad.Area = quad.Area.Grown(glow + 1);
        ApplyFill(ref quad, size);
        if (Form == ShapeForm.Box && FillAmount >= 1 && !middle.IsEmpty && middle.Size.X * middle.Size.Y >= SmallestFlatMiddle)
            DrawAround(middle, quad, list);
        else
            list.Add(quad, UIBrush.Shape);
    }

    static void DrawAround(Box middle, in UIQuad quad, UIDrawList list)
    {
        var (outer, inner) = (quad.Area, middle);
        if (quad.Color.W > 0 || quad.RampColor.W > 0)
            list.Add(quad with { Area = inner }, UIBrush.Flat);
        list.Add(quad with { Area = new Box(outer.Min, new Vector2(outer.Max.X, inner.Min.Y)) }, UIBrush.Shape);
        list.Add(quad with { Area = new Box(new Vector2(outer.Min.X, inner.Max.Y), outer.Max) }, UIBrush.Shape);
        list.Add(quad with { Area = new Box(new Vector2(outer.Min.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y)) }, UIBrush.Shape);
        list.Add(quad with { Area = new Box(new Vector2(inner.Max.X, inner.Min.Y), new Vector2(outer.Max.X, inner.Max.Y)) }, UIBrush.Shape);
    }

    /// <summary>Every form is a rounded box with straight cuts across its corners, clockwise from the top right.</summary>
    (Vector2 Normal, Vector4 Distances) CornerCuts(Vector2 half, float chamfer)
    {
        var taken = Form switch
        {
            ShapeForm.Hexagon => half with { Y = half.Y / 2 },
            ShapeForm.Diamond => half,
            ShapeForm.Arrow => half with { X = half.X * 2 },
            _ => new Vector2(chamfer),
        };
        if (taken.X <= 0)
            return (Vector2.Zero, new Vector4(NoCut));

        var normal = Vector2.Normalize(new Vector2(taken.Y, taken.X));
        var cut = Vector2.Dot(normal, half with { Y = half.Y - taken.Y });
        var (usual, mirrored) = Mirrored ? (NoCut, cut) : (cut, NoCut);
        return (normal, Form switch
        {
            ShapeForm.Hexagon or ShapeForm.Diamond => new Vector4(cut),
            ShapeForm.Arrow => new Vector4(usual, usual, mirrored, mirrored),
            _ => new Vector4(mirrored, usual, mirrored, usual),
        });
    }
}
