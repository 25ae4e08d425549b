namespace Zeltrix.AbilitySystem;

/// <summary>A fan of mines laid where the ship stood. The world slows down as they go off.</summary>
public sealed class MineSet : Ability
{
    const float HideDelay = 8;

    [Wired] public Mine[] mines = null!;
    public float initialOverrideDelay = 4;
    public float overrideTimeScale = 0.1f;
    public float overrideTimeDuration = 2.5f;

    // Made once, as a fresh delegate for each delayed call would be garbage in play.
    readonly Action deactivate;

    public MineSet() => deactivate = Deactivate;

    /// <summary>How many of the mines have gone off.</summary>
    public int deactivations { get; private set; }

    protected override bool FollowsShip => false;

    public void OnMineDeactivated()
    {
        if (++deactivations == mines.Length)
            InvokeAfter(HideDelay, deactivate, nameof(Deactivate));
    }

    protected override void OnEnabled()
    {
        deactivations = 0;
        SwitchMines(false);
        StartRoutine(Lay());
    }

    void SwitchMines(bool on)
    {
        foreach (var mine in mines)
            mine.Object.Active = on;
    }

    IEnumerator<Wait> Lay()
    {
        yield return Wait.Frame;
        SwitchMines(true);
        yield return Wait.Seconds(initialOverrideDelay);
        TimescaleController.Instance?.OverrideTimeScaleFor(overrideTimeScale, overrideTimeDuration);
        CameraRig.Shake(CameraShakePresets.PlayerExplosion);
    }
}
