/*
 * Tracks the shot level and the lit enhancements for one ship, and drives the grenade and heat
 * displays each frame. A collected powerup enters through SetShootingPowerup or
 * AddShootingEnhancement, which both book time on the shared timer. When the timer signals that
 * its time ran out, PowerupTimeRanOut clears the level and the icons together. Until
 * SetTargetPlayer has been called, the per-frame updates do nothing.
 */
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Powerups;

/// <summary>The weapon part of a HUD panel: shot level, enhancements, grenades, heat and charge.</summary>
public sealed partial class ShootingUI : Component
{
    public const int TopShotLevel = 3;

    const int OverheatAchievementWave = 10;

    public required PowerupTimer timer;

    /// <summary>What is hidden while the touch buttons stand in for it.</summary>
    public required SceneObject[] sections;

    public required Image shotImage;
    public required Sprite defaultShotSprite;

    /// <summary>The lit icon of each enhancement, with its highlight.</summary>
    public required Dictionary<PowerupId, SceneObject> enhancementIcons;

    public ChallengeId maxUpgradeChallenge = ChallengeId.MaxUpgrade;

    /// <summary>
    /// The last shooting powerup taken, against which TryIncrementLevel decides whether a new one
    /// is a repeat.
    /// </summary>
    PowerupId activeShootingPowerupId;

    public PlayerController? TargetPlayer { get => field.OrNull(); private set; }

    public int ShotLevel { get; private set; } = 1;

    public void SetTargetPlayer(PlayerController newPlayer) => TargetPlayer = newPlayer;

    public void SetVisible(bool visible)
    {
        foreach (var section in sections)
            section.Active = visible;
    }

    public void SetShootingPowerup(PowerupInfo info)
    {
        // The level must be settled before activeShootingPowerupId is overwritten, or each pickup
        // would look like a repeat of itself.
        if (info.PowerupID is PowerupId.DoubleShot or PowerupId.TripleShot)
            TryIncrementLevel(info);
        activeShootingPowerupId = info.PowerupID;
        BookTime(info);
    }

    public void AddShootingEnhancement(PowerupInfo info)
    {
        // An enhancement without an icon here still books its time.
        if (enhancementIcons.TryGetValue(info.PowerupID, out var icon))
        {
            icon.Active = true;
            icon.Pop();
        }

        if (info.PowerupID == PowerupId.Ricochet)
            SlipstreamParticles.Instance?.EnableSlipstreams();
        BookTime(info);
    }

    public void ResetShooting() => (ShotLevel, activeShootingPowerupId) = (1, PowerupId.None);

    protected override void OnCreated()
    {
        // Read before any repaint, since UpdateNadeText may turn the label to NoNadesColor and the
        // usual colour would be lost.
        originalNadeTextColor = nadeCountText.Color;
        ResetFill();
        SetChargeSliderFill();
    }

    protected override void OnFirstFrame()
    {
        Listen(WaveManager.OnWaveStarted, OnWaveStarted);
        Listen(timer.OnPowerupTimeRanOut, PowerupTimeRanOut);
        Listen(GameRulesList.OnActiveRulesChanged, InitializeOverheat);
        this.AnswerCheat("addnade", AddNade);
        this.AnswerCheat("usenade", UseNade);
        // Run once by hand so that the panel starts with the default shot, dark icons and level 1.
        PowerupTimeRanOut();
        InitializeOverheat();
    }

    protected override void OnUpdate()
    {
        if (TargetPlayer is not { } ship)
            return;

        UpdateNadeMask(ship);
        UpdateOverheat(ship);
    }

    static void OnWaveStarted(int wave)
    {
        if (wave == OverheatAchievementWave && Match.Rules.allowOverheat)
            Achievement.WaveTenWithOverheat.Report();
    }

    /// <summary>
    /// Repeats climb and a change of type starts over: double, double, triple gives levels 1, 2, 1.
    /// At the top the level stays at 3, and each further repeat steps the challenge again.
    /// </summary>
    void TryIncrementLevel(PowerupInfo info)
    {
        ShotLevel = info.PowerupID == activeShootingPowerupId ? Math.Min(ShotLevel + 1, TopShotLevel) : 1;
        if (ShotLevel == TopShotLevel)
            maxUpgradeChallenge.Step();
        // Level 1 shows the first sprite, so a sprite set needs as many sprites as TopShotLevel.
        ShowShot(info.SpriteSet.sprites[ShotLevel - 1]);
        shotImage.Object.Pop();
        TargetPlayer?.SyncShootingUpgradeId(ShotLevel);
    }

    /// <summary>
    /// The ship may grant a time of its own; without a ship the powerup's plain time is booked.
    /// </summary>
    void BookTime(PowerupInfo info) => timer.AddPowerupTime(TargetPlayer?.GrantedTime(info) ?? info.PowerupTime, true);

    void PowerupTimeRanOut()
    {
        ShowShot(defaultShotSprite);
        foreach (var icon in enhancementIcons.Values)
            icon.Active = false;
        ResetShooting();
    }

    void ShowShot(Sprite sprite)
    {
        shotImage.Sprite = sprite;
        // The touch button has one icon, which follows the panel numbered 0 alone.
        if (TargetPlayer?.PlayerUI?.InstanceNumber == 0)
            TouchControls.Instance?.SetShotIcon(sprite);
    }
}
