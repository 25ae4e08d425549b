namespace Zeltrix.AbilitySystem;

/// <summary>The home of the pooled objects that abilities put on the field.</summary>
public sealed class AbilityManager : Component
{
    public enum AbilityState { Charging, Ready, Active }

    public required SceneObject abilitySpawnParent;

    public static AbilityManager? Instance { get => field.OrNull(); private set; }

    public SceneObject AbilitySpawnParent => abilitySpawnParent;

    protected override void OnCreated() => Instance = this;

    // Each ability's objects are made with the field, so that a ship's first ability builds nothing in play.
    protected override void OnFirstFrame()
    {
        foreach (var name in (ReadOnlySpan<string>)[
            PlayerController.shieldPoolName, PlayerController.multishipPoolName, PlayerController.verticalBeamPoolName,
            PlayerController.minesPoolName])
            ObjectPooler.Prewarm(name);
    }
}
