namespace Zeltrix;

/// <summary>Shows the spare lives as icons, and pulses the edges of the screen during the last life.</summary>
public sealed class LivesUI : Component
{
    const int LowLives = 2;
    const float PopTime = 0.35f;

    public required Image[] livesIcons;
    public required Color lifeHighColor;
    public required Color lifeLowColor;
    public required Color lifeCriticalColor;
    public required Image lastLifeVignette;
    public required Curve lastLifeFadeCurve;
    public float vignetteSpeed = 0.5f;
    /// <summary>Real seconds between redraws of the icons; a lost or added life shows at the next one.</summary>
    public float refreshRate = 1;

    float nextRefresh;
    int? shownLives;

    // Kept and played again, since lives come and go all through play and a new tween would be garbage.
    Tween[] grows = [], shrinks = [];

    public static LivesUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        Instance = this;
        grows = Array.ConvertAll(livesIcons, static icon => icon.Object.TweenScale(Vector3.One, PopTime).Eased(Ease.OutBack).Kept());
        shrinks = Array.ConvertAll(livesIcons, static icon => icon.Object.TweenScale(Vector3.Zero, PopTime).Eased(Ease.InBack).Kept());
    }

    /// <summary>Redraws the icons now, as the game does when it sets its starting count.</summary>
    public void RefreshIcons()
    {
        if (LivesManager.Instance is not { Lives: var lives })
            return;
        nextRefresh = Clock.RealTime + refreshRate;
        for (var i = 0; i < livesIcons.Length; i++)
        {
            var icon = livesIcons[i];
            icon.Color = lives > LowLives ? lifeHighColor : lives == LowLives ? lifeLowColor : lifeCriticalColor;
            if (shownLives is { } shown && i < lives == i < shown)
                continue;
            var (pop, other) = i < lives ? (grows[i], shrinks[i]) : (shrinks[i], grows[i]);
            other.Stop();
            pop.Restart();
        }
        shownLives = lives;
    }

    // Late, so that the count has been set from the rules before it is first shown.
    protected override void OnLateUpdate()
    {
        if (LivesManager.Instance is not { Lives: var lives })
            return;

        if (Clock.RealTime >= nextRefresh)
            RefreshIcons();
        lastLifeVignette.Enabled = lives <= 0;
        if (lives <= 0)
            PulseVignette();
    }

    void PulseVignette()
    {
        var alpha = lastLifeFadeCurve.Evaluate(Maths.Repeat(Clock.Time * vignetteSpeed, lastLifeFadeCurve.End));
        lastLifeVignette.Color = lastLifeVignette.Color.WithAlpha(alpha);
    }
}
