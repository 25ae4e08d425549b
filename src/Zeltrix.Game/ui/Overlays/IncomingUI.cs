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

    float nextFlash;

    public static IncomingUI? Instance { get => field.OrNull(); private set; }

    public override void Show()
    {
        base.Show();
        banner.GrowIn(scaleTime);
        CancelInvoke(nameof(Hide));
        InvokeAfter(ShowTime, Hide);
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
            Array.ForEach(incomingTexts, static text => text.Enabled = !text.Enabled);
    }
}
