namespace Zeltrix.UI;

/// <summary>The freeze powerup's countdown, which both players share.</summary>
public sealed class FreezeTimer : NetworkComponent
{
    public static FreezeTimer? Instance { get => field.OrNull(); private set; }

    public static bool IsFrozen => Instance is { CurrentFreezeTime: > 0 };

    public float CurrentFreezeTime { get; private set; }

    public void CancelFreezeTimer(bool force) { } // PENDING

    protected override void OnCreated() => Instance = this;
}
