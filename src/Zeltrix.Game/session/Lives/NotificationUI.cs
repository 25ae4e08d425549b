namespace Zeltrix;

/// <summary>Short banners beside the field: bonuses, lives and the end of the game.</summary>
public sealed class NotificationUI : Component
{
    public enum NotificationType { LifeAdded, LastLife, WaveBonus, GameOver, SecondChance, BossDefeated, RiskBonus }

    public static NotificationUI? Instance { get => field.OrNull(); private set; }

    public void ShowLifeAddedNotification() => CreateNotification(NotificationType.LifeAdded, "Bonus life added");

    public void ShowLastLifeNotifcation() => CreateNotification(NotificationType.LastLife, "Last Life");

    public void ShowNoLivesLeftNotification() => CreateNotification(NotificationType.LastLife, "No lives left");

    public void ShowWaveBonusNotification(string text) => CreateNotification(NotificationType.WaveBonus, "Wave Bonus", text);

    public void ShowGameOverNotification() => CreateNotification(NotificationType.GameOver, "Game Over");

    public void ShowSecondChanceNotification() => CreateNotification(NotificationType.SecondChance, "Second Chance");

    public void ShowBossDefeatedNotification(string text) => CreateNotification(NotificationType.BossDefeated, "Boss Defeated", text);

    public void ShowRiskBonusNotification(string text) => CreateNotification(NotificationType.RiskBonus, "Risk Bonus", text);

    protected override void OnCreated() => Instance = this;

    void CreateNotification(NotificationType kind, string title, string subtitle = "") { } // PENDING
}
