namespace RuntimeCheats;

/// <summary>The toast that confirms a cheat word.</summary>
public sealed class CheatNotification : Component
{
    const float FadeSeconds = 0.5f;

    public required CanvasGroup group;
    public required Label cheatNotificationText;
    public AudioSource? source;

    public static CheatNotification? Instance { get => field.OrNull(); private set; }

    public void PlayNotification()
    {
        source?.Play();
        cheatNotificationText.Text = "CHEAT ACTIVATED: " + CheatsController.lastCheat;
        group.StopTweens();
        group.Alpha = 1;
        group.TweenAlpha(0, FadeSeconds);
    }

    protected override void OnCreated()
    {
        Instance = this;
        group.Alpha = 0;
    }
}
