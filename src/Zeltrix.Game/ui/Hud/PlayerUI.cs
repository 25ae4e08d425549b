namespace Zeltrix.UI;

/// <summary>One player's HUD panel: 0 is the local ship's, 1 the second ship's.</summary>
public sealed partial class PlayerUI : Component
{
    public required int instanceNumber;
    public required ShootingUI shootingUI;
    public required AbilityUI abilityUI;
    public required PowerupTimer powerupTimer;
    public required PowerupList powerupList;

    /// <summary>Filled as the game scene is created, and meaningless outside it.</summary>
    public static PlayerUI[] Instances { get; } = new PlayerUI[2];

    public int InstanceNumber => instanceNumber;
    public ShootingUI ShootingUI => shootingUI;
    public AbilityUI AbilityUI => abilityUI;
    public PowerupTimer PowerupTimer => powerupTimer;
    public PowerupList PowerupList => powerupList;
    public string PlayerName => ""; // PENDING

    /// <summary>Shows the panel and points its widgets at a ship.</summary>
    public void Bind(PlayerController ship)
    {
        Object.Active = true;
        shootingUI.SetTargetPlayer(ship);
        abilityUI.SetTargetPlayer(ship);
    }

    public void SetPerks(int[] perkIds) { } // PENDING

    protected override void OnCreated() => Instances[instanceNumber] = this;
}
