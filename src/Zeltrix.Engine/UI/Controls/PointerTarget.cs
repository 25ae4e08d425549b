namespace Zeltrix.Engine;

/// <summary>Makes its whole rectangle answer the mouse and fingers. A rectangle holds at most one.</summary>
public class PointerTarget : UIComponent
{
    int hovers, presses;

    public Signal<UIPointer> OnPointerEnter { get; } = new();
    public Signal<UIPointer> OnPointerExit { get; } = new();
    public Signal<UIPointer> OnPointerDown { get; } = new();
    public Signal<UIPointer> OnPointerUp { get; } = new();
    public Signal<UIPointer> OnPointerClick { get; } = new();

    /// <summary>Raised when anything changes that its look may depend on: hover, press, focus or <see cref="Interactable"/>.</summary>
    public Signal OnStateChanged { get; } = new();

    /// <summary>Its own switch. While it is off, the target still stops the pointer but does not react.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnStateChanged.Raise();
        }
    } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Whether it would react now, given its groups, its canvas and the canvases in front.</summary>
    public bool IsInteractable => Interactable && IsRunning && Rect.GroupsAreInteractable && Rect.IsSwitchedOn && !UISystem.IsCovered(Rect);

    /// <summary>How much of it and its children shows while it is not interactable.</summary>
    public float DisabledAlpha { get; set; } = 1;

    public bool IsHovered => hovers > 0;
    public bool IsPressed => presses > 0;

    /// <summary>Whether drags end here instead of going on to a scroll view above.</summary>
    internal virtual bool TakesDrag => false;

    internal void Enter(UIPointer pointer) => Count(ref hovers, 1, OnPointerEnter, pointer);

    internal void Exit(UIPointer pointer) => Count(ref hovers, -1, OnPointerExit, pointer);

    internal virtual void Press(UIPointer pointer) => Count(ref presses, 1, OnPointerDown, pointer);

    internal void Release(UIPointer pointer) => Count(ref presses, -1, OnPointerUp, pointer);

    internal virtual void TakeClick(UIPointer pointer) => OnPointerClick.Raise(pointer);

    internal virtual void BeginDrag(UIPointer pointer) { }

    internal virtual void Drag(UIPointer pointer) { }

    internal virtual void EndDrag() { }

    void Count(ref int pointers, int change, Signal<UIPointer> signal, UIPointer pointer)
    {
        pointers += change;
        if (IsDestroyed)
            return;

        OnStateChanged.Raise();
        signal.Raise(pointer);
    }
}
