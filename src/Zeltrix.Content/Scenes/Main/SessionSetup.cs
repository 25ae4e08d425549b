namespace Zeltrix.Content;

/// <summary>What runs a game: its start, its pace, its lives and its background.</summary>
static class SessionSetup
{
    public static void Prepare() { } // PENDING

    public static void Build(HudSlots hud)
    {
        // PENDING
        var root = new SceneObject("Session");
        root.Add(new GameController
        {
            genericPowerupsParent = root.Child("Powerups"),
            singlePosition = StartPoint(root, 0),
            hostPosition = StartPoint(root, -Field.StartSpread),
            clientPosition = StartPoint(root, Field.StartSpread),
            bossCameraTarget = root.Child("Boss Camera Target"),
            bossDemo = BossTemplates.Cameo,
        });
        root.Add(new TimescaleController());
        root.Add(new LivesManager());
        root.Add(new ScreenshotToTexture());
        root.Add(new BackgroundController());
        hud.Notifications.Add(new NotificationUI());
    }

    static SceneObject StartPoint(SceneObject root, float x) => new("Start Point", root) { LocalPosition = new(x, Field.StartHeight, 0) };
}
