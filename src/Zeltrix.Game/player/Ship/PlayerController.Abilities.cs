namespace Zeltrix;

public sealed partial class PlayerController
{
    public readonly Signal<PlayerController> OnAbilityActivated = new();
    public readonly Signal<PlayerController> OnAbilityEnded = new();

    /// <summary>The chosen ability's position in the catalogue.</summary>
    public int CurrentActiveAbility { get; private set; }

    public AbilityManager.AbilityState CurrentAbilityState { get; private set; }

    /// <summary>The meter, in seconds.</summary>
    public float CurrentAbilityTime { get; private set; }

    public AbilityInfo? CurrentAbility => PlayerUI?.AbilityUI.AbilityInfos[CurrentActiveAbility];

    public void ActivateAbility() { } // PENDING

    public void AutoChargeAbility() { } // PENDING

    /// <summary>Adds to the meter on every peer. Only the owner's call counts.</summary>
    public void AddAbilityTime(float addTime) { } // PENDING

    /// <summary>Runs at the ship's first frame.</summary>
    void InitializeAbility() { } // PENDING

    /// <summary>Runs every frame on the owner.</summary>
    void UpdateAbility() { } // PENDING

    void SetAbilityID(int newAbilityId) { } // PENDING

    void ResetAbility() { } // PENDING

    void Ability(ActionEvent input) { } // PENDING

    void NextAbility(ActionEvent input) { } // PENDING

    void PreviousAbility(ActionEvent input) { } // PENDING
}
