namespace Zeltrix.Engine;

/// <summary>A control that holds a value.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    T current = initial;

    public Signal<T> OnValueChanged { get; } = new();

    public T Value
    {
        get => current;
        set
        {
            if (Store(value))
                OnValueChanged.Raise(current);
        }
    }

    /// <summary>Changes the value and the look without raising <see cref="OnValueChanged"/>.</summary>
    public void SetSilently(T value) => Store(value);

    protected override void OnEnabled() => ShowValue();

    /// <summary>The nearest value that the control can hold.</summary>
    private protected virtual T Limit(T value) => value;

    private protected virtual void ShowValue() { }

    bool Store(T value)
    {
        value = Limit(value);
        if (EqualityComparer<T>.Default.Equals(value, current))
            return false;

        current = value;
        if (RectOrNull is not null)
            ShowValue();
        return true;
    }
}
