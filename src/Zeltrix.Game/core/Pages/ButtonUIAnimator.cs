namespace Zeltrix.UI;

/// <summary>The entrance of one element: it slides into place and fades in.</summary>
public sealed class ButtonUIAnimator : Component
{
    public required UIRect rectTransform;

    /// <summary>When empty, a group on the same object is faded, if there is one.</summary>
    public CanvasGroup? canvasGroup;
    public bool updateXPos = true;
    public float startXPos;
    public float endXPos;
    public bool updateYPos;
    public float startYPos;
    public float endYPos;
    public float moveDuration = 0.5f;
    public float delay;
    public Ease easeMode = Ease.OutQuad;
    public bool playOnEnable;

    // Kept and played again, as a page's entrance plays at every showing, and new tweens each time would be garbage.
    Tween? slide, fade;
    Vector3 slideStart, slideEnd;
    float fadeStart;

    public void Animate()
    {
        rectTransform.StopTweens();
        if (updateXPos || updateYPos)
        {
            rectTransform.AnchoredPosition = OnMovingAxes(startXPos, startYPos);
            slideEnd = OnMovingAxes(endXPos, endYPos).WithZ();
            Play(slide ??= MakeSlide());
        }

        canvasGroup ??= Object.Get<CanvasGroup>();
        if (canvasGroup is null)
            return;
        canvasGroup.StopTweens();
        canvasGroup.Alpha = 0;
        Play(fade ??= MakeFade(canvasGroup));
    }

    protected override void OnCreated()
    {
        slide = MakeSlide();
        canvasGroup ??= Object.Get<CanvasGroup>();
        if (canvasGroup is not null)
            fade = MakeFade(canvasGroup);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Animate();
    }

    void Play(Tween tween) => tween.Lasting(moveDuration).Eased(easeMode).After(delay).Restart();

    // Each reads where it starts once its delay is over, as a tween made at the call would.
    Tween MakeSlide() => Tween.Over(rectTransform, 0, share => rectTransform.LocalPosition = share == 1 ? slideEnd : Vector3.Lerp(slideStart, slideEnd, share))
        .OnStart(() => slideStart = rectTransform.LocalPosition).Kept();

    Tween MakeFade(CanvasGroup group) => Tween.Over(group, 0, share => group.Alpha = share == 1 ? 1 : float.Lerp(fadeStart, 1, share))
        .OnStart(() => fadeStart = group.Alpha).Kept();

    Vector2 OnMovingAxes(float x, float y) =>
        new(updateXPos ? x : rectTransform.AnchoredPosition.X, updateYPos ? y : rectTransform.AnchoredPosition.Y);
}
