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

    int? shownLives;

    public static LivesUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated() => Instance = this;

    // Late, so that the count has been set from the rules before it is first shown.
    protected override void OnLateUpdate()
    {
        if (LivesManager.Instance is not { Lives: var lives })
            return;

        if (lives != shownLives)
            RefreshIcons(lives);
        lastLifeVignette.Enabled = lives <= 0;
        if (lives <= 0)
            PulseVignette();
    }

    void RefreshIcons(int lives)
    {
        shownLives = lives;
        for (var i = 0; i < livesIcons.Length; i++)
        {
            var icon = livesIcons[i];
            icon.Color = lives > LowLives ? lifeHighColor : lives == LowLives ? lifeLowColor : lifeCriticalColor;
            icon.Object.StopTweens();
            icon.Object.TweenScale(i < lives ? Vector3.One : Vector3.Zero, PopTime).Eased(i < lives ? Ease.OutBack : Ease.InBack);
        }
    }

    void PulseVignette()
    {
        var alpha = lastLifeFadeCurve.Evaluate(Maths.Repeat(Clock.Time * vignetteSpeed, lastLifeFadeCurve.End));
        lastLifeVignette.Color = lastLifeVignette.Color.WithAlpha(alpha);
    }
}
