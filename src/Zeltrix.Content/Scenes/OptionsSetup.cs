namespace Zeltrix.Content;

/// <summary>The settings, and what a game offers on the side: help, the music player, photo mode and touch controls.</summary>
static class OptionsSetup
{
    public static void BuildPersistent(SceneObject root) =>
        Pending.Page((canvas, group) => new SettingsMenuUI { canvas = canvas, canvasGroup = group, regionData = RegionCatalogue.Current() }, root); // PENDING

    public static void BuildInGame(CameraRig rig)
    {
        // PENDING
        new SceneObject("Touch Controls").Add(new TouchControls());
        new SceneObject("Photo Camera").Add(new PhotoModeCameraRig());
        Pending.Page((canvas, group) => new PhotoModeUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new HelpUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new NowPlayingUI { canvas = canvas, canvasGroup = group });
    }
}
