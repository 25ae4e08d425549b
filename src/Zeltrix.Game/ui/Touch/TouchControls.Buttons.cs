namespace Zeltrix.UI;

// The four action buttons, which stand in for the HUD's weapon gauges.
public sealed partial class TouchControls
{
    public required TouchButton shootButton, nadeButton, chargeButton, abilityButton;
    public required Color defaultButtonColor, highlightedColor, defaultNadeColor, highlightedNadeColor, highlightedChargeColor;

    /// <summary>Marks the shoot button's gauge as heat, in the modes that have it.</summary>
    public required Graphic overheatImage;

    /// <summary>The shoot button is held, so autofire stands back.</summary>
    public bool forceShoot;

    static ShootingUI? Weapon => PlayerController.localPlayer?.PlayerUI?.ShootingUI;

    public static void SetNadeInput(bool altFireInput) => PlayerController.localPlayer?.SetAltFireInput(altFireInput);

    public static void SetChargeInput(bool chargeShotInput) => PlayerController.localPlayer?.SetChargeShotInput(chargeShotInput);

    public static void SetAbilityInput() => PlayerController.localPlayer?.ActivateAbility();

    public void SetShootInput(bool shootInput)
    {
        forceShoot = shootInput;
        PlayerController.localPlayer?.SetShootInput(shootInput);
    }

    public void UpdateNadeAmountText() => ShowAmount(nadeButton, Weapon?.NadeCountText);

    public void UpdateChargeAmountText() => ShowAmount(chargeButton, Weapon?.ChargeMultiplierText);

    public void SetShotIcon(Sprite icon) => shootButton.Icon.Sprite = icon;

    public void SetAbilityIcon(Sprite icon) => abilityButton.Icon.Sprite = icon;

    // The gauges change all through play, so their texts are copied over rather than read out as strings.
    static void ShowAmount(TouchButton button, Label? gauge)
    {
        if (gauge is null)
            button.Amount.SetText("");
        else
            button.Amount.SetText(gauge);
    }

    void ConnectButtons()
    {
        WhileHeld(shootButton, SetShootInput);
        WhileHeld(nadeButton, SetNadeInput);
        WhileHeld(chargeButton, SetChargeInput);
        Listen(abilityButton.Target.OnPointerDown, _ => SetAbilityInput());
    }

    void WhileHeld(TouchButton button, Action<bool> setInput)
    {
        Listen(button.Target.OnPointerDown, _ => setInput(true));
        Listen(button.Target.OnPointerUp, _ => setInput(button.Target.IsPressed));
    }

    void ShowGauges(PlayerController ship, ShootingUI weapon)
    {
        var (heat, charge, nade) = (weapon.OverheatFill.FillAmount, weapon.ChargeSlider.Value, weapon.NadeFill.Value);
        var isShooting = Settings.autofire || ship.ShootInput;
        shootButton.Show(isShooting ? highlightedColor : defaultButtonColor, isShooting ? 1 : 0);
        if (Match.Rules.allowOverheat)
            (shootButton.Fill.Color, shootButton.Fill.FillAmount) = (weapon.OverheatGradient.Evaluate(heat), heat);

        chargeButton.Show(ship.ChargeShotInput ? highlightedChargeColor : defaultButtonColor, ship.ChargeShotInput ? charge : 0);
        // Lit whenever the cooldown is over, with grenades left or not: the count beside it tells how many remain.
        nadeButton.Show(Clock.Time > ship.NextAltFire ? highlightedNadeColor : defaultNadeColor, nade);
        if (ship.CurrentAbility is { } ability)
            abilityButton.Show(ship.AbilityFill >= 1 ? ability.abilityColor : defaultButtonColor.WithAlpha(defaultButtonColor.A * 0.25f), ship.AbilityFill);
    }
}
