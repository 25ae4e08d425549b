namespace Zeltrix.Content;

/// <summary>The order of every canvas, back to front. The gaps leave room for a layer just above its kind.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;

    /// <summary>Banners, warnings, hints and the waiting overlay.</summary>
    public const int Overlay = 10;

    public const int Touch = 20;

    /// <summary>The menus, the pause page, photo mode and game over.</summary>
    public const int Page = 30;

    /// <summary>Pages that open from another page: settings, help, challenges, achievements and leaderboards.</summary>
    public const int SubPage = 40;

    public const int ProfileHeader = 50;

    /// <summary>Small pages in front of an open one: the start confirmation, the name editor, a level-up, the setting sheet.</summary>
    public const int Popup = 60;

    public const int Busy = 70;
    public const int Loading = 80;
    public const int SceneFade = 90;
    public const int Dialog = 100;

    /// <summary>The cheat console, its toast and the frame-rate display.</summary>
    public const int Console = 110;
}
