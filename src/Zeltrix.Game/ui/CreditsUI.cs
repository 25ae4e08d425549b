/*
 * Shows the credits as a page reached from the main menu and hands control back to it. Each show
 * copies the version, focuses the back button and puts the Steam profile away; the back button and
 * the back input both leave through one handler, which brings the profile and the menu back. The
 * link buttons are wired once, in InitPage.
 */
namespace Zeltrix.UI;

/// <summary>The credits page: the version, three links and the way back to the main menu.</summary>
public sealed class CreditsUI : UIPage
{
    public string discordUrl = "";
    public string twitterUrl = "";
    public string websiteUrl = "";
    public required Button discordButton;
    public required Button twitterButton;
    public required Button websiteButton;
    public required Label versionText;
    public required Button backButton;

    public static CreditsUI? Instance { get => field.OrNull(); private set; }

    public override void Show()
    {
        base.Show();
        SetVersionText();
        backButton.Select();
        SteamProfileUI.HideIfOpen();
    }

    protected override void OnCreated() => Instance = this;

    protected override void InitPage()
    {
        base.InitPage();
        Listen(OnShowComplete, ShowComplete);
        Listen(backButton.OnClick, OnBackButtonClicked);
        Link(discordButton, discordUrl, OnDiscordButtonClicked);
        Link(twitterButton, twitterUrl, OnTwitterButtonClicked);
        Link(websiteButton, websiteUrl, OnWebsiteButtonClicked);
    }

    protected override void OnUpdate()
    {
        KeepFocusOn(backButton);
        if (WantsBack())
            OnBackButtonClicked();
    }

    /// <summary>
    /// The address is tested once, as the page is set up: an empty one hides the button, and
    /// filling the field later does not bring it back. The click handlers read the field anew at
    /// each click.
    /// </summary>
    void Link(Button button, string address, Action open)
    {
        button.Object.Active = address.Length > 0;
        Listen(button.OnClick, open);
    }

    void OnDiscordButtonClicked() => App.OpenLink(discordUrl);

    void OnTwitterButtonClicked() => App.OpenLink(twitterUrl);

    void OnWebsiteButtonClicked() => App.OpenLink(websiteUrl);

    void SetVersionText() => versionText.Text = VersionUI.Instance?.VersionText.Text ?? "";

    void ShowComplete()
    {
        backButton.Select();
        BlurredLoadingUI.Instance?.Hide();
    }

    /// <summary>
    /// HeaderMenu.Show can return before it opens, and before it reaches its own call for the
    /// profile, so the profile is brought back here as well.
    /// </summary>
    void OnBackButtonClicked()
    {
        Hide();
        SteamProfileUI.ShowUnlessOpen();
        HeaderMenu.Instance?.Show();
    }
}
