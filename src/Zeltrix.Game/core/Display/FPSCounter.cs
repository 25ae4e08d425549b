namespace Tolvane;

/// <summary>Shows the frame rate over the last fifty frames, and its average since it was last reset.</summary>
public sealed class FPSCounter : Component
{
    const int Window = 50;
    const int HighestShown = 399;

    public required CanvasGroup canvasGroup;
    public required Label FPSText;
    public required Label AvgFpsText;
    public bool showFps;

    readonly float[] deltaTimeArray = new float[Window];
    int framesMeasured;
    int qty;
    float averageFps;

    public static FPSCounter? Instance { get => field.OrNull(); private set; }

    static bool ChordPressed => Input.Pressed(PadButton.West)
        && Input.Held(PadButton.LeftShoulder) && Input.Held(PadButton.North) && Input.Held(PadButton.South) && Input.Held(PadButton.East);

    public void ToggleFramerateText() => SetShown(!showFps);

    public void ResetAverageFps() => (qty, averageFps) = (0, 0);

    protected override void OnCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }

    protected override void OnFirstFrame() => SetShown(showFps ^ App.IsDevelopment);

    protected override void OnUpdate()
    {
        if (App.IsDevelopment && (Input.Pressed(Key.F1) || ChordPressed))
            ToggleFramerateText();
        if (!showFps || Clock.RealDelta <= 0)
            return;

        deltaTimeArray[framesMeasured++ % Window] = Clock.RealDelta;

        // Counting slots not yet written would start at thousands of frames a second and spoil the average for minutes.
        var fps = Math.Min(framesMeasured, Window) / deltaTimeArray.Sum();
        averageFps += (fps - averageFps) / ++qty;
        Show(FPSText, fps);
        Show(AvgFpsText, averageFps);
    }

    static void Show(Label label, float rate) => label.SetText(Math.Min(Maths.RoundToInt(rate), HighestShown));

    void SetShown(bool isShown)
    {
        showFps = isShown;
        canvasGroup.Alpha = isShown ? 1 : 0;
    }
}
