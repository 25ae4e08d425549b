namespace Zeltrix.CameraSystem;

/// <summary>The picture behind the field, which changes every few waves.</summary>
public sealed partial class BackgroundController : NetworkComponent
{
    /// <summary>The height of the screen in the units of <see cref="parallaxAmount"/>, as a canvas measures it.</summary>
    const float CanvasHeight = 1080;

    public required Backdrop image;
    public int changeEveryWave = 5;

    /// <summary>See-through, so that the first picture fades in over the space behind it.</summary>
    public Color startColor = new(0.5f, 0.5f, 0.5f, 0);

    public float fadeInTime = 1;
    public float fadeOutTime = 1;

    /// <summary>How far the picture moves, in canvas units, for each unit that the local ship does.</summary>
    public Vector2 parallaxAmount = new(0.1f, 0.1f);

    public float highContrastPulseTime = 0.5f;
    public float highContrastDelay = 1;

    Curve? pulse;
    bool isChanging;

    // Made with the picture and played again, since a picture fades in with every game and out every few waves, and a new tween
    // would be garbage in play.
    Tween showing = null!, hiding = null!, darkening = null!;

    public static BackgroundController? Instance { get => field.OrNull(); private set; }

    static BackgroundMode Mode => (BackgroundMode)SaveManager.Settings.backgroundMode;

    public void Show()
    {
        StopFading();
        showing.Restart();
    }

    /// <summary>Fades the picture out, and then brings the next.</summary>
    public void Hide()
    {
        FadeOut(hiding);
        isChanging = true;
        PrepareNextImage();
    }

    /// <summary>Fades the picture out. Only the built-in pictures go on by themselves.</summary>
    public void HidePermanent()
    {
        if (Mode == BackgroundMode.BuiltIn)
            Hide();
        else
            FadeOut(darkening);
    }

    protected override void OnBuilt()
    {
        showing = Tween.To(
            this, () => image.Material.Color, value => image.Material.Color = value, static () => Color.White * SaveManager.Settings.backgroundOpacity,
            fadeInTime).Kept();
        hiding = ToBlack().OnComplete(OnHidden).Kept();
        darkening = ToBlack().Kept();
    }

    protected override void OnCreated()
    {
        Instance = this;
        (image.Material.Color, image.overlayColor) = (startColor, Color.Black);
    }

    protected override void OnFirstFrame()
    {
        Listen(WaveManager.OnWaveStarted, OnWaveStarted);
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
        this.AnswerCheat("NextBackground", Hide);
        this.AnswerCheat("ShowBackground", Show);
        this.AnswerCheat("HideBackground", HidePermanent);
        LoadPictures();
    }

    protected override void OnUpdate()
    {
        if (!Match.IsPaused && Clock.Scale > 0 && !Match.IsOver && PlayerController.localPlayer is { } ship)
            image.shift = ship.Object.Position.XY() * parallaxAmount / CanvasHeight;

        // A game is always in a room, the offline one at least, so the highlights pulse only where no room is to be had.
        var isPulsing = Mode == BackgroundMode.BuiltIn && !Network.IsConnected && !Match.IsPaused;
        image.overlayColor = isPulsing ? Color.White * Pulse() : Color.Black;
    }

    float Pulse()
    {
        var peak = highContrastDelay + highContrastPulseTime;
        pulse ??= new((0, 0), (highContrastDelay, 0), (peak, 1), (peak + highContrastPulseTime, 0));
        return pulse.Evaluate(Maths.Repeat(Clock.RealTime, pulse.End));
    }

    Tween ToBlack() => Tween.To(this, () => image.Material.Color, value => image.Material.Color = value, Color.Black, fadeOutTime);

    void FadeOut(Tween fade)
    {
        StopFading();
        fade.Lasting(fadeOutTime).Restart();
    }

    void StopFading()
    {
        this.StopTweens();
        isChanging = false;
    }

    void OnHidden()
    {
        isChanging = false;
        GetNextImage();
    }

    void OnWaveStarted(int wave)
    {
        if (wave % changeEveryWave == 1 && (wave > 1 || Mode != BackgroundMode.BuiltIn))
            Hide();
    }

    // The settings may have changed during the pause. A change of picture is left to finish: a guest waits in the dark for it.
    void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            return;

        if (loadedFrom != Source)
            LoadPictures();
        else if (Match.Wave > 0 && HasPictures && !isChanging)
            Show();
    }
}
