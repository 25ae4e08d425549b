namespace Zeltrix.Engine;

/// <summary>The one control that keys and gamepads act on.</summary>
public static class UIFocus
{
    // A control straight ahead beats a nearer one that lies off to the side.
    const float SidewaysPenalty = 4;
    const float OffCenterPenalty = 0.05f;

    static Control? current;

    /// <summary>Null once the control is switched off, hidden with its canvas or covered by a modal canvas.</summary>
    public static Control? Current => current is not null && CanHold(current) ? current : null;

    public static bool IsTyping => Current is TextField;

    public static void Clear() => Change(null);

    internal static void Reset() => current = null;

    internal static void Update()
    {
        if (Current is null)
            Change(null);
        for (var index = UISystem.Canvases.Count - 1; index >= 0 && current is null; index--)
            if (UISystem.Canvases[index].WaitingFocus is { } waiting && CanHold(waiting))
                Change(waiting);
        Input.IsTyping = IsTyping;
    }

    internal static void MoveTo(Control control, bool reveal)
    {
        if (!CanHold(control))
        {
            WaitIfCovered(control);
            return;
        }

        Change(control);
        if (!reveal)
            return;

        for (var rect = control.Rect.ParentRect; rect is not null; rect = rect.OwnCanvas is null ? rect.ParentRect : null)
            (rect.Target as ScrollView)?.Reveal(control.Rect);
    }

    internal static void Move(Vector2 direction)
    {
        if (Current is not { } from)
            FirstOfFrontModal()?.Select();
        else if (from.Rect.GroupsAreInteractable && !(from.Interactable && from.TakeMove(direction)))
            (from.NeighborTowards(direction) is { IsInteractable: true } chosen ? chosen : Nearest(from, direction))?.Select();
    }

    static bool CanHold(Control control) => control.IsRunning && control.Rect.IsSwitchedOn && !UISystem.IsCovered(control.Rect);

    static void WaitIfCovered(Control control)
    {
        if (control.Rect.IsSwitchedOn && UISystem.IsCovered(control.Rect))
            control.Rect.Canvas?.WaitingFocus = control;
    }

    static void Change(Control? next)
    {
        if (next == current)
            return;

        var previous = current;
        current = next;
        next?.Rect.Canvas?.WaitingFocus = null;
        if (previous is { IsDestroyed: false })
        {
            WaitIfCovered(previous);
            previous.LoseFocus();
        }

        // A handler of the deselection may have moved the focus on already.
        if (next == current)
            next?.GainFocus();
    }

    static Control? Reachable(UIRect rect) =>
        rect.Target is Control { Navigation: not Navigation.None, IsInteractable: true } control ? control : null;

    // Only a modal canvas gives out the focus unasked: in play, steering must not land on a button that firing would then press.
    static Control? FirstOfFrontModal()
    {
        var modal = UISystem.FrontModal;
        foreach (var rect in UISystem.Shown)
            if (rect.Canvas == modal && Reachable(rect) is { } control)
                return control;
        return null;
    }

    static Control? Nearest(Control from, Vector2 direction)
    {
        if (from.Navigation != Navigation.None && (from.Navigation & (direction.X != 0 ? Navigation.Horizontal : Navigation.Vertical)) == 0)
            return null;

        var (origin, canvas, view) = (from.Rect.ScreenBounds, from.Rect.Canvas, ViewAround(from.Rect));
        (Control? Control, bool IsInView, float Cost) best = (null, false, float.PositiveInfinity);
        foreach (var rect in UISystem.Shown)
        {
            if (Reachable(rect) is not { } control || control == from || rect.Canvas != canvas)
                continue;

            // A list is walked to its end before it is left, and is entered only at a row that can be seen.
            var isInView = view is not null && rect.IsWithin(view.Rect);
            if (!isInView && rect.VisibleBounds.IsEmpty)
                continue;

            var cost = Cost(origin, rect.ScreenBounds, direction);
            if (float.IsFinite(cost) && (isInView == best.IsInView ? cost < best.Cost : isInView))
                best = (control, isInView, cost);
        }
        return best.Control;
    }

    static ScrollView? ViewAround(UIRect? rect) => rect is null ? null : rect.Target as ScrollView ?? ViewAround(rect.ParentRect);

    static float Cost(Box from, Box to, Vector2 direction)
    {
        var (along, across) = (Vector2.Abs(direction), Vector2.One - Vector2.Abs(direction));
        var offset = to.Center - from.Center;
        if (Vector2.Dot(offset, direction) < Vector2.Dot(Vector2.Max(from.Size, to.Size), along) / 2)
            return float.PositiveInfinity;

        var gap = Vector2.Max(Vector2.Abs(offset) - (from.Size + to.Size) / 2, Vector2.Zero);
        return Vector2.Dot(gap, along + across * SidewaysPenalty) + offset.Length() * OffCenterPenalty;
    }
}
