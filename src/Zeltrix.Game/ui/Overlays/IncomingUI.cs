namespace Zeltrix.UI;

/// <summary>The flashing warning that a threat is on its way.</summary>
public sealed class IncomingUI : UIPage
{
    /// <summary>The game seconds for which it stays.</summary>
    const float ShowTime = 4;

    public required UIRect banner;
    public required Graphic[] incomingTexts;
    public float scaleTime = 0.5f;
    public float flashRate = 0.2f;

    // Kept, because a warning comes with every hazard wave.
    readonly Action hide;
    Tween? growIn;
    float nextFlash;

    public IncomingUI() => hide = Hide;

    public static IncomingUI? Instance { get => field.OrNull(); private set; }

    public override void Show()
    {
        base.Show();
        banner.StopTweens();
        banner.LocalScale = Vector3.Zero;
        (growIn ??= banner.TweenScale(Vector3.One, scaleTime)).Restart();
        CancelInvoke(nameof(Hide));
        InvokeAfter(ShowTime, hide, nameof(Hide));
    }

    protected override void InitPage()
    {
        base.InitPage();
        growIn ??= banner.TweenScale(Vector3.One, scaleTime);
        growIn.Stop();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(PauseUI.OnPauseStateChanged, _ => openSound?.SetPaused(Match.IsPausedAlone));
    }

    protected override void OnUpdate()
    {
        if (Match.IsOver)
            openSound?.Stop();
        else if (!Match.IsPaused && canvasGroup.Alpha == 1 && Beat.IsDue(ref nextFlash, flashRate))
        {
            // A loop, not a lambda: the program makes a lambda's delegate at its first use, which is the first warning in play.
            foreach (var text in incomingTexts)
                text.Enabled = !text.Enabled;
        }
    }
}
