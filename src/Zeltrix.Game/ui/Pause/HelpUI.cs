/*
 * Shows the help slides one at a time, fading the old content out before the next comes in.
 * NextPage and PreviousPage go through Turn, which moves currentPageNumber at once and starts the
 * fade out; LoadPageContent runs when that fade ends. Show skips the fade out and loads slide 0
 * directly. Closing hands control back to the pause menu.
 */
namespace Zeltrix.UI;

/// <summary>The paged help behind the pause menu.</summary>
public sealed class HelpUI : UIPage
{
    public required IReadOnlyList<HelpSlide> helpSlides;

    /// <summary>One dot for each slide.</summary>
    public required Image[] pageIcons;

    public required Button previousButton, nextButton, closeButton;
    public required Label nextText, helpTitleText, helpDescriptionText;
    public required Image helpImage, icon;
    public required CanvasGroup contentGroup;
    public Color inactiveColor = new(0.5f, 0.5f, 0.5f);
    public Color activeColor = Color.White;
    public float fadeTime = 0.3f;

    int currentPageNumber;

    public static HelpUI? Instance { get => field.OrNull(); private set; }

    bool IsOnLastPage => currentPageNumber == helpSlides.Count - 1;

    public override void Show()
    {
        base.Show();
        LoadPageContent(0);
        (Screen.AllowsPortrait, Screen.Orientation) = (true, ScreenOrientation.Automatic);
    }

    public void NextPage()
    {
        if (IsOnLastPage)
            OnBackButtonClicked();
        else
            Turn(1);
    }

    public void PreviousPage() => Turn(-1);

    public void OnBackButtonClicked()
    {
        // PauseUI.Show also clears its isBehindPage flag. Without this call the menu would stay
        // hidden and go on refusing requests to resume.
        PauseUI.Instance?.Show();
        Hide();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(previousButton.OnClick, PreviousPage);
        Listen(nextButton.OnClick, NextPage);
        Listen(closeButton.OnClick, OnBackButtonClicked);
    }

    protected override void OnUpdate()
    {
        KeepFocusOn(closeButton);
        if (WantsBack())
            OnBackButtonClicked();
    }

    void Turn(int pages)
    {
        // The clamp keeps the index inside the list: with 5 slides, a step of 1 from index 4 stays
        // at 4, and a step of -1 from 0 stays at 0.
        currentPageNumber = Math.Clamp(currentPageNumber + pages, 0, helpSlides.Count - 1);
        HideContent();
    }

    void HideContent()
    {
        (contentGroup.Interactable, contentGroup.BlocksPointer) = (false, false);
        FadeContent(0).OnComplete(() => LoadPageContent(currentPageNumber));
    }

    Tween FadeContent(float alpha)
    {
        // Both fades drive the same alpha, so the running one is stopped before another starts.
        contentGroup.StopTweens();
        return contentGroup.TweenAlpha(alpha, fadeTime);
    }

    void LoadPageContent(int pageNumber)
    {
        // Set first, because IsOnLastPage reads this field and decides the button text and the
        // focus further down.
        currentPageNumber = pageNumber;
        foreach (var (index, dot) in pageIcons.Index())
        {
            dot.StopTweens();
            dot.TweenColor(index == pageNumber ? activeColor : inactiveColor, fadeTime);
        }

        var slide = helpSlides[pageNumber];
        (helpImage.Sprite, icon.Sprite, icon.Enabled) = (slide.slideImage, slide.smallIcon, slide.smallIcon is not null);
        (helpTitleText.Text, helpDescriptionText.Text) = (slide.title, slide.DescriptionWithControls);
        previousButton.Object.Active = pageNumber > 0;
        nextText.Text = IsOnLastPage ? "Done" : "Next";

        // Until the page has come in, the focus waits on Close; the last page leaves it there.
        FadeContent(1).OnComplete(() =>
        {
            (contentGroup.Interactable, contentGroup.BlocksPointer) = (true, true);
            if (!IsOnLastPage)
                nextButton.Select();
        });
    }
}
