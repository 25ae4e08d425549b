namespace RuntimeCheats;

/// <summary>The toast that confirms a cheat word.</summary>
public sealed class CheatNotification : Component
{
    const float FadeSeconds = 0.5f;

    // Room for the line with a long cheat word, made as the toast is built rather than as the word first comes up.
    const int LongestLine = 64;

    public required CanvasGroup group;
    public required Label cheatNotificationText;
    public AudioSource? source;

    Tween fadingOut = null!;

    public static CheatNotification? Instance { get => field.OrNull(); private set; }

    public void PlayNotification()
    {
        source?.Play();
        cheatNotificationText.Format($"CHEAT ACTIVATED: {CheatsController.lastCheat}");
        group.StopTweens();
        group.Alpha = 1;
        fadingOut.Restart();
    }

    protected override void OnBuilt()
    {
        cheatNotificationText.MakeRoomFor(LongestLine);
        fadingOut = group.TweenAlpha(0, FadeSeconds).Kept();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => fadingOut.Restart();
}
