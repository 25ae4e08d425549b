namespace Zeltrix.UI;

/// <summary>The games service's screen of achievements.</summary>
public sealed class AchievementsUI : ListPage
{
    public required AchievementData achievementData;
    public required AchievementContentButton[] achievementButtons;
    public required Label unlockedCountText;

    Routine? reveal;

    public static AchievementsUI? Instance { get => field.OrNull(); private set; }

    public override void Show()
    {
        base.Show();
        GetAllAchievements();
        PlayMenu.Instance?.Hide();
    }

    public override void Hide()
    {
        base.Hide();
        ShowOpener();
    }

    /// <summary>Reveals the rows one a frame.</summary>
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
    }

    void HideButtons()
    {
        reveal?.Stop();
        foreach (var row in achievementButtons)
            row.Object.Active = false;
    }

    IEnumerator<Wait> Reveal()
    {
        foreach (var (row, info) in achievementButtons.Zip(achievementData.achievementInfos))
        {
            row.Show(info);
            yield return Wait.Frame;
        }
    }
}
