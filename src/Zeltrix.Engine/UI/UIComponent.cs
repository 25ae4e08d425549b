namespace Zeltrix.Engine;

/// <summary>A component that lives on a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => (UIRect)Object;

    /// <summary>The rectangle, or null while the component is still being initialised.</summary>
    protected UIRect? RectOrNull => Object as UIRect;

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void SetAndInvalidate<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        RectOrNull?.InvalidateLayout();
    }
}
