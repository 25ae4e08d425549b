namespace Zeltrix.Powerups;

/// <summary>A pickup on the field that offers three powerups in turn.</summary>
public sealed partial class PowerupPickup : Component
{
    public static readonly Signal<PowerupInfo> OnPowerupCollected = new();
}
