namespace Zeltrix.UI;

/// <summary>Takes the main menu and the profile off the screen at once, for a clear picture of the ship.</summary>
public sealed class ScreenshotToggle : Component
{
    public required CanvasGroup canvasGroup;

    /// <summary>On while the menu is to be seen.</summary>
    public required Toggle toggle;

    /// <summary>Covers the cleared screen, so that a press anywhere brings the menu back.</summary>
    public required Button restoreButton;

    public static ScreenshotToggle? Instance { get => field.OrNull(); private set; }

    public void Show() => (canvasGroup.Alpha, canvasGroup.Interactable) = (1, true);

    public void Hide() => (canvasGroup.Alpha, canvasGroup.Interactable) = (0, false);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        Hide();
        Listen(toggle.OnValueChanged, ToggleValueChanged);
        Listen(restoreButton.OnClick, () => toggle.Value = true);
        Listen(HeaderMenu.Instance!.OnShowComplete, Show);
        Listen(HeaderMenu.Instance.OnHideStart, Hide);
    }

    protected override void OnUpdate()
    {
        if (!toggle.Value && BackKey.TakePress())
        {
            UIPage.OnWentBack.Raise();
            toggle.Value = true;
        }
    }

    void ToggleValueChanged(bool showsMenu)
    {
        restoreButton.Object.Active = !showsMenu;
        if (showsMenu)
        {
            HeaderMenu.Instance?.ShowImmediate();
            SteamProfileUI.Instance?.ShowImmediate();
            return;
        }

        HeaderMenu.Instance?.HideImmediate();
        SteamProfileUI.Instance?.HideImmediate();
        Hide();
        restoreButton.Select();
    }
}
