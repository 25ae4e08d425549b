namespace Zeltrix.Engine;

/// <summary>The mouse or one finger, and what it is doing to the user interface. Positions are pixels from the bottom left.</summary>
public sealed class UIPointer
{
    const float DragThresholdInScreenHeights = 0.012f;

    // Room for the targets of the deepest nest in any page, so that the first hover over one makes no garbage.
    const int DeepestNest = 16;

    readonly List<PointerTarget> hovered = new(DeepestNest);
    PointerTarget? nearest, pressed, dragged;
    Vector2 pressPosition;
    bool isDragging;

    public Vector2 Position { get; set; }

    /// <summary>The finger's id, or null for the mouse.</summary>
    public long? TouchId { get; internal set; }

    internal bool IsDown { get; private set; }

    /// <summary>Follows the pointer; an absent one is over nothing.</summary>
    internal void MoveTo(Vector2 position, bool isPresent = true)
    {
        var hasMoved = position != Position;
        Position = position;
        if (IsDown)
            Drag();

        nearest = isPresent && !(isDragging && dragged != pressed) ? TargetAtOrAbove(UISystem.RectAt(position)) : null;
        UpdateHover();
        if (hasMoved && !IsDown && TouchId is null && !UIFocus.IsTyping)
            FocusUnderPointer();
    }

    internal void Press()
    {
        (IsDown, isDragging, pressPosition) = (true, false, Position);
        pressed = nearest is { IsInteractable: true } ? nearest : null;
        dragged = nearest;
        while (dragged is not (null or { TakesDrag: true, IsInteractable: true }))
            dragged = Above(dragged);

        if (pressed is not null)
            pressed.Press(this);
        else if (UISystem.RectAt(Position) is null)
            UISystem.FrontModal?.OnPressOutside.Raise();
    }

    /// <summary>Only the target that took the press can be clicked, so a click never lands on a page that opened meanwhile.</summary>
    internal void Release()
    {
        var (target, draggedTarget) = (pressed, dragged);
        (IsDown, pressed, dragged) = (false, null, null);
        if (isDragging)
            draggedTarget?.EndDrag();
        isDragging = false;
        target?.Release(this);
        if (target is { IsInteractable: true } && IsOver(target))
            target.TakeClick(this);
    }

    internal void TurnWheel(Vector2 notches)
    {
        var target = nearest;
        while (target is not null && !(target is ScrollView { IsInteractable: true } view && view.Scroll(notches)))
            target = Above(target);
    }

    static PointerTarget? Above(PointerTarget target) => TargetAtOrAbove(target.Rect.OwnCanvas is null ? target.Rect.ParentRect : null);

    static PointerTarget? TargetAtOrAbove(UIRect? rect)
    {
        while (rect is not (null or { Target: { IsRunning: true, TakesPointer: true } }))
            rect = rect.OwnCanvas is null ? rect.ParentRect : null;
        return rect?.Target;
    }

    void Drag()
    {
        if (dragged is not { IsInteractable: true })
            return;

        if (!isDragging && (dragged == pressed || Vector2.Distance(Position, pressPosition) > Screen.Height * DragThresholdInScreenHeights))
        {
            isDragging = true;
            if (pressed != dragged)
            {
                pressed?.Release(this);
                pressed = null;
            }
            dragged.BeginDrag(this);
        }
        if (isDragging)
            dragged.Drag(this);
    }

    void UpdateHover()
    {
        for (var index = hovered.Count - 1; index >= 0; index--)
        {
            var target = hovered[index];
            if (nearest?.Rect.IsWithin(target.Rect) == true && target.IsInteractable)
                continue;

            hovered.RemoveAt(index);
            target.Exit(this);
        }

        for (var target = nearest; target is not null; target = Above(target))
        {
            if (IsOver(target) || !target.IsInteractable)
                continue;

            hovered.Add(target);
            target.Enter(this);
        }
    }

    // By hand, as the list's own search makes a comparer of targets at the first hover, which can come in play.
    bool IsOver(PointerTarget target)
    {
        foreach (var each in hovered)
        {
            if (each == target)
                return true;
        }
        return false;
    }

    void FocusUnderPointer()
    {
        var target = nearest;
        while (target is not (null or Control { FocusOnHover: true, IsInteractable: true }))
            target = Above(target);

        // Passing over another canvas must not strand the keys there.
        if (target is Control { Navigation: not Navigation.None } control && UIFocus.Current?.Rect.Canvas == control.Rect.Canvas)
            UIFocus.MoveTo(control, reveal: false);
    }
}
