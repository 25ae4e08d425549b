/*
 * Shows one ship's ability on its HUD panel: the meter, its colour, and the sparks and sound of an
 * active ability. SetTargetPlayer binds the panel to a ship, and OnUpdate then polls that ship,
 * moving the sparks each frame but refreshing the meter through UpdateFill less often. The ship's
 * signals mark the block count at activation and check the achievements at the end; OnUpdate
 * checks them in between as well. With no ship, OnUpdate only makes sure that sparks and sound are
 * off.
 */
using static Zeltrix.AbilitySystem.AbilityManager;

namespace Zeltrix.AbilitySystem;

/// <summary>The ability meter of a HUD panel.</summary>
public sealed class AbilityUI : Component
{
    const int RefreshFrames = 10;
    const int AchievementFrames = 60;
    const int SweepBlocks = 100;

    public required IReadOnlyList<AbilityInfo> abilityInfos;
    public required Sprite[] abilitySprites;
    public required Image abilityImage;
    public required Label abilityNameText;
    /// <summary>Says that the ability is ready, and which key fires it.</summary>
    public required Slider slider;
    public required Image[] fillImages;
    public required Gradient chargingGradient, activeGradient;
    public required Color readyColor;
    /// <summary>They fly off the ship, where the player is looking.</summary>
    public required ParticleSystem sparks;
    public required AudioSource sparkSound, activateAbilitySound, deactivateAbilitySound;
    /// <summary>Real seconds between refreshes of the meter, on top of its ten frames.</summary>
    public float fillUpdateRate = 0.05f;

    float nextFillUpdate;
    /// <summary>
    /// The game's block count when the ability was activated, from which the blocks of this
    /// activation are reckoned.
    /// </summary>
    int blocksDestroyedBeforeAbility;

    // Made with the panel, since it is bound to each game's ship as the ship joins, in play.
    readonly Action<PlayerController> abilityActivated, abilityEnded;

    public AbilityUI()
    {
        (abilityActivated, abilityEnded) = (_ => blocksDestroyedBeforeAbility = BlocksDestroyed, CheckAbilityAchievements);
        // One for the pause signal in OnCreated and two for the ship in SetTargetPlayer.
        MakeRoomToListen(3);
    }

    public IReadOnlyList<AbilityInfo> AbilityInfos => abilityInfos;
    public AudioSource ActivateAbilitySound => activateAbilitySound;
    public AudioSource DeactivateAbilitySound => deactivateAbilitySound;
    public PlayerController? TargetPlayer { get => field.OrNull(); private set; }

    static int BlocksDestroyed => StatsManager.Instance?.BlocksDestroyed ?? 0;

    /// <summary>
    /// With 350 blocks at activation and 420 now, this gives 70. It goes on growing after the
    /// ability ends, so CheckAbilityAchievements looks at the state first.
    /// </summary>
    int blocksDestroyedWhileAbilityActive => BlocksDestroyed - blocksDestroyedBeforeAbility;

    public void SetTargetPlayer(PlayerController player)
    {
        TargetPlayer = player;
        Listen(player.OnAbilityActivated, abilityActivated);
        Listen(player.OnAbilityEnded, abilityEnded);
    }

    public void SetAbilityUI(AbilityInfo? newAbilityInfo)
    {
        // Null stands for the first ability of the catalogue, which OnCreated uses to fill the
        // panel before a ship is bound.
        var info = newAbilityInfo ?? abilityInfos[0];
        // The sprites must lie in the order of the AbilityID values, not of abilityInfos: Mines
        // takes index 3.
        var icon = abilitySprites[(int)info.AbilityId];
        (abilityNameText.Text, abilityImage.Sprite, abilityImage.Color) = (info.abilityName, icon, info.abilityColor);
        // The touch controls have a single icon to set here, so only the panel numbered 0 passes
        // its own on.
        if (TargetPlayer?.PlayerUI is { InstanceNumber: 0 })
            TouchControls.Instance?.SetAbilityIcon(icon);
    }

    protected override void OnCreated()
    {
        slider.Value = 0;
        SetAbilityUI(null);
        Listen(PauseUI.OnPauseStateChanged, sparkSound.SetPaused);
    }

    protected override void OnUpdate()
    {
        if (TargetPlayer is not { } ship)
        {
            TrySetAbilityStatusText(isActive: false);
            return;
        }
        sparks.Object.Position = ship.Object.Position;
        // Both the frame count and the clock must agree. At 60 frames a second, ten frames take
        // about 0.17 seconds and the clock never holds a refresh back; at 500 they take 0.02, and
        // about every third is let through. The remainder of 1 keeps this off the frames of the
        // achievement check, which are multiples of 60.
        if (Clock.Frame % RefreshFrames == 1 && !Match.IsPaused && Clock.Scale > 0 && Clock.RealTime >= nextFillUpdate && Match.Wave > 0)
            UpdateFill(ship);
        if (Clock.Frame % AchievementFrames == 0)
            CheckAbilityAchievements(ship);
    }

    void UpdateFill(PlayerController ship)
    {
        var state = ship.CurrentAbilityState;
        slider.Value = ship.AbilityFill;
        // Charging and active colours follow the fill just written to the slider; a ready ability
        // has one fixed colour.
        var color = state switch
        {
            AbilityState.Charging => chargingGradient.Evaluate(slider.Value),
            AbilityState.Active => activeGradient.Evaluate(slider.Value),
            _ => readyColor,
        };
        foreach (var fill in fillImages)
            fill.Color = color;
        sparks.color = color;
        TrySetAbilityStatusText(state == AbilityState.Active);
        nextFillUpdate = Clock.RealTime + fillUpdateRate;
    }

    void TrySetAbilityStatusText(bool isActive)
    {
        // Called at every refresh, so it acts only on a change; otherwise the sound would be
        // started over each time.
        if (isActive == sparks.IsEmitting)
            return;
        if (isActive)
        {
            sparks.Play();
            sparkSound.Play();
        }
        else
        {
            sparks.Stop();
            sparkSound.Stop();
        }
    }

    void CheckAbilityAchievements(PlayerController ship)
    {
        // Guards both callers, the regular check and the signal at the ability's end: nothing is
        // reported unless the ship's state is Active at that moment.
        if (ship.CurrentAbilityState != AbilityState.Active)
            return;
        if (ship.PlayerUI?.ShootingUI.ShotLevel == ShootingUI.TopShotLevel)
            Achievement.AbilityAtTopShotLevel.Report();
        if (blocksDestroyedWhileAbilityActive > SweepBlocks)
            Achievement.HundredBlocksInOneAbility.Report();
    }
}
