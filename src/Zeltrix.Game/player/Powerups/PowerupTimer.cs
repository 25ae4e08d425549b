namespace Zeltrix.Powerups;

/// <summary>The one timer that all powerups of a player share. They all end when it runs out.</summary>
public sealed partial class PowerupTimer : Component
{
    public readonly Signal<float> OnPowerupTimeAdded = new();
    public readonly Signal OnPowerupTimeRunningOut = new();
    public readonly Signal OnPowerupTimeRanOut = new();

    public float ActivePowerupTime { get; private set; }

    /// <summary>How full the bar is drawn, from 0 to 1.</summary>
    public float Fill => 0; // PENDING

    public void AddPowerupTime(float addTime, bool addToActivePowerups) { } // PENDING

    public void ResetPowerupTimer() => OnPowerupTimeRanOut.Raise(); // PENDING
}
