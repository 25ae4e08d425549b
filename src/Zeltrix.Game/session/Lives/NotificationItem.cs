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

    public void Initialize(string title, string subtitle, NotificationLook look)
    {
        titleText.Text = title;
        subtitleText.Text = subtitle;
        subtitleText.Object.Active = subtitle.Length > 0;
        icon.Sprite = look.Icon;
        icon.Color = iconFrame.Color = subtitleText.Color = look.Color;

        group.Alpha = 1;
        group.TweenAlpha(0, fadeDuration).After(startDelay).OnComplete(Cleanup);
        InvokeAfter(LongestGameTime, Cleanup);
        SlideIn((UIRect)Object);
    }

    /// <summary>Hands the row back to its pool, unless it is there already.</summary>
    public void Cleanup()
    {
        if (Object.Active)
            NotificationUI.Instance?.NotificationItemPool.Return(this);
    }

    protected override void OnDisabled()
    {
        group.StopTweens();
        CancelInvoke(nameof(Cleanup));
    }

    static void SlideIn(UIRect row)
    {
        row.AnchoredPosition = new(SlideDistance, 0);
        row.TweenAnchoredX(0, SlideTime).Eased(Ease.OutBack);
    }
}
