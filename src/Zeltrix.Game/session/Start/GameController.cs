namespace Zeltrix;

/// <summary>Sets the game scene up, and looks after rumble, early pausing and the scene's cheat words.</summary>
public sealed partial class GameController : NetworkComponent
{
    public static readonly Signal<bool> OnUIToggled = new();

    public required SceneObject genericPowerupsParent;
    public required SceneObject hostPosition;
    public required SceneObject clientPosition;
    public required SceneObject singlePosition;
    public required SceneObject bossCameraTarget;
    public required Template<BossFaceDemo> bossDemo;

    public static GameController? Instance { get => field.OrNull(); private set; }

    public SceneObject GenericPowerupsParent => genericPowerupsParent;
    public SceneObject BossCameraTarget => bossCameraTarget;
    public Template<BossFaceDemo> BossDemo => bossDemo;

    public void DisallowPlayerJoining() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
