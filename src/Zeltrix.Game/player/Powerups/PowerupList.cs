namespace Zeltrix.Powerups;

/// <summary>The icons of a player's running powerups.</summary>
public sealed class PowerupList : Component
{
    public bool IsDoublePoints { get; private set; }
}
