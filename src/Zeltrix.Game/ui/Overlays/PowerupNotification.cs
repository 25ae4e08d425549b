namespace Zeltrix.UI;

/// <summary>The banner that slides in with a powerup that has just been taken, and stays for the page's hide delay.</summary>
public sealed class PowerupNotification : UIPage
{
    const float SlideInTime = 0.5f;
    const float SlideOutTime = 0.2f;

    public required UIRect rect;
    public required Image powerupImage;
    public required Label powerupText;
    /// <summary>Says whose powerup it is, when there are two players.</summary>
    public required Label playerText;
    /// <summary>The banner's anchored height when hidden and when shown.</summary>
    public float startPosY, endPosY;

    // Made with the page and played again, since powerups are taken all through play and a new tween would be garbage.
    Tween slideIn = null!, slideOut = null!;

    public static PowerupNotification? Instance { get => field.OrNull(); private set; }

    public void ShowPowerupNotification(PowerupInfo powerup, string playerName)
    {
        (powerupText.Text, powerupImage.Sprite, powerupImage.Color) = (powerup.PowerupName, powerup.SpriteSet.Icon, powerup.SpriteSet.Tint);
        (playerText.Text, playerText.Object.Active) = (playerName, !Match.IsSolo);
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = startPosY };
        rect.StopTweens();
        slideIn.Restart();
        Show();
    }

    protected override void OnCreated()
    {
        Instance = this;
        slideIn = rect.TweenAnchoredY(endPosY, SlideInTime).Eased(Ease.OutBack).Kept();
        slideOut = rect.TweenAnchoredY(startPosY, SlideOutTime).Kept();
        Listen(OnShowComplete, Hide);
        Listen(OnHideStart, SlideOut);
    }

    void SlideOut()
    {
        rect.StopTweens();
        slideOut.Restart();
    }
}
