namespace Zeltrix;

/// <summary>Short banners beside the field: bonuses, lives and the end of the game.</summary>
public sealed class NotificationUI : Component
{
    const int MostRows = 3;

    public required AudioSource notificationSound;
    public required AudioClip defaultNotificationSound;
    public required UIRect notificationParent;
    public required Template<NotificationItem> notificationItemTemplate;
    public required IReadOnlyDictionary<NotificationType, NotificationLook> looks;

    /// <summary>Seconds of game time within which a kind is not repeated.</summary>
    public float notificationCooldown = 0.2f;

    NotificationType lastNotificationType;
    float lastNotificationTime;

    public enum NotificationType { LifeAdded, LastLife, WaveBonus, GameOver, SecondChance, BossDefeated, RiskBonus }

    public static NotificationUI? Instance { get => field.OrNull(); private set; }

    public Pool<NotificationItem> NotificationItemPool => field ??= new(
        () => notificationItemTemplate.Spawn(notificationParent),
        onTake: row => row.Object.Active = true,
        onReturn: row => row.Object.Active = false,
        room: MostRows);

    public void ShowLifeAddedNotification() => CreateNotification(NotificationType.LifeAdded, "Bonus life added");

    public void ShowLastLifeNotifcation() => CreateNotification(NotificationType.LastLife, "Last Life");

    public void ShowNoLivesLeftNotification() => CreateNotification(NotificationType.LastLife, "No lives left");

    public void ShowWaveBonusNotification(string text) => CreateNotification(NotificationType.WaveBonus, "Wave Bonus", text);

    public void ShowGameOverNotification() => CreateNotification(NotificationType.GameOver, "Game Over");

    public void ShowSecondChanceNotification() => CreateNotification(NotificationType.SecondChance, "Second Chance");

    public void ShowBossDefeatedNotification(string text) => CreateNotification(NotificationType.BossDefeated, "Boss Defeated", text);

    public void ShowRiskBonusNotification(string text) => CreateNotification(NotificationType.RiskBonus, "Risk Bonus", text);

    protected override void OnCreated()
    {
        Instance = this;
        this.AnswerCheat("showtestnotification", ShowTestNotification);
    }

    void ShowTestNotification() => CreateNotification(NotificationType.LifeAdded, "Test notification", "Test subtitle +50000");

    void CreateNotification(NotificationType kind, string title, string subtitle = "")
    {
        var isRepeat = kind == lastNotificationType && Clock.Time - lastNotificationTime < notificationCooldown;
        var wouldDistract = kind != NotificationType.LastLife && LivesManager.Instance is { Lives: < 1 };
        if (isRepeat || wouldDistract || Match.IsOver)
            return;

        (lastNotificationType, lastNotificationTime) = (kind, Clock.Time);
        if (NotificationItemPool.ActiveCount == MostRows)
            return;

        NotificationItemPool.Take()?.Initialize(title, subtitle, looks[kind]);
        notificationSound.PlayOneShot(defaultNotificationSound);
    }
}
