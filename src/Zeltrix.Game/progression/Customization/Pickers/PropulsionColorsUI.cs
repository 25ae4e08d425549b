namespace Zeltrix.Customization;

/// <summary>The two rows of exhaust gradients on the propulsion page.</summary>
public sealed class PropulsionColorsUI : Component
{
    /// <summary>Carries the primary and the secondary gradient's id.</summary>
    public static readonly Signal<int, int> OnPropulsionColorsUpdated = new();
}
