namespace Zeltrix.Engine;

/// <summary>A handle that slides along its parent, from 0 at the left or the bottom to 1.</summary>
public sealed class Scrollbar : ValueControl<float>
{
    const float SmallestHandle = 0.08f;

    float grip;

    public Scrollbar()
        : base(1) => Navigation = Navigation.None;

    public Axis Axis { get; init; } = Axis.Vertical;
    public required UIRect Handle { get; init; }

    /// <summary>The part of the content that is in view. At 1 there is nothing to scroll and the handle is hidden.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ShowValue();
        }
    } = 1;

    internal override bool TakesDrag => true;

    float Length => MathF.Max(HandleSize, SmallestHandle);
    float Start => Value * (1 - Length);

    internal override void Press(UIPointer pointer)
    {
        base.Press(pointer);
        grip = PlaceOf(pointer) - Start;
        if (grip < 0 || grip > Length)
            grip = Length / 2;
        Drag(pointer);
    }

    internal override void Drag(UIPointer pointer)
    {
        if (Length < 1)
            Value = (PlaceOf(pointer) - grip) / (1 - Length);
    }

    private protected override float Limit(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    private protected override void ShowValue()
    {
        var (min, max) = (Vector2.Zero, Vector2.One);
        (min[(int)Axis], max[(int)Axis]) = (Start, Start + Length);
        (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
        Handle.Active = HandleSize < 1;
    }

    float PlaceOf(UIPointer pointer)
    {
        var track = Handle.ParentRect ?? Rect;
        return ((track.ScreenToLocal(pointer.Position) - track.Bounds.Min) / track.Bounds.Size)[(int)Axis];
    }
}
