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

    public void Animate()
    {
        rectTransform.StopTweens();
        if (updateXPos || updateYPos)
        {
            rectTransform.AnchoredPosition = OnMovingAxes(startXPos, startYPos);
            rectTransform.TweenAnchoredPosition(OnMovingAxes(endXPos, endYPos), moveDuration).Eased(easeMode).After(delay);
        }

        canvasGroup ??= Object.Get<CanvasGroup>();
        if (canvasGroup is null)
            return;
        canvasGroup.StopTweens();
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, moveDuration).Eased(easeMode).After(delay);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Animate();
    }

    Vector2 OnMovingAxes(float x, float y) =>
        new(updateXPos ? x : rectTransform.AnchoredPosition.X, updateYPos ? y : rectTransform.AnchoredPosition.Y);
}
