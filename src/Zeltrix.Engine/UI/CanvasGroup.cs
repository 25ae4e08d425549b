namespace Zeltrix.Engine;

/// <summary>Fades a rectangle with all it holds and says whether they take input. At alpha 0 they cost nothing.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
