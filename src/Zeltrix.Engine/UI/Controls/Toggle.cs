namespace Zeltrix.Engine;

/// <summary>A control that every click switches on or off.</summary>
public sealed class Toggle() : ValueControl<bool>(false)
{
    private protected override void Activate() => Value = !Value;

    private protected override void ShowValue() => OnStateChanged.Raise();
}
