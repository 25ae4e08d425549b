namespace Zeltrix;

/// <summary>A whole-number slider shown as a switch, whose handle has a place, a scale and a colour for each value.</summary>
public sealed class SliderControl : Component
{
    const float MoveDelay = 0.1f;

    public readonly Signal OnToggleAnimationStarted = new();
    public readonly Signal OnToggleAnimationComplete = new();

    public required Slider slider;
    public required UIRect handle;
    public required Graphic handleGraphic;
    public required UIRect[] handlePositions;
    public required Vector3[] scales;
    public required Color[] colors;
    public float followSpeed = 0.25f;
    public float scaleTime = 0.25f;
    public float colorTime = 0.25f;
    public Button? toggler;

    int Position => (int)slider.Value;

    public void Toggle()
    {
        slider.Value = slider.Value == 0 ? 1 : 0;
        OnValueChanged();
    }

    public void OnValueChanged()
    {
        if (!slider.WholeNumbers)
        {
            Log.Warning($"Slider is not using whole numbers ({slider.Object})");
            return;
        }

        StopHandle();
        handle.TweenAnchoredPosition(handlePositions[Position].AnchoredPosition, followSpeed).Eased(Ease.InQuart).After(MoveDelay)
            .OnStart(OnToggleAnimationStarted.Raise).OnComplete(OnToggleAnimationComplete.Raise);
        handle.TweenScale(scales[Position], scaleTime).Eased(Ease.InQuart);
        handleGraphic.TweenColor(colors[Position], colorTime);
    }

    protected override void OnEnabled()
    {
        StopHandle();
        handle.AnchoredPosition = handlePositions[Position].AnchoredPosition;
        handle.LocalScale = scales[Position];
        handleGraphic.Color = colors[Position];
    }

    protected override void OnFirstFrame()
    {
        if (toggler is not null)
            Listen(toggler.OnClick, Toggle);
        Listen(slider.OnValueChanged, _ => OnValueChanged());
    }

    void StopHandle()
    {
        handle.StopTweens();
        handleGraphic.StopTweens();
    }
}
