namespace Zeltrix.Content;

/// <summary>The menu scene. Its parts wake, and take their first frames, in the order in which they are built.</summary>
static class MenuScene
{
    public static void Prepare()
    {
        MenuSetup.Prepare();
        ProgressionSetup.Prepare();
        ShipSetup.Prepare();
        ThreatsSetup.PrepareInMenu();
    }

    public static void Build()
    {
        // Behind the first loading screen, so that no page's first text, the loading page's among them, loads a letter.
        Font.LoadAscii();
        new SceneObject("Init checker").Add(new InitChecker());

        // The controller must be listening before the preview ship reloads the profile, or no welcome-back gift is offered.
        var showroom = MenuSetup.Build();
        ProgressionSetup.BuildInMenu(showroom);
        new SceneObject("Rooms").Add(new CreateAndJoinRooms());
        MatchmakingPage.Build();
        CreditsPage.Build();
    }
}
