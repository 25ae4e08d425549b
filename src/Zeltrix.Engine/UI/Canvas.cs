namespace Zeltrix.Engine;

/// <summary>One layer of the user interface. At the root it covers the screen; inside another canvas it is drawn after that one.</summary>
public sealed class Canvas : UIComponent
{
    /// <summary>Higher canvases are drawn over lower ones. A nested canvas is never below its parent.</summary>
    public int SortOrder { get; set; }

    /// <summary>The area that always fits on the screen; the canvas grows beyond it along one side.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    public bool TakesPointer { get; set; } = true;

    /// <summary>Whether the pointer and the focus are kept from every canvas below while this one is on.</summary>
    public bool IsModal { get; set; }

    /// <summary>Raised on a modal canvas by a press that hits nothing on it or above it.</summary>
    public Signal OnPressOutside { get; } = new();

    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => Outer?.Scale ?? MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>Whether a modal canvas lies in front of this one.</summary>
    public bool IsCovered => UISystem.IsCovered(Rect);

    internal static Vector2 ScreenSize => Vector2.Max(new Vector2(Screen.Width, Screen.Height), Vector2.One);

    internal bool IsOn => IsRunning && Outer?.IsOn != false;

    /// <summary>Decides between canvases of equal order: the one made later is in front.</summary>
    internal int Serial { get; } = UISystem.NextSerial();

    /// <summary>The control that gets the focus back when no modal canvas covers this one any more.</summary>
    internal Control? WaitingFocus { get; set; }

    Canvas? Outer => Rect.ParentRect?.Canvas;
    int Rank => Math.Max(SortOrder, Outer?.Rank ?? int.MinValue);
    int Depth => Outer?.Depth + 1 ?? 0;

    internal bool IsInFrontOf(Canvas other) => (Rank, Depth, Serial).CompareTo((other.Rank, other.Depth, other.Serial)) > 0;

    internal void Show(List<UIRect> shown)
    {
        var appearance = Appearance.WholeScreen;
        if (Rect.ParentRect is not { } parent)
            Rect.UpdateLayout();
        else if (!parent.IsShown)
            return;
        else if (SortOrder > Outer?.Rank)
            appearance = parent.Appearance with { Clip = appearance.Clip, ClipSoftness = Vector4.Zero };
        else
            appearance = parent.AppearanceForChildren();

        appearance.TakesPointer &= TakesPointer;
        Rect.Show(appearance, shown);
    }

    protected override void OnEnabled() => UISystem.Add(this);

    protected override void OnDisabled()
    {
        WaitingFocus = null;
        UISystem.Remove(this);
    }
}
