namespace Zeltrix.Engine;

/// <summary>A number that is dragged along the control's width, or stepped with left and right.</summary>
public sealed class Slider() : ValueControl<float>(0)
{
    const float UsualStepsAcross = 20;

    public float Min { get; set => SetLimit(ref field, value); }
    public float Max { get; set => SetLimit(ref field, value); } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>What one key press changes; by default 1 for whole numbers and otherwise a twentieth of the range.</summary>
    public float? Step { get; set; }

    public Image? Fill { get; set; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>How far the value lies from the least to the greatest.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    internal override bool TakesDrag => true;

    /// <summary>A slider that only shows its value.</summary>
    public static Slider Display(Image fill) => new() { Fill = fill, TakesPointer = false, Navigation = Navigation.None };

    internal override void Press(UIPointer pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    internal override void Drag(UIPointer pointer)
    {
        var track = Handle?.ParentRect ?? Rect;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Bounds.Min.X, track.Bounds.Max.X, track.ScreenToLocal(pointer.Position).X));
    }

    internal override bool TakeMove(Vector2 direction)
    {
        Value += direction.X * (Step ?? (WholeNumbers ? 1 : (Max - Min) / UsualStepsAcross));
        return direction.X != 0;
    }

    private protected override float Limit(float value) => value > Min ? MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max) : Min;

    private protected override void ShowValue()
    {
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    void SetLimit(ref float limit, float value)
    {
        limit = value;
        SetSilently(Value);
        ShowValue();
    }
}
