namespace Zeltrix.SceneSystem;

/// <summary>Shows the warning screen at launch, and changes scenes behind a fading overlay.</summary>
public sealed class SceneLoader : Component
{
    public float fadeInTime = 1;
    public float fadeOutTime = 1;
    public float fadeOutDelay;
    public float firstSceneWaitTime = 7;
    public required SceneObject background;
    public required SceneObject warning;
    public required Canvas loadingCanvas;
    public required CanvasGroup loadingCanvasGroup;
    public required AutoMoveAndRotate loadingSpinnerRotate;
    public SceneObject? debugConsole;

    // Made with the loader and played again, since every game ends in a load and a new tween would be garbage in play.
    Tween fadeIn = null!;
    (string Scene, LoadMode Mode) pending;

    public static SceneLoader? Instance { get => field.OrNull(); private set; }

    /// <summary>The load in progress.</summary>
    public SceneLoad? AsyncOperation { get; private set; }

    /// <summary>Ignored for a scene that is open, and during a load. During the fade-in it replaces the earlier request.</summary>
    public void LoadSceneSingle(string newScene)
    {
        if (!Stage.IsLoaded(newScene) && AsyncOperation is null)
            CoverAndLoad(newScene, LoadMode.Single);
    }

    public void LoadSceneAdditive(string newScene)
    {
        if (!Stage.IsLoaded(newScene))
            CoverAndLoad(newScene, LoadMode.Additive);
    }

    public void HideBackground() => background.Active = false;

    /// <summary>Takes the overlay away at once. A load that it covered still completes.</summary>
    public void HideOverlay()
    {
        loadingCanvas.Enabled = loadingSpinnerRotate.Object.Active = false;
        loadingCanvasGroup.Alpha = 0;
    }

    protected override void OnCreated()
    {
        Instance = this;
        HideOverlay();
        background.Active = warning.Active = true;
        Screen.TargetFrameRate = Screen.RefreshRate;
        Screen.VSync = true;
        Listen(Stage.SceneLoaded, (_, _) => OnSceneLoaded());
        if (!App.IsDevelopment)
            debugConsole?.Destroy();
    }

    protected override void OnBuilt() => fadeIn = loadingCanvasGroup.TweenAlpha(1, fadeInTime).OnComplete(() => Load(pending.Scene, pending.Mode)).Kept();

    protected override void OnFirstFrame() => StartRoutine(LoadFirstScene());

    IEnumerator<Wait> LoadFirstScene()
    {
        yield return Wait.Frame;
        yield return App.IsDevelopment ? Wait.Frame : Wait.Seconds(firstSceneWaitTime);
        LoadSceneSingle(SceneNames.Menu);
    }

    void CoverAndLoad(string newScene, LoadMode mode)
    {
        loadingCanvas.Enabled = loadingCanvas.IsModal = loadingCanvasGroup.BlocksPointer = true;
        loadingCanvasGroup.StopTweens();
        pending = (newScene, mode);
        fadeIn.Restart();
    }

    void Load(string newScene, LoadMode mode)
    {
        loadingSpinnerRotate.Object.Active = true;
        AsyncOperation = Stage.Load(newScene, mode);
        if (AsyncOperation is not null)
        {
            HoldForRehearsal(AsyncOperation);
            return;
        }
        Log.Warning("Failed to load scene, loading back to menu scene.");
        Stage.Load(SceneNames.Menu);
    }

    /// <summary>
    /// Keeps the scene back while the overlay hides the screen, until the renderer has drawn every look of the game once, so that
    /// none of them first costs a slow frame in the menus or in play.
    /// </summary>
    void HoldForRehearsal(SceneLoad load)
    {
        if (!Graphics.IsRehearsing)
            return;
        (load.AllowActivation, Graphics.IsCovered) = (false, true);
        StartRoutine(LetInAfterRehearsal(load));
    }

    static IEnumerator<Wait> LetInAfterRehearsal(SceneLoad load)
    {
        while (Graphics.IsRehearsing)
            yield return Wait.Frame;
        (load.AllowActivation, Graphics.IsCovered) = (true, false);
    }

    void OnSceneLoaded()
    {
        AsyncOperation = null;
        if (!SceneNames.IsActive(SceneNames.Loader))
            warning.Active = false;
        if (loadingCanvasGroup.Alpha == 0 || fadeIn is { IsPlaying: true })
            return;

        // On real time, or a pause in the scene's first second would leave the overlay over the pause page.
        loadingCanvas.IsModal = loadingCanvasGroup.BlocksPointer = false;
        loadingCanvasGroup.StopTweens();
        loadingCanvasGroup.TweenAlpha(0, fadeOutTime).After(fadeOutDelay).OnComplete(HideOverlay);
    }
}
