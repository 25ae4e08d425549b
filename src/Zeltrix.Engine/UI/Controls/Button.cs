namespace Zeltrix.Engine;

/// <summary>A control that acts when it is clicked, tapped or submitted.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    /// <summary>When set, left and right call it with -1 and 1 instead of moving the focus, and repeat while held.</summary>
    public Action<int>? Stepper { get; set; }

    /// <summary>Acts as if clicked, whatever its state.</summary>
    public void Click() => OnClick.Raise();

    internal override bool TakeMove(Vector2 direction)
    {
        if (Stepper is null || direction.X == 0)
            return false;

        Stepper(MathF.Sign(direction.X));
        return true;
    }

    private protected override void Activate() => Click();
}
