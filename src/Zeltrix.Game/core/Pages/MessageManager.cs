namespace Tolvane;

/// <summary>The one modal dialog. A new message replaces the one on screen, and the chosen action runs once it has faded out.</summary>
public sealed class MessageManager : Component
{
    const float FadeSeconds = 0.2f;

    /// <summary>Handlers of these two hear at most the next close.</summary>
    public readonly Signal OnMessageConfirmed = new();
    public readonly Signal OnMessageCancelled = new();

    public required Canvas canvas;
    public required CanvasGroup canvasGroup;
    public required Label messageTitleText;
    public required Label messageDescriptionText;
    public required Button confirmButton;
    public required Label confirmButtonText;
    public required Button cancelButton;
    public required Label cancelButtonText;
    public required Button laterButton;
    public ButtonUIAnimator[] animators = [];
    public AudioSource? openSound;
    public AudioSource? closeSound;

    List<AnimateUIScale> animatorUIs = [];
    Action? confirmAction;
    Action? cancelAction;
    Action? targetAction;

    public static MessageManager? Instance { get => field.OrNull(); private set; }

    /// <summary>While set, everything else ignores its pause, back and menu input.</summary>
    public static bool MessageVisible { get; private set; }

    /// <param name="buttonCount">The cancel button is shown only for 2.</param>
    public void ShowMessage(
        string title, string description, string confirmButtonTextContent, string cancelButtonTextContent = "", int buttonCount = 1,
        Action? confirmOnClick = null, Action? cancelOnClick = null, bool showLaterButton = false)
    {
        // A choice made in a dialog that is still fading out must not be lost.
        RunTargetAction();

        (confirmAction, cancelAction) = (confirmOnClick, cancelOnClick);
        messageTitleText.Text = title;
        messageDescriptionText.Text = description;
        confirmButtonText.Text = confirmButtonTextContent;
        cancelButtonText.Text = cancelButtonTextContent;
        cancelButton.Object.Active = buttonCount == 2;
        laterButton.Object.Active = showLaterButton;

        foreach (var popIn in animatorUIs)
            popIn.Play();
        foreach (var animator in animators)
            animator.Animate();
        canvas.Enabled = MessageVisible = true;
        Fade(1, OnShowComplete);
        openSound?.Play();
    }

    public void ConfirmMessage() => Answer(OnMessageConfirmed, confirmAction);

    public void CancelMessage() => Answer(OnMessageCancelled, cancelAction);

    /// <summary>Closes the dialog, and with it a loading page or overlay that was up behind it.</summary>
    public void HideUI()
    {
        OnMessageConfirmed.Clear();
        OnMessageCancelled.Clear();
        MessageVisible = canvasGroup.Interactable = false;
        UIFocus.Clear();
        Fade(0, OnFadeOutComplete);
        closeSound?.Play();
        foreach (var popIn in animatorUIs)
            popIn.Hide();

        LoadingUI.Instance?.HideImmediate();
        SceneLoader.Instance?.HideOverlay();
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        animatorUIs = Object.GetAllInChildren<AnimateUIScale>();
        SwitchOff();
        Listen(confirmButton.OnClick, ConfirmMessage);
        Listen(cancelButton.OnClick, CancelMessage);
        Listen(laterButton.OnClick, HideUI);
        Listen(Stage.SceneLoaded, (_, _) => SceneLoaded());
    }

    protected override void OnUpdate()
    {
        if (!MessageVisible || !canvasGroup.Interactable)
            return;
        if (UIFocus.Current?.Object.IsWithin(canvas.Object) != true)
            confirmButton.Select();
        if (BackKey.TakePressForDialog())
            TryEscape();
    }

    void TryEscape() => (cancelButton.Object.Active ? cancelButton : confirmButton).Click();

    void Answer(Signal answered, Action? action)
    {
        targetAction = action;
        answered.Raise();
        HideUI();
    }

    void Fade(float alpha, Action then)
    {
        canvasGroup.StopTweens();
        canvasGroup.TweenAlpha(alpha, FadeSeconds).OnComplete(then);
    }

    void OnShowComplete()
    {
        canvasGroup.Interactable = true;
        confirmButton.Select();
    }

    void OnFadeOutComplete()
    {
        SwitchOff();
        RunTargetAction();
    }

    void SceneLoaded()
    {
        // A fade-in would bring the dialog back; a fade-out still owes its action.
        if (MessageVisible)
            canvasGroup.StopTweens();
        MessageVisible = false;
        SwitchOff();
    }

    void SwitchOff() => (canvas.Enabled, canvasGroup.Alpha, canvasGroup.Interactable) = (false, 0, false);

    void RunTargetAction()
    {
        var action = targetAction;
        targetAction = null;
        action?.Invoke();
    }
}
