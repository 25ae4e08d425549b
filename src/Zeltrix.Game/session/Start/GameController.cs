namespace Zeltrix;

/// <summary>Sets the game scene up, and looks after rumble, early pausing and the scene's cheat words.</summary>
public sealed partial class GameController : NetworkComponent
{
    public static readonly Signal<bool> OnUIToggled = new();

    public required JoinManager playerInputManager;
    public required SceneObject generalUI;
    public required SceneObject genericPowerupsParent;
    public required SceneObject hostPosition;
    public required SceneObject clientPosition;
    public required SceneObject singlePosition;
    public required SceneObject bossCameraTarget;
    public required Template<BossFaceDemo> bossDemo;

    // Built behind the loading screen, as the first wave of every game brings it on.
    HeldCopy? bossDemoAhead;

    public static GameController? Instance { get => field.OrNull(); private set; }

    public SceneObject GenericPowerupsParent => genericPowerupsParent;
    public SceneObject BossCameraTarget => bossCameraTarget;

    static bool IsPauseKeyPressed => Input.Pressed(Key.Escape) || Input.Pressed(PadButton.Start) || Input.Pressed(PadButton.Select);

    public static Vector3 Midpoint(Vector3 a, Vector3 b) => (a + b) / 2;

    public static Vector3 Mean(ReadOnlySpan<Vector3> points)
    {
        var mean = Vector3.Zero;
        foreach (var point in points)
            mean += point / points.Length;
        return mean;
    }

    /// <summary>Brings on the boss's cameo; the first of the scene comes in without building.</summary>
    public void ShowBossDemo()
    {
        if (bossDemoAhead is { } held)
            held.LetIn();
        else
            bossDemo.Spawn();
        bossDemoAhead = null;
    }

    public void DisallowPlayerJoining() => playerInputManager.AllowsJoining = false;

    public void UIToggle(bool enable) => generalUI.Active = enable;

    protected override void OnCreated()
    {
        // Opened without the loader, the scene is about to be replaced by it.
        if (SceneLoader.Instance is null)
            return;

        Instance = this;
        Network.IsQueuePaused = false;
        LoadingUI.Instance?.HideScaled();
        Block.blocksInUse = 0;
        playerInputManager.AllowsJoining = Match.IsLocalCoop;
        Listen(OnUIToggled, UIToggle);
        Listen(PauseUI.OnPauseStateChanged, _ => Haptics.StopAll());
        AnswerCheats();
        bossDemoAhead = bossDemo.Hold();
        bossDemoAhead.Root.Get<BossFaceDemo>()?.MakeAhead();
        Stage.Load(SceneNames.Level, LoadMode.Additive);
    }

    protected override void OnUpdate()
    {
        Rumble();

        // Once there is a ship, its own controls bring the pause key.
        if (PlayerController.localPlayer is null && IsPauseKeyPressed)
            PauseUI.Instance?.OnPauseKey();
    }

    protected override void OnFocusChanged(bool hasFocus) => Haptics.StopAll();

    protected override void OnDestroyed()
    {
        CheatsController.CheatsActive = false;
        Haptics.StopAll();
        bossDemoAhead?.Discard();
    }
}
