namespace Zeltrix.Powerups;

// The weapon's heat, in the modes that have it. A full gauge locks the weapon until it has mostly cooled.
public sealed partial class ShootingUI
{
    public required Image overheatFill;
    public required Gradient overheatGradient;
    public required SceneObject overheatMask;
    public required SceneObject overheatIcon;
    public required Graphic[] overheatFlashes;

    /// <summary>Real seconds without a shot before the weapon starts to cool.</summary>
    public float overheatCooldownWait = 2;

    /// <summary>The share of the usual speed at which a locked weapon cools.</summary>
    public float postOverheatCooldownSpeed = 0.5f;

    /// <summary>The heat below which a locked weapon fires again.</summary>
    public float minOverheatAmount = 0.25f;

    public float overheatToggleFlashRate = 0.25f;

    float nextOverheatToggleFlash;

    public bool IsOverheated { get; private set => overheatIcon.Active = field = value; }

    public Image OverheatFill => overheatFill;
    public Gradient OverheatGradient => overheatGradient;

    float Heat
    {
        get;
        set
        {
            overheatFill.FillAmount = field = Maths.Clamp01(value);
            overheatFill.Color = overheatGradient.Evaluate(field);
        }
    }

    public void AddOverheat()
    {
        if (TargetPlayer is not { } ship)
            return;

        Heat += ship.CurrentBulletType.overheatAmount;
        if (Heat < 1 || IsOverheated)
            return;

        IsOverheated = true;
        ship.PlayOverheatParticles();
    }

    public void RemoveOverheat(float overheatAmount) => Heat -= overheatAmount;

    public void ResetOverheat() => (Heat, IsOverheated) = (0, false);

    void InitializeOverheat()
    {
        overheatMask.Active = Match.Rules.allowOverheat;
        ResetOverheat();
    }

    void UpdateOverheat(PlayerController ship)
    {
        if (!Match.Rules.allowOverheat || ship.IsImpacted || Match.IsPaused || Clock.Scale == 0)
            return;

        var cooling = ship.CurrentBulletType.overheatCooldownSpeed * Clock.RealDelta;
        if (IsOverheated)
            CoolLockedWeapon(cooling * postOverheatCooldownSpeed);
        else if (Clock.RealTime > ship.NextFire + overheatCooldownWait)
            Heat -= cooling;
    }

    void CoolLockedWeapon(float cooling)
    {
        Heat -= cooling;
        if (Clock.RealTime > nextOverheatToggleFlash)
            ToggleOverheatFlash();
        if (Heat >= minOverheatAmount)
            return;

        IsOverheated = false;
    }

    void ToggleOverheatFlash()
    {
        nextOverheatToggleFlash = Clock.RealTime + overheatToggleFlashRate;
        foreach (var flash in overheatFlashes)
            flash.Enabled = !flash.Enabled;
    }
}
