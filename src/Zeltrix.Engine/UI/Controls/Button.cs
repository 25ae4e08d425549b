namespace Zeltrix.Engine;

/// <summary>A control that acts when it is clicked, tapped or submitted.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    /// <summary>Acts as if clicked, whatever its state.</summary>
    public void Click() => OnClick.Raise();

    private protected override void Activate() => Click();
}
