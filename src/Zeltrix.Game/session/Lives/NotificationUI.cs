/*
 * Puts short banners on screen from a small pool of rows, each with a sound. The public Show
 * methods only choose a kind and its text; CreateNotification then decides whether the banner may
 * appear, takes a row and has the row fill and animate itself. The row hands itself back through
 * NotificationItemPool when its fade or its time limit ends. OnCreated fills the pool, so play
 * normally only reuses rows.
 */
namespace Zeltrix;

/// <summary>Short banners beside the field: bonuses, lives and the end of the game.</summary>
public sealed class NotificationUI : Component
{
    const int MostRows = 3;

    /// <summary>The longest line that a row holds without growing in play.</summary>
    internal const int LongestLine = 64;

    public required AudioSource notificationSound;
    public required AudioClip defaultNotificationSound;
    public required UIRect notificationParent;
    public required Template<NotificationItem> notificationItemTemplate;
    /// <summary>
    /// Needs an entry for each kind that is shown, as CreateNotification looks the kind up without
    /// a fallback.
    /// </summary>
    public required IReadOnlyDictionary<NotificationType, NotificationLook> looks;

    /// <summary>Seconds of game time within which a kind is not repeated.</summary>
    public float notificationCooldown = 0.2f;

    NotificationType lastNotificationType;
    float lastNotificationTime;

    public enum NotificationType { LifeAdded, LastLife, WaveBonus, GameOver, SecondChance, BossDefeated, RiskBonus }

    public static NotificationUI? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Built at the first read. Switching a returned row off is also what keeps it from being
    /// returned twice, because NotificationItem.Cleanup acts only on an active row.
    /// </summary>
    public Pool<NotificationItem> NotificationItemPool => field ??= new(
        () => notificationItemTemplate.Spawn(notificationParent),
        onTake: row => row.Object.Active = true,
        onReturn: row => row.Object.Active = false,
        room: MostRows);

    public void ShowLifeAddedNotification() => CreateNotification(NotificationType.LifeAdded, "Bonus life added");

    public void ShowLastLifeNotifcation() => CreateNotification(NotificationType.LastLife, "Last Life");

    /// <summary>
    /// Shares the LastLife kind, and with it the look, the cooldown and the right to appear when no
    /// spare life is left.
    /// </summary>
    public void ShowNoLivesLeftNotification() => CreateNotification(NotificationType.LastLife, "No lives left");

    public void ShowWaveBonusNotification(ReadOnlySpan<char> text) => CreateNotification(NotificationType.WaveBonus, "Wave Bonus", text);

    public void ShowGameOverNotification() => CreateNotification(NotificationType.GameOver, "Game Over");

    public void ShowSecondChanceNotification() => CreateNotification(NotificationType.SecondChance, "Second Chance");

    public void ShowBossDefeatedNotification(ReadOnlySpan<char> text) => CreateNotification(NotificationType.BossDefeated, "Boss Defeated", text);

    public void ShowRiskBonusNotification(ReadOnlySpan<char> text) => CreateNotification(NotificationType.RiskBonus, "Risk Bonus", text);

    protected override void OnCreated()
    {
        Instance = this;

        // The rows are made behind the loading screen, and their column has room for them, as the first banners of a game would
        // otherwise build them in play.
        using (Rng.Aside())
            NotificationItemPool.Fill(MostRows);
        notificationParent.Get<Layout>()?.MakeRoomFor(MostRows);
        notificationSound.MakeRoomForOneShots(MostRows);
        this.AnswerCheat("showtestnotification", ShowTestNotification);
    }

    void ShowTestNotification() => CreateNotification(NotificationType.LifeAdded, "Test notification", "Test subtitle +50000");

    void CreateNotification(NotificationType kind, string title, ReadOnlySpan<char> subtitle = default)
    {
        // With the default of 0.2, a second banner of the same kind 0.1 seconds after the first is
        // dropped, while another kind passes. Only the latest kind is remembered, so A, B, A in
        // quick succession shows all three.
        var isRepeat = kind == lastNotificationType && Clock.Time - lastNotificationTime < notificationCooldown;
        // At zero lives or fewer only the LastLife kind gets through. RpcAddLife raises the count
        // before it asks for its banner, so a life gained at 0 is seen here as 1 and is announced.
        var wouldDistract = kind != NotificationType.LastLife && LivesManager.Instance is { Lives: < 1 };
        if (isRepeat || wouldDistract || Match.IsOver)
            return;

        (lastNotificationType, lastNotificationTime) = (kind, Clock.Time);
        // The kind and time are stored before this check, so a banner dropped because all three
        // rows are busy still starts its cooldown. It makes no sound either.
        if (NotificationItemPool.ActiveCount == MostRows)
            return;

        NotificationItemPool.Take()?.Initialize(title, subtitle, looks[kind]);
        notificationSound.PlayOneShot(defaultNotificationSound);
    }
}
