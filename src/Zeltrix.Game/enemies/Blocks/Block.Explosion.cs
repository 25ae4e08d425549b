namespace Zeltrix;

// Armour, the explosion and its rewards.
public sealed partial class Block
{
    public const int SilverArmor = 1;
    public const int GoldArmor = 2;

    const int PathPointsFactor = 2;

    /// <summary>By type; the last also counts every type beyond it.</summary>
    static readonly Action<StatsManager>[] TypeCounters =
    [
        stats => stats.IncreaseAquaBlocksDestroyed(),
        stats => stats.IncreaseBlueBlocksDestroyed(),
        stats => stats.IncreasePurpleBlocksDestroyed(),
        stats => stats.IncreasePinkBlocksDestroyed(),
        stats => stats.IncreaseNoiseBlocksDestroyed(),
    ];

    /// <summary>One overlay for each level of armour.</summary>
    public required SpriteRenderer[] armorSpriteRenderers;

    int startingArmorLevel;

    public int ArmorLevel
    {
        get;
        private set
        {
            field = value;
            for (var i = 0; i < armorSpriteRenderers.Length; i++)
                armorSpriteRenderers[i].Enabled = i < value;
        }
    }

    /// <summary>One hit: it strips a level of armour or blows the block up. The caller takes the block out of play.</summary>
    public void Explode(bool addScore, PlayerController? targetPlayer = null)
    {
        CameraRig.Shake(CameraShakePresets.BlockExplosion);
        if (ArmorLevel > 0)
        {
            StripArmor();
            return;
        }

        var explosion = VisualEffects.Instance?.BlockExplosionEffect;
        explosion?.Tint(CurrentBlockType.minParticleMainColor, CurrentBlockType.maxParticleMainColor);
        explosion?.Play(Object.Position);
        HapticPreset.Selection.Vibrate();
        if (addScore)
        {
            var pointsFactor = targetPlayer?.PointsFactor ?? 1;
            AddXP(pointsFactor);
            AddScore(pointsFactor);
        }

        if (targetPlayer is not null)
            Credit(targetPlayer, addScore);
        if (StatsManager.Instance is { } stats)
            TypeCounters[Math.Min(blockTypeID, TypeCounters.Length - 1)](stats);
    }

    void StripArmor()
    {
        if (ArmorLevel == 0)
            return;
        var effects = VisualEffects.Instance;
        (ArmorLevel == SilverArmor ? effects?.SilverArmorExplosion : effects?.GoldArmorExplosion)?.Play(Object);
        ArmorLevel--;
    }

    void AddXP(int pointsFactor) => StatsManager.Instance?.AddPlayXP((int)CurrentBlockType.basePoints + startingArmorLevel + 1 + pointsFactor);

    void AddScore(int pointsFactor)
    {
        if (ScoreUI.Instance is not { } score)
            return;

        var pace = score.TimeScaleScoreMultiplier * Clock.Scale;
        var waveBonus = score.WaveBonusMultiplier * Match.Wave * pointsFactor;
        var raw = recycle || IsOnPath
            ? CurrentBlockType.basePoints * (startingArmorLevel + 1) * pace * (score.ScoreChain + 1) + waveBonus
            : pace * waveBonus;
        var points = Math.Max(Maths.RoundToInt(raw), Math.Max(Match.Wave, 1));
        if (IsOnPath)
            ShowDoublePoints();
        score.AddScore(IsOnPath ? points * PathPointsFactor : points);
    }

    void Credit(PlayerController shooter, bool withRewards)
    {
        BlockExplosion.Instance?.SetParticleCollision(shooter.IsChainReaction);
        if (shooter.PointsFactor > 1 || shooter.DoublePointsActive)
            ShowDoublePoints();
        if (!withRewards)
            return;

        if (shooter.PlayerUI?.ShootingUI is { IsOverheated: false } weapon)
            weapon.RemoveOverheat(CurrentBlockType.overheatCooldownAward);
        shooter.AddAbilityTime(CurrentBlockType.abilityIncreaseTime);
    }

    void ShowDoublePoints() => VisualEffects.Instance?.DoublePointsBlockExplosionEffect.Play(Object.Position);
}
