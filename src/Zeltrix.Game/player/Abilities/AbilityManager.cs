namespace Zeltrix.AbilitySystem;

/// <summary>The home of the pooled objects that abilities put on the field.</summary>
public sealed class AbilityManager : Component
{
    public enum AbilityState { Charging, Ready, Active }

    public required SceneObject abilitySpawnParent;

    public static AbilityManager? Instance { get => field.OrNull(); private set; }

    public SceneObject AbilitySpawnParent => abilitySpawnParent;

    protected override void OnCreated() => Instance = this;
}
