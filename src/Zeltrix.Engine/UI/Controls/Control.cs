namespace Zeltrix.Engine;

/// <summary>The directions in which keys lead away from a control. Keys never lead to a control that has none.</summary>
[Flags]
public enum Navigation
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    All = Horizontal | Vertical,
}

/// <summary>Something that can hold the focus. It has behaviour only: its look comes from whoever listens to its signals.</summary>
public abstract class Control : PointerTarget
{
    public Signal OnSelect { get; } = new();
    public Signal OnDeselect { get; } = new();

    /// <summary>Raised by Enter, Space or the gamepad's south button.</summary>
    public Signal OnSubmit { get; } = new();

    public Navigation Navigation { get; set; } = Navigation.All;
    public bool FocusOnHover { get; set; }

    /// <summary>Takes the place of the nearest control in that direction; it may lie on another canvas.</summary>
    public Control? Up { get; set; }

    /// <inheritdoc cref="Up"/>
    public Control? Down { get; set; }

    /// <inheritdoc cref="Up"/>
    public Control? Left { get; set; }

    /// <inheritdoc cref="Up"/>
    public Control? Right { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>Takes the focus and scrolls into view. Under a modal canvas it waits until that has closed.</summary>
    public void Select() => UIFocus.MoveTo(this, reveal: true);

    internal Control? NeighborTowards(Vector2 direction) => direction.X < 0 ? Left : direction.X > 0 ? Right : direction.Y > 0 ? Up : Down;

    internal virtual void GainFocus() => SetFocused(true, OnSelect);

    internal virtual void LoseFocus() => SetFocused(false, OnDeselect);

    /// <summary>Whether the control used a direction itself, so that the focus stays.</summary>
    internal virtual bool TakeMove(Vector2 direction) => false;

    internal virtual void Submit()
    {
        OnSubmit.Raise();
        Activate();
    }

    internal override void Press(UIPointer pointer)
    {
        if (Navigation != Navigation.None)
            UIFocus.MoveTo(this, reveal: false);
        base.Press(pointer);
    }

    internal override void TakeClick(UIPointer pointer)
    {
        Activate();
        base.TakeClick(pointer);
    }

    /// <summary>What a click and a submit do.</summary>
    private protected virtual void Activate() { }

    void SetFocused(bool isFocused, Signal signal)
    {
        if (IsFocused == isFocused)
            return;

        IsFocused = isFocused;
        OnStateChanged.Raise();
        signal.Raise();
    }
}
