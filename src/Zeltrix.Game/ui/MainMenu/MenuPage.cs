namespace Zeltrix.UI;

/// <summary>A page on the way into a game. It remembers the button last used, and gives way to the launch.</summary>
public abstract class MenuPage : UIPage
{
    static readonly Signal OnHideAll = new();

    Button? currentlySelectedButton;

    /// <summary>Has the focus until another button is used.</summary>
    protected abstract Button DefaultButton { get; }

    protected Button SelectedButton => currentlySelectedButton ?? DefaultButton;

    /// <summary>Clears the screen of whichever of these pages is on it.</summary>
    public static void HideAll() => OnHideAll.Raise();

    public void SetSelected(Button? button) => currentlySelectedButton = button;

    /// <summary>Refused once a start is confirmed.</summary>
    public override void Show()
    {
        if (ConfirmationUI.IsStartConfirmed)
            return;

        MenuController.Instance?.CancelStartMenu();
        base.Show();
        SelectedButton.Select();
    }

    /// <summary>What Escape and the gamepad's East button do.</summary>
    protected virtual void OnBackButtonClicked() { }

    /// <summary>Runs the handler only while the page takes input, so that a second press during a fade opens no second page.</summary>
    protected void Bind(Button button, Action handler, bool remember = true) => Listen(button.OnClick, () =>
    {
        if (!AcceptsInput)
            return;

        HapticPreset.Selection.Vibrate();
        if (remember)
            SetSelected(button);
        handler();
    });

    protected void BindBack(Button backButton) => Bind(backButton, OnBackButtonClicked, remember: false);

    protected void GoTo(UIPage? next)
    {
        Hide();
        next?.Show();
    }

    protected override void InitPage()
    {
        base.InitPage();
        Listen(OnHideAll, () =>
        {
            if (canvas.Enabled)
                Hide();
        });
    }

    protected override void OnUpdate()
    {
        KeepFocusOn(SelectedButton);
        if (WantsBack())
            OnBackButtonClicked();
    }
}
