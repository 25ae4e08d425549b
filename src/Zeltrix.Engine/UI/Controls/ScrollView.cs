namespace Zeltrix.Engine;

/// <summary>Slides a larger child through its rectangle by wheel, drag, scroll bar and focus. It anchors that child itself.</summary>
public sealed class ScrollView : PointerTarget
{
    const float WheelStep = 120;
    const float GlideRate = 16;
    const float FlingSeconds = 0.18f;
    const float RevealMargin = 48;

    // Distances from the content's start, which is its top or its left: where it is, and where it glides to.
    float offset, goal;
    float dragStart, dragSpeed;

    public required UIRect Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        get => Flipped(Range > 0 ? Maths.Clamp01(goal / Range) : 0);
        set => GlideTo(Flipped(value > 0 ? value : 0) * Range);
    }

    /// <summary>How much content lies beyond the left, bottom, right and top edges.</summary>
    internal Vector4 HiddenBeyondEdges
    {
        get
        {
            var after = MathF.Max(Range - offset, 0);
            return IsVertical ? new Vector4(0, after, 0, offset) : new Vector4(offset, 0, after, 0);
        }
    }

    internal override bool TakesDrag => Range > 0;

    bool IsVertical => Axis == Axis.Vertical;
    float ViewLength => Rect.Bounds.Size[(int)Axis];
    float Range => MathF.Max(Content.Bounds.Size[(int)Axis] - ViewLength, 0);

    /// <summary>Scrolls just far enough to show a rectangle that lies in the content.</summary>
    public void Reveal(UIRect item) => GlideTo(Revealing(item));

    /// <summary>The normalized position at which <see cref="Reveal"/> would leave the content, without moving it.</summary>
    public float NormalizedPositionRevealing(UIRect item) => Flipped(Range > 0 ? Maths.Clamp01(Revealing(item) / Range) : 0);

    float Revealing(UIRect item)
    {
        var area = item.ScreenBounds;
        var (a, b) = (DistanceIntoContent(area.Min), DistanceIntoContent(area.Max));
        var (start, end) = (MathF.Min(a, b), MathF.Max(a, b));
        var margin = Math.Clamp((ViewLength - (end - start)) / 2, 0, RevealMargin);
        return Math.Clamp(MathF.Min(MathF.Max(goal, end + margin - ViewLength), start - margin), 0, Range);
    }

    /// <summary>Whether there was anything to scroll.</summary>
    internal bool Scroll(Vector2 notches)
    {
        GlideTo(goal + (IsVertical ? -notches.Y : notches.X - notches.Y) * WheelStep);
        return Range > 0;
    }

    internal override void BeginDrag(UIPointer pointer) => (dragStart, dragSpeed) = (DistanceIntoContent(pointer.Position), 0);

    internal override void Drag(UIPointer pointer)
    {
        var step = dragStart - DistanceIntoContent(pointer.Position);
        if (Clock.RealDelta > 0)
            dragSpeed = Maths.Lerp(dragSpeed, step / Clock.RealDelta, GlideRate * Clock.RealDelta);
        GlideTo(offset + step);
        MoveTo(goal);
    }

    internal override void EndDrag() => GlideTo(goal + dragSpeed * FlingSeconds);

    protected override void OnCreated()
    {
        Content.AnchorMin = IsVertical ? Anchor.TopLeft : Anchor.BottomLeft;
        Content.AnchorMax = IsVertical ? Anchor.TopRight : Anchor.TopLeft;
        Content.Pivot = IsVertical ? Anchor.Top : Anchor.Left;
        if (Scrollbar is not null)
            Listen(Scrollbar.OnValueChanged, value => NormalizedPosition = value);
    }

    protected override void OnLateUpdate()
    {
        if (!Rect.IsSwitchedOn)
            return;

        GlideTo(goal);
        MoveTo(MathF.Abs(goal - offset) < 1 ? goal : Maths.Lerp(offset, goal, 1 - MathF.Exp(-GlideRate * Clock.RealDelta)));
    }

    void GlideTo(float distance)
    {
        var range = Range;
        goal = Math.Clamp(distance, 0, range);
        if (!IsRunning || !Rect.IsShown)
            MoveTo(goal);
        Scrollbar?.HandleSize = range > 0 ? ViewLength / (ViewLength + range) : 1;
        Scrollbar?.SetSilently(NormalizedPosition);
    }

    void MoveTo(float distance)
    {
        offset = distance;
        Content.AnchoredPosition = IsVertical ? new Vector2(0, distance) : new Vector2(-distance, 0);
    }

    float DistanceIntoContent(Vector2 screenPoint)
    {
        var point = Content.ScreenToLocal(screenPoint);
        return IsVertical ? Content.Bounds.Max.Y - point.Y : point.X - Content.Bounds.Min.X;
    }

    float Flipped(float fraction) => IsVertical ? 1 - fraction : fraction;
}
