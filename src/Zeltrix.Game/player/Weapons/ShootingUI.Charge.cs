namespace Zeltrix.Powerups;

// The charge shot's multiplier, and the gauge that refills in the second after each step.
public sealed partial class ShootingUI
{
    public required BarFill chargeSlider;
    public required Label chargeMultiplierText;

    /// <summary>The gauge's colours by the number of thresholds passed.</summary>
    public required Gradient[] chargeColors;

    int chargeStep;

    public BarFill ChargeSlider => chargeSlider;

    /// <summary>"x2" and so on; empty until the first threshold.</summary>
    public Label ChargeMultiplierText => chargeMultiplierText;

    public void SetChargeSliderFill()
    {
        var (thresholds, held) = (TargetPlayer?.chargeShotTimes ?? [], TargetPlayer?.timeChargeHeld ?? 0);
        var step = 0;
        while (step < thresholds.Length && held > thresholds[step])
            step++;

        if (step != chargeStep)
            ShowChargeStep(step);
        chargeSlider.Value = step == 0
            ? 0
            : MathF.Min(1, Maths.Repeat(held - thresholds[step - 1], thresholds[Math.Min(step, thresholds.Length - 1)]));
    }

    void ShowChargeStep(int step)
    {
        chargeStep = step;
        chargeSlider.openGradient = chargeColors[step];
        chargeMultiplierText.Text = step == 0 ? "" : $"x{step}";
        chargeMultiplierText.Color = chargeColors[step].Evaluate(1);
        chargeMultiplierText.Object.Pop();
        TouchControls.Instance?.UpdateChargeAmountText();
    }
}
