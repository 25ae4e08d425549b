namespace Zeltrix;

/// <summary>Keeps its rectangle within the part of the screen that no notch or rounded corner hides.</summary>
public sealed class CanvasSafeArea : UIComponent
{
    public readonly Signal OnSafeAreaChanged = new();

    protected override void OnEnabled() => Apply();

    protected override void OnUpdate() => Apply();

    void Apply()
    {
        var (position, size) = Screen.SafeArea;
        var (min, max) = (position / Screen.Size, (position + size) / Screen.Size);
        if (min == Rect.AnchorMin && max == Rect.AnchorMax)
            return;
        (Rect.AnchorMin, Rect.AnchorMax) = (min, max);
        OnSafeAreaChanged.Raise();
    }
}
