namespace Zeltrix.Content;

/// <summary>The player's profile, challenges, results and customisation, in each scene that shows them.</summary>
static class ProgressionSetup
{
    public static void Prepare() => RankBadges.Sheet.Texture.Prepare();

    public static void BuildPersistent(SceneObject root)
    {
        root.Child("Earned XP").Add(new EarnedXP());
        ProfilePages.BuildHeader(root);
        ProfilePages.BuildNameEditor(root);
        ChallengePages.BuildList(root);
        // The pause's signals, which the lists of challenges and the like ask about from their first frame.
        RuntimeChores.SetUp(typeof(PauseUI));
        AchievementsPage.Build(root);
        LeaderboardsPage.Build(root);
    }

    public static void BuildInMenu(SceneObject showroom)
    {
        PreviewShip.Build(showroom);
        CustomizePage.Build();
        ExperiencePage.Build();
        ReportPage.Build();
    }

    public static void BuildInGame(HudSlots hud) => ChallengePages.BuildToasts(hud);
}
