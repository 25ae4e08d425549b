using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Powerups;

/// <summary>The icons of a player's running powerups, other than those that the weapon shows.</summary>
public sealed class PowerupList : Component
{
    public required PowerupTimer timer;
    public required string powerupItemPoolName;
    public required UIRect powerupListParent;

    // Room for an icon of every kind, as the list first grows in play.
    readonly List<PowerupUIItem> icons = new(Enum.GetValues<PowerupId>().Length);

    public bool IsDoublePoints { get; private set; }

    public IReadOnlyList<PowerupUIItem> Icons => icons;

    public static PowerupInfo? GetPowerupInfo(PowerupId powerupId)
    {
        foreach (var info in PowerupSpawner.Instance?.Powerups ?? [])
            if (info.PowerupID == powerupId)
                return info;
        return null;
    }

    /// <returns>Whether a new icon was shown. A powerup that is listed already only adds its time.</returns>
    public bool AddPowerupToList(PowerupInfo info, float grantedTime)
    {
        var isNew = !IsListed(info);
        if (isNew && ObjectPooler.Instance?.GetPoolByName(powerupItemPoolName)?.Take<PowerupUIItem>(powerupListParent) is { } item)
        {
            item.Initialize(info);
            item.Object.Active = true;
            icons.Add(item);
        }
        timer.AddPowerupTime(grantedTime, addToActivePowerups: true);
        ActivatePowerup(info.PowerupID);
        return isNew;
    }

    public void ActivatePowerup(PowerupId powerupId) => IsDoublePoints |= powerupId == PowerupId.DoublePoints;

    protected override void OnCreated() => Listen(timer.OnPowerupTimeRanOut, ResetPowerupList);

    // Its icons are made with the field, and the row has room for one of each kind, so that the first powerup of each kind builds
    // nothing in play.
    protected override void OnFirstFrame()
    {
        ObjectPooler.Prewarm(powerupItemPoolName);
        var kinds = PowerupSpawner.Instance?.Powerups.Length ?? 0;
        powerupListParent.MakeRoomForChildren(kinds);
        powerupListParent.Get<Layout>()?.MakeRoomFor(kinds);
    }

    bool IsListed(PowerupInfo info)
    {
        foreach (var icon in icons)
            if (icon.CurrentInfo == info)
                return true;
        return false;
    }

    void ResetPowerupList()
    {
        foreach (var icon in icons)
            icon.Object.Active = false;
        icons.Clear();
        IsDoublePoints = false;
    }
}
