using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Powerups;

// Being collected. The collector's owner decides and tells the other peer, so that both book the same powerup, once.
public sealed partial class PowerupPickup
{
    public static readonly Signal<PowerupInfo> OnPowerupCollected = new();

    /// <summary>What last touched the pickup on this peer's field, whoever's screen it counts on, and when in real time.</summary>
    public PlayerController? LastToucher { get; private set; }

    public float LastTouchedAt { get; private set; }

    /// <summary>The other peer's ship has taken it, and so can take nothing more from it.</summary>
    public bool IsClaimedByOther { get; set; }

    /// <summary>Shows the collection of a powerup and books it on its player's HUD panel.</summary>
    public static void ConfirmPickup(PlayerController? collector, PowerupInfo info, Vector3 position)
    {
        if (collector?.PlayerUI is not { } panel)
        {
            Log.Info("Target player is null or was disconnected");
            return;
        }
        collector.Feel(HapticPreset.Success);
        CameraRig.Shake(CameraShakePresets.BiggerExplosion);
        if (VisualEffects.Instance?.PowerupPickupExplosionEffect is { } burst)
        {
            burst.SetAttractorTarget(collector.Object);
            burst.Tint(info.SpriteSet.Tint, info.SpriteSet.Tint);
            burst.Play(position, Quaternion.Identity, playEvent: true);
        }
        BookOn(panel, collector, info);
    }

    /// <summary>Books a powerup that the other peer's ship took from a pickup that has already gone from this field.</summary>
    public static void BookLate(PlayerController? collector, PowerupInfo info)
    {
        if (collector?.PlayerUI is { } panel)
            BookOn(panel, collector, info);
    }

    static void BookOn(PlayerUI panel, PlayerController collector, PowerupInfo info)
    {
        Book(panel, info, collector.GrantedTime(info));
        OnPowerupCollected.Raise(info);
        StatsManager.Instance?.IncreasePowerupsCollected();
    }

    protected override void OnContact(in Contact contact)
    {
        if (!IsRunning || CollectorOf(contact.Other.Object) is not { } collector)
            return;
        contact.Other.Object.Get<Bullet>()?.Despawn();
        collector.AllowNextShot();
        (LastToucher, LastTouchedAt) = (collector, Clock.RealTime);
        if (!collector.View.IsMine)
            return;
        collector.OnPowerupActivated(this);
        ConfirmPickup(collector, CurrentPowerupInfo, Object.Position);
    }

    static PlayerController? CollectorOf(SceneObject other) => other.Tag switch
    {
        Tags.Player => other.GetInParents<PlayerController>(),
        Tags.Bullet => other.Get<Bullet>()?.ShotPlayer,
        Tags.Nade => other.Get<NadeBomb>()?.ShotPlayer,
        Tags.Shield => other.Get<Shield>()?.TargetPlayer,
        _ => null,
    };

    static void Book(PlayerUI panel, PowerupInfo info, float grantedTime)
    {
        switch (info.MainPowerupType)
        {
            case PowerupType.Normal:
                panel.PowerupList.AddPowerupToList(info, grantedTime);
                break;
            case PowerupType.Shooting:
                panel.ShootingUI.SetShootingPowerup(info);
                break;
            case PowerupType.Enhancement:
                panel.ShootingUI.AddShootingEnhancement(info);
                break;
            case PowerupType.Hidden when panel.PowerupTimer.ActivePowerupTime > 0:
                panel.PowerupTimer.AddPowerupTime(grantedTime, addToActivePowerups: false);
                break;
        }
    }
}
