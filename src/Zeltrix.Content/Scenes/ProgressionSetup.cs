namespace Zeltrix.Content;

/// <summary>The player's profile, challenges, results and customisation, in each scene that shows them.</summary>
static class ProgressionSetup
{
    public static void BuildPersistent(SceneObject root)
    {
        // PENDING
        Pending.Page((canvas, group) => new SteamProfileUI { canvas = canvas, canvasGroup = group, levelNames = LevelCatalogue.Names }, root);
        Pending.Page((canvas, group) => new UsernameSetterUI { canvas = canvas, canvasGroup = group }, root);
        Pending.Page((canvas, group) => new ChallengesUI { canvas = canvas, canvasGroup = group }, root);
    }

    public static void BuildInMenu(SceneObject showroom)
    {
        // PENDING
        showroom.Child("Preview Ship").Add(new MenuPlayer());
        Pending.Page((canvas, group) => new CustomizeMenuUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new PlayerProgressionUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new CarnageReportPage { canvas = canvas, canvasGroup = group });
    }

    public static void BuildInGame(HudSlots hud) { } // PENDING
}
