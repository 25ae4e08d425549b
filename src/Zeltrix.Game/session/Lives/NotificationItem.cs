namespace Zeltrix.UI;

/// <summary>One banner, which slides in, stays a few seconds and fades.</summary>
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

    // Made with the row and played again, since banners come all through play and a new tween would be garbage.
    Tween? slide, fade;
    float shownAtGameTime;

    public void Initialize(string title, ReadOnlySpan<char> subtitle, NotificationLook look)
    {
        titleText.Text = title;
        subtitleText.SetText(subtitle);
        subtitleText.Object.Active = subtitle.Length > 0;
        icon.Sprite = look.Icon;
        icon.Color = iconFrame.Color = subtitleText.Color = look.Color;

        group.Alpha = 1;
        var row = (UIRect)Object;
        row.AnchoredPosition = new(SlideDistance, 0);
        slide!.Restart();
        fade!.Lasting(fadeDuration).After(startDelay).Restart();
        shownAtGameTime = Clock.Time;
    }

    /// <summary>Hands the row back to its pool, unless it is there already.</summary>
    public void Cleanup()
    {
        if (Object.Active)
            NotificationUI.Instance?.NotificationItemPool.Return(this);
    }

    protected override void OnCreated()
    {
        slide = ((UIRect)Object).TweenAnchoredX(0, SlideTime).Eased(Ease.OutBack).Kept();
        fade = group.TweenAlpha(0, fadeDuration).OnComplete(Cleanup).Kept();
        titleText.MakeRoomFor(NotificationUI.LongestLine);
        subtitleText.MakeRoomFor(NotificationUI.LongestLine);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - shownAtGameTime >= LongestGameTime)
            Cleanup();
    }

    protected override void OnDisabled()
    {
        slide?.Stop();
        fade?.Stop();
    }
}
