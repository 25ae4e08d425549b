namespace Zeltrix.UI;

/// <summary>
/// One banner, which slides in, stays a few seconds and fades. It steps itself rather than being tweened, because banners come
/// all through play and a tween is made anew each time.
/// </summary>
public sealed class NotificationItem : Component
{
    const float LongestGameTime = 4;
    const float SlideDistance = 90;
    const float SlideTime = 0.3f;

    public required Label titleText;
    public required Label subtitleText;
    public required CanvasGroup group;
    public required Image icon;
    public required Image iconFrame;
    public float startDelay = 3;
    public float fadeDuration = 1;

    float shownAt;
    float shownAtGameTime;

    public void Initialize(string title, string subtitle, NotificationLook look)
    {
        titleText.Text = title;
        subtitleText.Text = subtitle;
        subtitleText.Object.Active = subtitle.Length > 0;
        icon.Sprite = look.Icon;
        icon.Color = iconFrame.Color = subtitleText.Color = look.Color;

        group.Alpha = 1;
        ((UIRect)Object).AnchoredPosition = new(SlideDistance, 0);
        (shownAt, shownAtGameTime) = (Clock.RealTime, Clock.Time);
    }

    /// <summary>Hands the row back to its pool, unless it is there already.</summary>
    public void Cleanup()
    {
        if (Object.Active)
            NotificationUI.Instance?.NotificationItemPool.Return(this);
    }

    protected override void OnUpdate()
    {
        var age = Clock.RealTime - shownAt;
        var row = (UIRect)Object;
        row.AnchoredPosition = row.AnchoredPosition with { X = SlideDistance * (1 - Ease.OutBack.Apply(age / SlideTime)) };
        var fade = fadeDuration > 0 ? (age - startDelay) / fadeDuration : age >= startDelay ? 1 : 0;
        group.Alpha = 1 - Ease.OutQuad.Apply(fade);
        if (fade >= 1 || Clock.Time - shownAtGameTime >= LongestGameTime)
            Cleanup();
    }
}
