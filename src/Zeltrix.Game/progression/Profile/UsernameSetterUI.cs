/*
 * Takes a typed display name into the profile. Confirming stores the raw text and has
 * SteamProfileUI replace a blank one, show it and save it; the back key confirms too, so leaving
 * the page that way keeps what was typed. Ending the edit only moves the focus, to the confirm
 * button or back to the field.
 */
namespace Zeltrix.UI;

/// <summary>The page on which the player types a display name.</summary>
public sealed class UsernameSetterUI : UIPage
{
    public required TextField inputField;
    public required Label characterLimitText;
    public required Button confirmButton;

    public static UsernameSetterUI? Instance { get => field.OrNull(); private set; }

    public static string NameOrDefault(string name) => string.IsNullOrWhiteSpace(name) ? GamesService.UserName : name;

    public override void Show()
    {
        base.Show();
        inputField.Text = NameOrDefault(SaveManager.Player.displayName);
        // Sets the counter directly, so that it is right even if the assigned text equals the old
        // one and the field reports no change.
        OnValueChanged(inputField.Text);
    }

    public void CheckDisplayName()
    {
        // Only an empty name opens the page; one made of spaces is left to NameOrDefault.
        if (SaveManager.Player.displayName.Length == 0)
            Show();
    }

    public void OnConfirmButtonClicked()
    {
        // While a message is up, neither the button nor the back key may confirm and close the
        // page beneath it.
        if (MessageManager.MessageVisible)
            return;

        SaveManager.Player.displayName = inputField.Text;
        SteamProfileUI.Instance?.UpdateUsernameText();
        Hide();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(inputField.OnValueChanged, OnValueChanged);
        Listen(inputField.OnSubmitted, OnEndEdit);

        // Leaving the field ends its edit as Enter does.
        Listen(inputField.OnDeselect, () =>
        {
            if (IsOpen)
                OnEndEdit(inputField.Text);
        });
        Listen(confirmButton.OnClick, OnConfirmButtonClicked);
        Listen(OnShowComplete, inputField.Select);
    }

    protected override void OnUpdate()
    {
        KeepFocusOn(confirmButton);
        if (WantsBack())
            OnConfirmButtonClicked();
    }

    void OnValueChanged(string text) => characterLimitText.Text = $"{text.Length} / {inputField.CharacterLimit}";

    /// <summary>An empty name keeps the player typing.</summary>
    void OnEndEdit(string text)
    {
        if (text.Length > 0)
            confirmButton.Select();
        else
            inputField.Select();
    }
}
