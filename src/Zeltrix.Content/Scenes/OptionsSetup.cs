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

    public static void BuildInGame(HudSlots hud)
    {
        TouchOverlay.Build(hud);
        PhotoPage.Build();
        HelpPage.Build();
        MusicPlayer.Build();
    }
}
