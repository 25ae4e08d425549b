namespace Zeltrix.UI;

/// <summary>The lock over a customisation item, which keeps the button around it unavailable until the player has enough XP.</summary>
public sealed class LockedUI : Component
{
    public required CanvasGroup group;
    public required Label xpText;
    public required Slider xpSlider;
    public int minXp;

    Button? mainButton;

    /// <summary>The result of the last check.</summary>
    public bool IsLocked { get; private set; }

    public void CheckXP()
    {
        var xp = SteamProfileUI.Instance?.XPPoints ?? 0;
        IsLocked = minXp > 0 && xp < minXp;
        if (minXp > 0)
            xpSlider.Value = (float)xp / minXp;
        group.Alpha = IsLocked ? 1 : 0;
        mainButton ??= Object.GetInParents<Button>();
        mainButton?.Interactable = !IsLocked;
    }

    protected override void OnCreated() => xpText.Text = XPFormat.Text(minXp);

    protected override void OnFirstFrame() => CheckXP();
}
