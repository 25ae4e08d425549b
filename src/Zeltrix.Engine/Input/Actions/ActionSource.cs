namespace Zeltrix.Engine;

/// <summary>A binding, or the four of a composite, joined to the controls of real devices.</summary>
sealed class ActionSource((InputBinding Binding, InputControl Control)[] parts)
{
    const float LongestTap = 0.2f;
    const float LongestGapBetweenTaps = 0.2f;

    // Presses and releases so far: the fourth completes a double tap.
    int tapEdges;
    float lastEdgeTime;
    bool wasHeld = parts[0].Control.IsHeld;

    public InputControl Control => parts[0].Control;
    public Interaction Interaction => parts[0].Binding.Interaction;

    public Vector3 Read()
    {
        var (first, control) = parts[0];
        if (first.Composite is null)
            return first.DeadZone > 0 ? Vector3.UnitX * Maths.InverseLerp(first.DeadZone, 1, control.Value.X) : control.Value;

        var sum = Vector3.Zero;
        foreach (var (binding, button) in parts)
            sum += button.IsHeld ? DirectionOf(binding.Part) : Vector3.Zero;
        return sum.Normalized();
    }

    /// <summary>The phase that a double tap has just reached, if it has moved on.</summary>
    public ActionPhase? StepDoubleTap()
    {
        if (tapEdges > 0 && Clock.RealTime - lastEdgeTime > (wasHeld ? LongestTap : LongestGapBetweenTaps))
        {
            tapEdges = 0;
            return ActionPhase.Cancelled;
        }
        if (Control.IsHeld == wasHeld)
            return null;

        wasHeld = Control.IsHeld;
        if (tapEdges == 0 && !wasHeld)
            return null;
        lastEdgeTime = Clock.RealTime;
        tapEdges = (tapEdges + 1) % 4;
        return tapEdges switch
        {
            1 => ActionPhase.Started,
            0 => ActionPhase.Performed,
            _ => null,
        };
    }

    static Vector3 DirectionOf(CompositePart part) => part switch
    {
        CompositePart.Up => Vector3.UnitY,
        CompositePart.Down => -Vector3.UnitY,
        CompositePart.Left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };
}
