/*
 * Keeps the number of grenades left and paints its counter and gauge. Every change of the count
 * goes through ShowNades, and UpdateNadeMask, run each frame from OnUpdate, then refills the gauge
 * from the ship's alternate-fire times. OnCreated must have saved originalNadeTextColor before the
 * first repaint.
 */
namespace Zeltrix.Powerups;

// The grenade count, and the gauge that refills between two throws.
public sealed partial class ShootingUI
{
    const int NadesForChallenge = 5;

    static readonly Color NoNadesColor = new(1, 0, 0);

    public required Label nadeCountText;
    public required BarFill nadeFill;
    public required Gradient nadeActiveColor;
    public required Gradient nadeInactiveColor;
    public ChallengeId nadesChallenge = ChallengeId.Nades;

    Color originalNadeTextColor;

    public int NadesRemaining { get; private set; }
    public int StartingNades { get; private set; } = 3;
    public Label NadeCountText => nadeCountText;
    public BarFill NadeFill => nadeFill;

    /// <summary>
    /// Rules that grant 3 and two perk slots holding ExtraGrenade give 5; without a ship the perks
    /// count as none.
    /// </summary>
    public void InitializeNades()
    {
        StartingNades = Match.Rules.startingNadesId + (TargetPlayer?.CountPerk(PerkId.ExtraGrenade) ?? 0);
        SetNades(StartingNades);
    }

    public void SetNades(int newNades)
    {
        TargetPlayer?.AllowAltFire();
        ShowNades(newNades, fill: 0);
    }

    public void UseNade() => ShowNades(Math.Max(NadesRemaining - 1, 0), fill: 0);

    public void AddNade()
    {
        TargetPlayer?.AllowAltFire();
        ShowNades(NadesRemaining + 1, fill: 1);
        // Checked after the count has risen, so going from 4 to 5 steps the challenge, as does
        // each grenade added beyond that.
        if (NadesRemaining >= NadesForChallenge)
            nadesChallenge.Step();
    }

    public void ResetFill() => nadeFill.Value = 0;

    void ShowNades(int count, float fill)
    {
        (NadesRemaining, nadeFill.Value) = (count, fill);
        UpdateNadeText();
    }

    void UpdateNadeText()
    {
        nadeCountText.SetText(NadesRemaining);
        nadeCountText.Color = NadesRemaining > 0 ? originalNadeTextColor : NoNadesColor;
        nadeCountText.Object.Pop();
        TouchControls.Instance?.UpdateNadeAmountText();
    }

    void UpdateNadeMask(PlayerController ship)
    {
        // A full gauge needs no repaint, but the colour is tested too, because AddNade fills the
        // gauge without changing its gradient.
        if (Match.Wave == 0 || (NadesRemaining > 0 && nadeFill.Value >= 1 && nadeFill.openGradient == nadeActiveColor))
            return;

        // With NextAltFire at 20 and AltFireRate at 4, the gauge runs from 16 to 20 and stands at
        // 0.25 at time 17. With no grenades it stays empty.
        var fill = NadesRemaining == 0 ? 0 : Maths.InverseLerp(ship.NextAltFire - ship.AltFireRate, ship.NextAltFire, Clock.Time);
        UpdateNadeImages(fill);
    }

    void UpdateNadeImages(float fill)
    {
        nadeFill.openGradient = fill >= 1 ? nadeActiveColor : nadeInactiveColor;
        nadeFill.Value = fill;
    }
}
