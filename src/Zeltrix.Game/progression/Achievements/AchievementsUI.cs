/*
 * Lists the achievements, bringing the rows in one by one while the busy overlay covers the page.
 * Show raises the overlay and GetAllAchievements writes the count and starts the Reveal routine,
 * which takes the overlay away after the last row. HideButtons is the counterpart: it stops that
 * routine and switches the rows off, and runs before each reveal and whenever the page is hidden.
 */
namespace Zeltrix.UI;

/// <summary>The games service's screen of achievements.</summary>
public sealed class AchievementsUI : ListPage
{
    public required AchievementData achievementData;
    public required AchievementContentButton[] achievementButtons;
    public required Label unlockedCountText;

    Routine? reveal;

    public static AchievementsUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Taken once, on the page's first frame.</summary>
    public float InverseScrollbarSize { get; private set; } = 1;

    protected override float ScrollRate => scrollSpeed * InverseScrollbarSize;

    public override void Show()
    {
        base.Show();
        BlurredLoadingUI.Instance?.Show();
        HideButtons();
        // Hide switches the button off, so each showing has to switch it on again.
        backButton.Interactable = true;
        GetAllAchievements();
        PlayMenu.Instance?.Hide();
    }

    public override void Hide()
    {
        base.Hide();
        backButton.Interactable = false;
        // Hiding stops the reveal, which then never reaches its own call to remove the overlay, so
        // it is removed here.
        BlurredLoadingUI.Instance?.HideImmediate();
        ShowOpener();
        HideButtons();
    }

    /// <summary>Reveals the rows one a frame under the busy overlay, which goes once the last is in.</summary>
    public void GetAllAchievements()
    {
        var infos = achievementData.achievementInfos;
        unlockedCountText.Text = $"{infos.Count(info => GamesService.IsUnlocked(info.achievementId.Id()))} / {infos.Length}";
        HideButtons();
        reveal = StartRoutine(Reveal());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        Listen(GamesService.OnAchievementsRequested, Show);
        Listen(OnHideComplete, HideButtons);
        Listen(OnShowComplete, () => BlurredLoadingUI.Instance?.Hide());
    }

    protected override void InitPage()
    {
        base.InitPage();
        HideButtons();
        // A handle of size 0.25 gives 4, and so a ScrollRate of four times scrollSpeed.
        InverseScrollbarSize = 1 / scrollbar.HandleSize;
    }

    void HideButtons()
    {
        // Must come before the loop, for a reveal still under way would go on switching rows back
        // on. It also keeps two reveals from running at once.
        reveal?.Stop();
        foreach (var row in achievementButtons)
            row.Object.Active = false;
    }

    IEnumerator<Wait> Reveal()
    {
        // Zip stops at the shorter of the two, so rows beyond the number of achievements stay
        // hidden.
        foreach (var (row, info) in achievementButtons.Zip(achievementData.achievementInfos))
        {
            row.Show(info);
            yield return Wait.Frame;
        }
        BlurredLoadingUI.Instance?.Hide();
    }
}
