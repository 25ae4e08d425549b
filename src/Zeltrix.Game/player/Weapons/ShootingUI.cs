namespace Zeltrix.Powerups;

/// <summary>The weapon part of a HUD panel: shot level, enhancements, grenades, heat and charge.</summary>
public sealed partial class ShootingUI : Component
{
    public Gradient? overheatGradient; // PENDING

    public PlayerController? TargetPlayer { get => field.OrNull(); private set; }

    /// <summary>From 1 to 3.</summary>
    public int ShotLevel { get; private set; } = 1;

    public int NadesRemaining { get; private set; }
    public int StartingNades { get; private set; } = 3;
    public bool IsOverheated { get; private set; }

    /// <summary>The three gauges, each from 0 to 1, as the touch buttons mirror them.</summary>
    public (float Overheat, float Charge, float Nade) Gauges => default; // PENDING

    public Color OverheatColor => overheatGradient?.Evaluate(Gauges.Overheat) ?? Color.White; // PENDING

    /// <summary>"x2" and so on; empty until the first threshold.</summary>
    public string ChargeMultiplier => ""; // PENDING

    public void SetTargetPlayer(PlayerController newPlayer) => TargetPlayer = newPlayer;

    /// <summary>The touch buttons stand in for the widget while they are on screen.</summary>
    public void SetVisible(bool visible) { } // PENDING

    public void SetShootingPowerup(PowerupInfo info) { } // PENDING

    public void AddShootingEnhancement(PowerupInfo info) { } // PENDING

    public void ResetShooting() { } // PENDING

    public void InitializeNades() => SetNades(StartingNades); // PENDING

    public void SetNades(int newNades) => NadesRemaining = newNades; // PENDING

    public void UseNade() { } // PENDING

    public void AddNade() { } // PENDING

    public void ResetFill() { } // PENDING

    public void AddOverheat() { } // PENDING

    public void RemoveOverheat(float overheatAmount) { } // PENDING

    public void ResetOverheat() { } // PENDING

    public void SetChargeSliderFill() { } // PENDING
}
