namespace Zeltrix.ProgressionSystem;

/// <summary>The popup that celebrates a new rank and names the next. It stays for its hide delay and goes by itself.</summary>
public sealed class LevelUpUI : UIPage
{
    const float PopTime = 0.5f;

    public required AudioSource levelUpSound;
    public required Label heldLevelText;
    public required LevelBadge heldBadge;
    public required Label nextLevelText;
    public required LevelBadge nextBadge;

    /// <summary>The light behind the badge, which takes the rank's colour.</summary>
    public required Image underlay;

    public static LevelUpUI? Instance { get => field.OrNull(); private set; }

    public override void Show()
    {
        if (LoadingUI.Instance is { IsOpen: true })
            return;

        levelUpSound.Play();
        UpdateLevelUI();
        base.Show();
        underlay.Object.LocalScale = Vector3.Zero;
        underlay.Object.TweenScale(Vector3.One, PopTime).Eased(Ease.OutBack);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(OnShowComplete, Hide);
    }

    void UpdateLevelUI()
    {
        if (PlayerProgressionUI.Instance is not { } page)
            return;

        var (held, next) = (page.levelNames.Held(page.CurrentLevel), page.levelNames.After(page.CurrentLevel));
        (heldLevelText.Text, nextLevelText.Text, underlay.Color) = (held.levelName, next.levelName, held.levelColor);
        heldBadge.Show(held);
        nextBadge.Show(next);
    }
}
