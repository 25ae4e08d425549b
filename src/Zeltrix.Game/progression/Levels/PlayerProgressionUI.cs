namespace Zeltrix.ProgressionSystem;

/// <summary>The page that counts earned XP up and credits it.</summary>
public sealed partial class PlayerProgressionUI : UIPage
{
    public static PlayerProgressionUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Opens the page for a gift instead of the last game's report.</summary>
    public void ShowGift(int xp) { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
