namespace Zeltrix.Content;

/// <summary>The settings, and what a game offers on the side: help, the music player, photo mode and touch controls.</summary>
static class OptionsSetup
{
    public static void BuildPersistent(SceneObject root)
    {
        SettingsPage.Build(root);
        if (App.IsHandheld)
            SettingSheet.Build(root);
    }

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
