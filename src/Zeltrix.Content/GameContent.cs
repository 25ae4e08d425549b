namespace Zeltrix.Content;

/// <summary>Everything the game is made of, handed to the engine.</summary>
public static class GameContent
{
    /// <summary>Starts the slow work of the first frame on workers, to use the time in which the window opens.</summary>
    public static void PrepareFirstFrame()
    {
        WarningScreen.Prepare();
        Task.Run(SaveManager.WarmUp);
        Task.Run(GamesService.WarmUp);
        Task.Run(() => RuntimeChores.SetUp(FirstCatalogues));
    }

    /// <summary>The catalogues that the first scene's pages read, whose static data takes a while to make.</summary>
    static readonly Type[] FirstCatalogues = [typeof(OrbTemplate), typeof(ChallengeCatalogue), typeof(LevelCatalogue), typeof(ShipCatalogue)];

    /// <summary>Uses the time of the warning screen to get the code ready, so that no first explosion stutters.</summary>
    public static Task PrepareCode() => RuntimeChores.Start(typeof(Stage).Assembly, typeof(GameContent).Assembly, typeof(Match).Assembly);

    /// <summary>Registers the scenes in build order and opens the first, or the example scene that is named.</summary>
    public static void Install(string? example = null)
    {
        DebugHooks.Cheat = CheatsController.Execute;
        DebugHooks.OpenPages = () => Stage.FindAll<UIPage>().Where(page => page.IsOpen).Select(page => page.GetType().Name);
        DebugHooks.Field = HudSurvey.Field;
        DebugHooks.Panels = HudSurvey.Panels;
        DebugHooks.Objects = HudSurvey.Objects;

        Stage.Register(
            new Scene(SceneNames.Loader, LoaderScene.Build),
            new Scene(SceneNames.Menu, MenuScene.Build, MenuScene.Prepare),
            new Scene(SceneNames.Main, MainScene.Build, MainScene.Prepare),
            new Scene(SceneNames.Level, LevelScene.Build));
        if (example != null)
            Stage.Register(ExampleScenes.All);
        Stage.Load(example ?? SceneNames.Loader);
    }
}
