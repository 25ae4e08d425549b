namespace Zeltrix.UI;

/// <summary>A page or overlay that fades in and out. Each show or hide stops the one in progress, which never completes.</summary>
public partial class UIPage : NetworkComponent
{
    /// <summary>Raised whenever any page begins to show.</summary>
    public static readonly Signal OnAnyPageShown = new();

    public readonly Signal OnShowComplete = new();
    public readonly Signal OnHideStart = new();
    public readonly Signal OnHideComplete = new();

    public required Canvas canvas;
    public required CanvasGroup canvasGroup;
    public bool useUnscaledTime = true;
    public float maxAlpha = 1;
    public float showTransitionDuration = 0.1f;
    public float hideTransitionDuration = 0.2f;
    public float showDelay;
    public float hideDelay;
    public AudioSource? openSound;
    public AudioSource? closeSound;
    public ButtonUIAnimator[] animators = [];

    List<AnimateUIScale> animatorUIs = [];

    /// <summary>What turns or shimmers on the page, and rests while the page is hidden.</summary>
    List<Component> decorations = [];

    // Kept and restarted rather than made for each transition, because warnings and overlays come and go all through play.
    Tween? fadeIn, fadeOut;
    float fadeStart;
    bool cutsOpenSound;

    /// <summary>True from the end of a show until a hide begins to fade.</summary>
    public bool IsOpen { get; private set; }

    public bool TransitionInProgress { get; private set; }

    public CanvasGroup Group => canvasGroup;

    public virtual void Show()
    {
        foreach (var animator in animators)
            animator.Animate();
        FadeIn(useUnscaledTime);
    }

    /// <summary>Shows on game time, without the entrance animations.</summary>
    public virtual void ShowScaled() => FadeIn(inRealTime: false);

    public virtual void ShowImmediate()
    {
        OnAnyPageShown.Raise();
        canvasGroup.StopTweens();
        canvasGroup.Alpha = maxAlpha;
        CompleteShow();
    }

    public virtual void Hide() => FadeOut(useUnscaledTime, cutsOpenSound: true);

    public virtual void HideScaled() => FadeOut(inRealTime: false, cutsOpenSound: false);

    public virtual void HideImmediate()
    {
        canvasGroup.StopTweens();
        CompleteHide();
    }

    /// <summary>The first frame's set-up, which leaves the page hidden. An override calls it first.</summary>
    protected virtual void InitPage()
    {
        animatorUIs = Object.GetAllInChildren<AnimateUIScale>();
        decorations = [.. Object.GetAllInChildren<AutoMoveAndRotate>(), .. Object.GetAllInChildren<TMPTextScrollTextureOffset>()];
        FadeInTween.Stop();
        FadeOutTween.Stop();
        SwitchOff();
    }

    protected override void OnFirstFrame() => InitPage();

    /// <summary>Leaves these decorations to the page itself, which switches them by rules of its own.</summary>
    protected void TakeOverDecorations(IEnumerable<Component> taken) => decorations = [.. decorations.Except(taken)];

    void FadeIn(bool inRealTime)
    {
        OnAnyPageShown.Raise();
        BeginTransition();
        SetShowing(true);
        canvasGroup.Interactable = false;
        foreach (var popIn in animatorUIs)
            popIn.Hide();
        FadeInTween.Lasting(showTransitionDuration).After(showDelay).InRealTime(inRealTime).Restart();
    }

    void FadeOut(bool inRealTime, bool cutsOpenSound)
    {
        BeginTransition();
        // A button pressed on a page that is leaving would open a second page beside the one that follows it.
        canvasGroup.Interactable = false;
        this.cutsOpenSound = cutsOpenSound;
        FadeOutTween.Lasting(hideTransitionDuration).After(hideDelay).InRealTime(inRealTime).Restart();
    }

    Tween FadeInTween => fadeIn ??= FadeTo(() => maxAlpha).OnComplete(() =>
    {
        openSound?.Play();
        CompleteShow();
    }).OnStart(() => fadeStart = canvasGroup.Alpha);

    Tween FadeOutTween => fadeOut ??= FadeTo(static () => 0).OnComplete(CompleteHide).OnStart(() =>
    {
        fadeStart = canvasGroup.Alpha;
        IsOpen = false;
        if (cutsOpenSound)
            openSound?.Stop();

        // Pages are often told to hide just in case, and one that was never seen should not be heard.
        if (canvas.Enabled)
            closeSound?.Play();
        OnHideStart.Raise();
    });

    Tween FadeTo(Func<float> end) => Tween.Over(canvasGroup, 0, share => canvasGroup.Alpha = float.Lerp(fadeStart, end(), share));

    void BeginTransition()
    {
        canvasGroup.StopTweens();
        TransitionInProgress = true;
    }

    // Both events come last, so that a handler may start the next transition.
    void CompleteShow()
    {
        SetShowing(true);
        (IsOpen, TransitionInProgress, canvasGroup.Interactable) = (true, false, true);
        openedInFrame = Clock.Frame;
        foreach (var popIn in animatorUIs)
            popIn.Play();
        OnShowComplete.Raise();
    }

    void CompleteHide()
    {
        SwitchOff();
        TransitionInProgress = false;
        OnHideComplete.Raise();
    }

    void SwitchOff()
    {
        SetShowing(false);
        (IsOpen, canvasGroup.Alpha, canvasGroup.Interactable) = (false, 0, false);
    }

    void SetShowing(bool isShowing)
    {
        canvas.Enabled = canvasGroup.BlocksPointer = isShowing;
        foreach (var decoration in decorations)
            decoration.Enabled = isShowing;
    }
}
