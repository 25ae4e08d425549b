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
    Vector3[] popStarts = [];
    float popStartTime;
    bool isPopping;

    public static LivesUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        Instance = this;
        popStarts = new Vector3[livesIcons.Length];
    }

    // Late, so that the count has been set from the rules before it is first shown.
    protected override void OnLateUpdate()
    {
        if (LivesManager.Instance is not { Lives: var lives })
            return;

        if (lives != shownLives)
            RefreshIcons(lives);
        if (isPopping)
            PopIcons();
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
            popStarts[i] = icon.Object.LocalScale;
        }

        popStartTime = Clock.RealTime;
        isPopping = true;
    }

    // Stepped here rather than tweened: lives come and go all through play, and a tween of each icon is made anew each time.
    void PopIcons()
    {
        var share = (Clock.RealTime - popStartTime) / PopTime;
        for (var i = 0; i < livesIcons.Length; i++)
        {
            var grows = i < shownLives;
            var eased = (grows ? Ease.OutBack : Ease.InBack).Apply(share);
            var end = grows ? Vector3.One : Vector3.Zero;
            livesIcons[i].Object.LocalScale = share >= 1 ? end : Vector3.Lerp(popStarts[i], end, eased);
        }

        isPopping = share < 1;
    }

    void PulseVignette()
    {
        var alpha = lastLifeFadeCurve.Evaluate(Maths.Repeat(Clock.Time * vignetteSpeed, lastLifeFadeCurve.End));
        lastLifeVignette.Color = lastLifeVignette.Color.WithAlpha(alpha);
    }
}
