namespace Zeltrix.HazardSystem;

/// <summary>Keeps one marker on each target that something is homing in on.</summary>
public sealed class HomingIndicatorManager : Component
{
    public static HomingIndicatorManager? Instance { get => field.OrNull(); private set; }

    public void ForceRemoveHomingIndicator(SceneObject? target) { } // PENDING

    protected override void OnCreated() => Instance = this;
}
