namespace Zeltrix.UI;

/// <summary>A long list to read, which opens over the menu or a paused game and does not outlast either.</summary>
public abstract class ListPage : UIPage
{
    public required Button backButton;
    public required Scrollbar scrollbar;

    /// <summary>Screenfuls a second.</summary>
    public float scrollSpeed = 2;

    /// <summary>How far keys and sticks move the list in a second, as a share of its length.</summary>
    protected virtual float ScrollRate => scrollSpeed * scrollbar.HandleSize;

    public override void Show()
    {
        base.Show();
        scrollbar.Value = 1;
        backButton.Select();
    }

    public void OnBackButtonClicked()
    {
        if (!AcceptsInput)
            return;
        HapticPreset.Selection.Vibrate();
        Hide();
    }

    protected override void OnCreated()
    {
        Listen(backButton.OnClick, OnBackButtonClicked);
        Listen(Stage.SceneLoaded, (_, _) => Dismiss());
    }

    protected override void OnUpdate()
    {
        if (PauseUI.Instance is { IsPaused: false })
            Dismiss();
        KeepFocusOn(backButton);
        if (AcceptsInput)
            scrollbar.ScrollByInput(ScrollRate);
        if (WantsBack())
            OnBackButtonClicked();
    }

    /// <summary>Shows the page that this one was opened from, in whichever scene.</summary>
    protected static void ShowOpener()
    {
        PauseUI.Instance?.Show();
        PlayMenu.Instance?.Show();
    }

    void Dismiss()
    {
        if (canvas.Enabled)
            HideImmediate();
    }
}
