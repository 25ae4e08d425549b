namespace Zeltrix.Content;

// Panels, pictures and gauges.
public static partial class Kit
{
    const float PanelChamfer = 21;
    const float EdgeWidth = 2;

    static readonly Color PanelFill = Palette.Panel.WithAlpha(0.86f);

    /// <summary>A chamfered plate that stacks its children in a padded column.</summary>
    public static UIRect Panel(this UIRect parent, float padding = 32, float spacing = 16, Vector2? align = null) =>
        parent.Plate().Rect.Named("Panel").AsColumn(spacing, align, new Insets(padding));

    /// <summary>A panel's background alone, with no layout.</summary>
    public static Shape Plate(this UIRect parent, float chamfer = PanelChamfer) =>
        parent.Area("Plate").Add(new Shape { Chamfer = chamfer, Fill = PanelFill, Border = Palette.PanelEdge, BorderWidth = EdgeWidth });

    public static Image Divider(this UIRect parent) => parent.Area("Divider").Sized(0, EdgeWidth).Add(new Image { Color = Palette.Unlit });

    /// <summary>The glowing stroke under a page's heading.</summary>
    public static Shape Underline(this UIRect parent, float width = 180) =>
        parent.Area("Underline").Sized(width, 3)
            .Add(new Shape { Color = Palette.Pink, GlowSize = 12, Glow = Color.White.WithAlpha(0.35f) });

    /// <summary>A picture in its own proportions.</summary>
    public static Image Picture(this UIRect parent, Sprite? sprite = null) =>
        parent.Area("Picture").Add(new Image { Sprite = sprite, KeepsAspect = true });

    public static Image Icon(this UIRect parent, Sprite? sprite, float size = 36) => parent.Picture(sprite).Named("Icon").Sized(size, size);

    /// <summary>A glowing hexagon to put an icon or a portrait in. Its colour tints it.</summary>
    public static Shape Hexagon(this UIRect parent, Color color, float size = 72) => parent.Area("Hexagon").Sized(size, size).Add(new Shape
    {
        Form = ShapeForm.Hexagon,
        Color = color,
        Fill = new(0.1f, 0.1f, 0.16f, 0.85f),
        BorderWidth = EdgeWidth,
        Glow = Color.White.WithAlpha(0.25f),
        GlowSize = 10,
    });

    /// <summary>An icon in a hexagon of the same colour. The icon is returned; the hexagon is its parent.</summary>
    public static Image Emblem(this UIRect parent, Sprite? sprite, Color color, float size = 72) =>
        parent.Hexagon(color, size).Rect.Icon(sprite, size * 0.54f).Tinted(color);

    /// <summary>The dot that says there is something to see.</summary>
    public static Shape Dot(this UIRect parent, float size = 15) =>
        parent.Area("Dot").Sized(size, size).Add(new Shape { Form = ShapeForm.Circle, Color = Palette.Reward, GlowSize = 8 });

    /// <summary>A bar of slanted segments, set through its fill amount.</summary>
    public static Gauge Gauge(this UIRect parent, Color color, int segments = 24, float height = 14) =>
        parent.Area("Gauge").Sized(0, height).Add(new Gauge { Color = color, Segments = segments, Track = Palette.Unlit, GlowSize = 8 });

    /// <summary>A gauge that shows a value between a least and a greatest.</summary>
    public static Slider ProgressBar(this UIRect parent, Color color, int segments = 24, float height = 14)
    {
        var gauge = parent.Gauge(color, segments, height);
        return gauge.Rect.Add(Engine.Slider.Display(gauge));
    }

    /// <summary>A turning arc, for waits of unknown length.</summary>
    public static AutoMoveAndRotate Spinner(this UIRect parent, float size = 72) => parent.Area("Spinner").Sized(size, size)
        .With(new Shape
        {
            Form = ShapeForm.Circle,
            Color = Palette.Focus,
            Fill = Color.Clear,
            BorderWidth = size / 14,
            GlowSize = 10,
            FillMode = FillMode.Clockwise,
            FillAmount = 0.72f,
        })
        .Add(new AutoMoveAndRotate { rotateDegreesPerSecond = new(new(0, 0, -320)), ignoreTimescale = true });
}
