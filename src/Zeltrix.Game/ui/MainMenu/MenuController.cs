namespace Zeltrix.UI;

/// <summary>Runs the menu scene, and holds the little state that crosses from one scene to the next.</summary>
public sealed partial class MenuController : Component
{
    public static MenuController? Instance { get => field.OrNull(); private set; }

    /// <summary>The number of players of the next or current game.</summary>
    public static int MaxConnections { get; set; } = 1;

    public static bool ShowCarnageReport { get; set; }
    public static bool ShowProgressionUI { get; set; }
    public static bool RestartGame { get; private set; }
    public static bool uploadToLeaderboard { get; set; }

    public static void SetRestartMode() => RestartGame = true;

    public static void UnsetRestartMode() => RestartGame = false;

    public static void ShowCarnageReportOnLoad() => ShowCarnageReport = true;

    /// <summary>Opens the first page that is due: the XP page, the report or the title.</summary>
    public void CheckShowCarnageReport() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
