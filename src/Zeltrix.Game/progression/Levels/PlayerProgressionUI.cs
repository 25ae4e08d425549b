namespace Zeltrix.ProgressionSystem;

/// <summary>The page that counts earned XP up and credits it.</summary>
public sealed partial class PlayerProgressionUI : UIPage
{
    public required LevelCurve experienceLevelCurve;
    public required ProgressionLevelNames levelNames;
    public required LevelUpUI levelUpPopup;
    public required Label rewardedXPText;
    public required Label perkBonusText;
    public required Button backButton;

    /// <summary>What the count adds to the figure that it starts from.</summary>
    int xpShown;

    /// <summary>What the profile is still owed when the page closes: a gift not yet credited. A game's XP is credited from its game over on.</summary>
    int xpToAdd;

    public static PlayerProgressionUI? Instance { get => field.OrNull(); private set; }

    /// <summary>From the start of an opening to the close, during which its XP is still owed.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Opens the page for the last game's report.</summary>
    public override void Show()
    {
        if (IsShowing)
            return;

        if (SaveManager.Instance?.LoadCarnageReport() is { } report)
        {
            Open(report.xpAccumulated, isCredited: true);
            SetXPRewardedText(XPFormat.Number(xpShown));
            return;
        }

        MenuController.ShowProgressionUI = false;
        Hide();
        PlayMenu.Instance?.Show();
    }

    /// <summary>Opens the page for a gift instead of the last game's report. While the page is open, the gift joins the count.</summary>
    /// <param name="isCredited">Whether the profile holds the gift already; otherwise it is credited when the page closes.</param>
    public void ShowGift(int xp, bool isCredited = false)
    {
        Open(xp, isCredited);
        SetXPRewardedText($"{xpShown}");
    }

    public void SetXPRewardedText(string newXP) => rewardedXPText.Text = newXP;

    public void OnBackButtonClicked()
    {
        if (!IsShowing)
            return;

        StopCounting();
        CancelInvokes();
        SetXPStat();
        levelUpPopup.HideImmediate();
        perkBonusText.SetPulsing(false);
        Hide();
        MenuController.Instance?.CheckShowCarnageReport();
    }

    /// <summary>Credits what this showing owes, and ends it.</summary>
    public void SetXPStat()
    {
        EarnedXP.Credit(xpToAdd);
        (xpToAdd, IsShowing, MenuController.ShowProgressionUI) = (0, false, false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        perkBonusText.SetPulsing(false);
        Listen(backButton.OnClick, OnBackButtonClicked);
        Listen(levelUpPopup.OnShowComplete, OnLevelUpShowComplete);
        Listen(levelUpPopup.OnHideComplete, OnLevelUpHideComplete);
    }

    protected override void OnUpdate()
    {
        if (!IsShowing)
            return;

        CheckNextLevel();
        UpdateXPSlider();
        KeepFocusOn(backButton);
        if (WantsBack())
            OnBackButtonClicked();
    }

    /// <param name="isCredited">Whether the profile holds the XP already, so that the count starts below it.</param>
    void Open(int xp, bool isCredited)
    {
        if (!IsShowing)
        {
            base.Show();
            (IsShowing, xpShown) = (true, 0);
            perkBonusText.SetPulsing(SaveManager.Player.perkBonus);
            StartFrom(Math.Max(SaveManager.Player.xp - (isCredited ? Math.Max(xp, 0) : 0), 0));
        }

        xpShown = EarnedXP.Sum(xpShown, xp);
        if (!isCredited)
            xpToAdd = EarnedXP.Sum(xpToAdd, xp);
        endExperience = EarnedXP.Sum(SaveManager.Player.xp, xpToAdd);
        StopCounting();
        CancelInvokes();
        InvokeAfter(CountDelay, UpdateSlider);
    }
}
