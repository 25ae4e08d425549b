namespace Zeltrix.UI;

/// <summary>The profile header, which is also the local player's name, picture and rank for the rest of the game.</summary>
public sealed partial class SteamProfileUI : UIPage
{
    public enum OnlineState { Online, Undetermined, Offline }

    public required ProgressionLevelNames levelNames;

    public static SteamProfileUI? Instance { get => field.OrNull(); private set; }

    public string PlayerName => GamesService.UserName; // PENDING
    public Texture? Picture => null; // PENDING
    public int XPPoints { get; private set; }
    public int CurrentLevel { get; private set; }
    public ProgressionLevelNames LevelNames => levelNames;

    public static void ShowUnlessOpen()
    {
        if (Instance is { IsOpen: false } header)
            header.Show();
    }

    public static void HideIfOpen()
    {
        if (Instance is { IsOpen: true } header)
            header.Hide();
    }

    public void UpdateUsernameText() { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
