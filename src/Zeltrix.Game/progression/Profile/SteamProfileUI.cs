/*
 * Shows the local player's name, picture, rank and XP, and holds them for other code to read.
 * InitPage follows the settings events for the picture, starts the routine that watches the
 * network, and fills in the name and XP. The XP figures are copies of the profile, so GetXPStat
 * has to run after the profile's XP changes, as EarnedXP.Credit does. The picture arrives later,
 * through a routine that ChoosePicture replaces at each load or save of the settings.
 */
namespace Zeltrix.UI;

/// <summary>The profile header, which is also the local player's name, picture and rank for the rest of the game.</summary>
public sealed partial class SteamProfileUI : UIPage
{
    const int PictureSide = 256;

    public required UIRect profileSection;
    public float heightOnMenu = -150;
    public float heightOnMain = -30;
    public required Image profileImage;
    public required Texture defaultPicture;
    public required Label playerUsernameText;
    public required SceneObject[] xpGroups;
    public required Label xpText;
    public required Label nextXpText;
    public required Slider xpSlider;
    public required Label perkBonusText;
    public required LevelCurve levelCurve;
    public required ProgressionLevelNames levelNames;
    public required Label levelText;
    public required LevelBadge levelBadge;

    Routine? pictureDownload;

    public static SteamProfileUI? Instance { get => field.OrNull(); private set; }

    public string PlayerName => playerUsernameText.Text;
    public Texture? Picture => profileImage.Texture;
    public int XPPoints { get; private set; }
    public int CurrentLevel { get; private set; }
    public ProgressionLevelNames LevelNames => levelNames;

    public static void ShowUnlessOpen()
    {
        if (Instance is { IsOpen: false } header)
            header.Show();
    }

    public static void HideIfOpen()
    {
        // Tests the canvas, not IsOpen as ShowUnlessOpen does, so a header that is still drawn
        // counts as open here.
        if (Instance is { canvas.Enabled: true } header)
            header.Hide();
    }

    public override void Show()
    {
        // Once a start is confirmed, the header stays away, whoever asks for it.
        if (ConfirmationUI.IsStartConfirmed)
            return;
        base.Show();
        GetXPStat();
    }

    public void GetXPStat()
    {
        XPPoints = SaveManager.Player.xp;
        CurrentLevel = levelCurve.GetLevel(XPPoints);
        XPFormat.ShowText(xpText, XPPoints);
        // The top level has no end to name. Below it the label is rounded to steps of 500 while
        // the bar uses the exact end: a level that ends at 5,300 XP reads 5,500.
        if (CurrentLevel == LevelCurve.TopLevel)
            nextXpText.Text = "Top rank";
        else
            XPFormat.ShowText(nextXpText, levelCurve.GetNextXP(XPPoints));
        xpSlider.Value = levelCurve.GetProgressRatio(XPPoints);
        levelText.Text = levelNames.Held(CurrentLevel).levelName;
        levelBadge.Show(levelNames.Held(CurrentLevel));
    }

    public void UpdateUsernameText()
    {
        // A blank name is replaced in the profile as well as on the label, so the two agree and
        // the save below stores the name that is shown.
        playerUsernameText.Text = SaveManager.Player.displayName = UsernameSetterUI.NameOrDefault(SaveManager.Player.displayName);
        SaveManager.SavePlayerData();
    }

    public void SetXPUIVisuals(bool isShown)
    {
        foreach (var group in xpGroups)
            group.Active = isShown;
    }

    public void ActivatePerkBonusText() => perkBonusText.SetPulsing(true);

    public void DeactivatePerkBonusText() => perkBonusText.SetPulsing(false);

    protected override void OnCreated()
    {
        Instance = this;
        profileImage.Texture = defaultPicture;
        DeactivatePerkBonusText();
        Listen(Stage.SceneLoaded, (scene, _) => MoveFor(scene.Name));
    }

    protected override void InitPage()
    {
        base.InitPage();
        Listen(SaveManager.OnSettingsDataLoaded, ChoosePicture);
        Listen(SaveManager.OnSettingsDataSaved, ChoosePicture);
        // Covers settings that were loaded before the two listeners above existed.
        ChoosePicture(SaveManager.Settings);
        StartRoutine(WatchOnlineState());
        InvokeAfter(0, UpdateUsernameText);
        SetXPUIVisuals(true);
        GetXPStat();
    }

    protected override void OnUpdate()
    {
        // Applies in a running game only: without a PauseUI, or while paused, the header stays.
        // Waiting for the transition keeps Hide from being called again on every frame of it.
        if (IsOpen && !TransitionInProgress && PauseUI.Instance is { IsPaused: false })
            Hide();
    }

    void MoveFor(string scene)
    {
        var (x, y) = (profileSection.AnchoredPosition.X, profileSection.AnchoredPosition.Y);
        // A scene other than these two leaves the height as it was.
        profileSection.AnchoredPosition = new(x, scene switch { SceneNames.Menu => heightOnMenu, SceneNames.Main => heightOnMain, _ => y });
    }

    void ChoosePicture(SettingsData settings)
    {
        // Stops the earlier routine first, or a slow download of the old path could finish last
        // and replace the newer picture.
        pictureDownload?.Stop();
        if (settings.customProfilePicturePath.Length == 0)
            profileImage.Texture = defaultPicture;
        else
            pictureDownload = StartRoutine(GetCustomPicture(settings.customProfilePicturePath));
    }

    /// <summary>
    /// Waits frame by frame for the download and then for the decoding, which runs on a worker
    /// thread, so neither holds up the game. The texture is set only after both, back in the
    /// routine. If no picture comes out, the present one stays and an error is logged.
    /// </summary>
    IEnumerator<Wait> GetCustomPicture(string path)
    {
        var download = new Download(path, Download.PictureLimit);
        yield return Wait.Until(() => download.IsDone);
        var decoding = Task.Run(() => download.ToPicture(PictureSide));
        yield return Wait.Until(() => decoding.IsCompleted);

        if (decoding.Result is { } picture)
            profileImage.Texture = picture;
        else
            Log.Error("Failed to download custom profile picture");
    }
}
