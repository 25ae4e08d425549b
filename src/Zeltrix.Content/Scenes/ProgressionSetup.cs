namespace Zeltrix.Content;

/// <summary>The player's profile, challenges, results and customisation, in each scene that shows them.</summary>
static class ProgressionSetup
{
    public static void BuildPersistent(SceneObject root)
    {
        // PENDING
        root.Child("Earned XP").Add(new EarnedXP());
        ProfilePages.BuildHeader(root);
        ProfilePages.BuildNameEditor(root);
        Pending.Page((canvas, group) => new ChallengesUI { canvas = canvas, canvasGroup = group }, root);
    }

    public static void BuildInMenu(SceneObject showroom)
    {
        // PENDING
        PreviewShip.Build(showroom);
        Pending.Page((canvas, group) => new CustomizeMenuUI { canvas = canvas, canvasGroup = group });
        ExperiencePage.Build();
        ReportPage.Build();
    }

    public static void BuildInGame(HudSlots hud) { } // PENDING
}
