namespace Zeltrix.Content;

/// <summary>What runs a game: its start, its pace, its lives and its background.</summary>
static class SessionSetup
{
    /// <summary>The skies are painted as they should look at the factory's half brightness.</summary>
    const float SkyGain = 1.9f;

    /// <summary>A game opens on the first sky; each later one is made while the one before it fades.</summary>
    public static void Prepare()
    {
        Skies.All[0].Picture.Texture.Prepare();
        Skies.All[0].Highlights.Texture.Prepare();
        LevelScene.Prepare();
        // The pause waits' conditions, which the first routine to wait for a pause would make in play.
        RuntimeChores.SetUp(typeof(Match));
    }

    public static void Build(HudSlots hud)
    {
        var root = new SceneObject("Session");
        root.Add(new MyNetworkManager());
        root.Add(new CursorManager());
        root.Add(new GameController
        {
            playerInputManager = root.Add(new JoinManager { createPlayer = () => SpawnPlayers.CreateShip()?.PlayerInput }),
            generalUI = hud.Root,
            genericPowerupsParent = root.Child("Powerups"),
            singlePosition = StartPoint(root, -Field.JoinAside, Field.JoinHeight),
            hostPosition = StartPoint(root, -Field.StartSpread, Field.StartHeight),
            clientPosition = StartPoint(root, Field.StartSpread, Field.StartHeight),
            bossCameraTarget = root.Child("Boss Camera Target", new(0, Field.BossFraming, 0)),
            bossDemo = BossTemplates.Cameo,
        });
        BuildSpawner(root);
        root.Add(new TimescaleController
        {
            waveTimeScaleMultipliers = [0, 0.01f, 0.02f, 0.04f],
            timeScaleSmoothing = 12,
            overrideTimeScaleSmoothing = 25,
            riskCutoff = 0.55f,
            mixers = [MixerGroups.Soundtrack],
            overrideHPFrequency = 160,
        });
        root.Add(new LivesManager());
        root.Add(new ScreenshotToTexture());
        BuildBackground(root.Child("Background"));
        SessionWidgets.Build(hud);
    }

    static void BuildBackground(SceneObject root) => root.Add(new BackgroundController
    {
        image = root.Add(new Backdrop { Material = Material.Unlit(), laneHalfWidth = Field.HalfWidth, laneDimming = 0.6f }),
        builtInBackgrounds = [.. Skies.All.Select(AsBackground)],
        defaultReflection = new Lighting().Reflection,
    });

    static Background AsBackground(Sky sky) => new(sky.Picture.Texture, sky.Reflection, sky.Highlights.Texture, SkyGain);

    static void BuildSpawner(SceneObject root)
    {
        var layer = new UIRect("Spawn Button").With(new Canvas { SortOrder = CanvasOrder.Touch + 1, ReferenceSize = new(1080) });
        layer.Add(new HudFader { group = layer.Add(new CanvasGroup()) });
        var button = layer.Button("Launch", Icons.Ship).Sized(420, 120).At(Anchor.Center, y: -330);
        button.Navigation = Navigation.None;
        button.Object.Pulse(0.03f, 1.2f);
        button.OnClick.Add(root.Add(new SpawnPlayers { playerTemplate = ShipTemplate.Ship, spawnButton = layer }).Spawn);
    }

    static SceneObject StartPoint(SceneObject root, float x, float y) => new("Start Point", root) { LocalPosition = new(x, y, 0) };
}
