namespace Zeltrix.Engine;

/// <summary>The way in which a partly filled image grows. Radial fills start at the top.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, a whole texture or, with neither, a plain rectangle; possibly filled only in part.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    public Vector2 UVOffset { get; set; }
    public Vector2 UVScale { get; set; } = Vector2.One;
    public bool KeepsAspect { get; set; }
    public FillMode FillMode { get; set; }
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The pointer passes through the picture wherever its alpha is below this.</summary>
    public float AlphaHitThreshold { get; set; }

    private protected bool IsVisible => Color.A > 0 && FillAmount > 0 && !Rect.LaidOutBounds.IsEmpty;
    private protected bool IsSwept => FillAmount < 1 && FillMode is FillMode.Clockwise or FillMode.CounterClockwise;

    internal override void Draw(UIDrawList list)
    {
        if (!IsVisible)
            return;

        var texture = Sprite?.Texture ?? Texture ?? (IsSwept ? Texture.White : null);
        var size = KeepsAspect && texture is not null ? Fitted(Sprite?.Aspect ?? texture.Aspect) : Rect.LaidOutBounds.Size;
        var quad = NewQuad(Color);
        size = CenterInPixels(ref quad, size, onWholePixels: texture is null);

        var region = Sprite?.Region ?? new Vector4(0, 0, 1, 1);
        var extent = new Vector2(region.Z - region.X, region.W - region.Y) * UVScale;
        var middle = new Vector2(region.X, region.Y) + extent / 2 + UVOffset with { Y = -UVOffset.Y };
        quad.Form = new Vector4(middle, extent.X / size.X, -extent.Y / size.Y);
        ApplyFill(ref quad, size);
        list.Add(quad, texture is null ? UIBrush.Flat : UIBrush.Picture, texture);
    }

    /// <summary>The picture's own alpha at a point of the rectangle.</summary>
    internal float AlphaAt(Vector2 point)
    {
        if ((Sprite?.Texture ?? Texture) is not { } texture)
            return 1;

        var size = KeepsAspect ? Fitted(Sprite?.Aspect ?? texture.Aspect) : Rect.Bounds.Size;
        var within = (point - Rect.Bounds.Center) / size * new Vector2(1, -1) + new Vector2(0.5f);
        if (within is not { X: >= 0 and < 1, Y: >= 0 and < 1 })
            return 0;

        var region = Sprite?.Region ?? new Vector4(0, 0, 1, 1);
        var at = Vector2.Lerp(new(region.X, region.Y), new(region.Z, region.W), within);
        return texture.ColorAt((int)(at.X * texture.Width), (int)(at.Y * texture.Height)).A;
    }

    /// <summary>The largest size with this width for its height that the rectangle holds.</summary>
    private protected Vector2 Fitted(float aspect)
    {
        var room = Rect.LaidOutBounds.Size;
        return new Vector2(aspect, 1) * MathF.Min(room.X / aspect, room.Y);
    }

    /// <summary>Moves the quad's space to the middle of the rectangle with a pixel as its unit, and gives the size in it.</summary>
    private protected Vector2 CenterInPixels(ref UIQuad quad, Vector2 size, bool onWholePixels)
    {
        var appearance = Rect.Appearance;
        if (onWholePixels && appearance.IsUpright)
        {
            var exact = Box.Around(Rect.LaidOutBounds.Center, size).Transformed(appearance.ToScreen);
            size = Vector2.Max(Vector2.Round(exact.Size), Vector2.One);
            quad.ToScreen = Matrix3x2.CreateTranslation(Vector2.Round(exact.Center - size / 2) + size / 2);
        }
        else
        {
            size *= appearance.Scale;
            quad.ToScreen = (Matrix3x2.CreateScale(1 / appearance.Scale) with { Translation = Rect.LaidOutBounds.Center }) * quad.ToScreen;
        }
        quad.Area = Box.Around(Vector2.Zero, size);
        return size;
    }

    /// <summary>Cuts a centred quad down to the filled part of a figure of this size.</summary>
    private protected void ApplyFill(ref UIQuad quad, Vector2 size)
    {
        if (FillAmount >= 1)
            return;

        var (area, edge) = (quad.Area, size * (FillAmount - 0.5f));
        quad.Area = FillMode switch
        {
            FillMode.Right => area with { Max = area.Max with { X = edge.X } },
            FillMode.Left => area with { Min = area.Min with { X = -edge.X } },
            FillMode.Up => area with { Max = area.Max with { Y = edge.Y } },
            FillMode.Down => area with { Min = area.Min with { Y = -edge.Y } },
            _ => area,
        };
        if (!IsSwept)
            return;

        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        quad.SweepEnd = new Vector2(sin, cos);
        quad.RampAndSweep.W = FillMode == FillMode.Clockwise ? FillAmount : -FillAmount;
    }
}
