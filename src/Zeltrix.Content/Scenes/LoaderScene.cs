namespace Zeltrix.Content;

/// <summary>The first scene: the services and pages that outlive every scene change.</summary>
static class LoaderScene
{
    /// <summary>Written out, so that the first frame need not wait for the catalogues to be built.</summary>
    public static readonly CatalogueSizes Catalogues =
        new(Hulls: 8, HullColors: 16, Propulsions: 6, Gradients: 16, Abilities: 6, Perks: 5, BlockPacks: 4, Sounds: 6);

    public static void Build()
    {
        var root = new SceneObject("Services");
        root.Add(new PersistAcrossScenes());
        root.Add(new ApplicationVariablesHolder { AppVariables = new() { UseSteamworks = true } });
        root.Add(new TargetFramerateManager());
        root.Add(new DynamicResolutionController());
        root.Add(new ScreenshotManager());

        // Built before the pages, so that these take the back key first.
        var debugConsole = Consoles.BuildDebug(root);
        Consoles.BuildCheats(root);
        MessageDialog.Build(root);
        SaveNotice.Build(root);
        InterfaceSounds.Prepare();
        LoadingPages.BuildSceneLoader(root, debugConsole);
        LoadingPages.BuildLoading(root);
        LoadingPages.BuildBusy(root);
        FrameRateDisplay.Build(root);

        // The warning screen needs nothing more, so the rest waits for the next frame and the first one comes sooner.
        root.Add(new NextFrame(() => BuildServices(root)));
    }

    static void BuildServices(SceneObject root)
    {
        root.Child("Sign-in").Add(new SocialAuth());
        root.Child("Cloud save").Add(new CloudSaveManager());
        root.Child("Store").Add(new SteamManager());
        root.Child("Store profile").Add(new SteamProfile());
        root.Child("Console sign-in").Add(new NintendoSwitchServiceAuth());
        root.Child("Transport").Add(new TransportController());
        root.Child("Adverts").Add(new AdsManager { androidAppId = "zeltrix" });

        // Built before everything that reads the records on its first frame.
        root.Child("Saves").Add(new SaveManager { catalogueSizes = Catalogues });
        root.Child("Data folder warning").Add(new DataFolderWarning());
        root.Child("Pools").Add(new ObjectPooler { spawnAllObjectsInAllPoolsOnStart = false, pooledObjects = Pools.All() });
        root.Child("Rules").Add(new GameRulesList { gameRulesList = RulesCatalogue.All() });
        root.Child("Connection").Add(new ConnectToServer());
        ShipSetup.BuildPersistent(root);
        ProgressionSetup.BuildPersistent(root);
        OptionsSetup.BuildPersistent(root);
    }

    /// <summary>Builds what it is given at the start of the next frame, and goes.</summary>
    sealed class NextFrame(Action build) : Component
    {
        protected override void OnFirstFrame() => StartRoutine(Build());

        IEnumerator<Wait> Build()
        {
            yield return Wait.Frame;
            Stage.Build(build);
            Destroy();
        }
    }
}
