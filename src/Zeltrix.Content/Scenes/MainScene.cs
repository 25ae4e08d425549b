/*
 * Prepare makes ahead what play will need, and Build then assembles the scene from the setups. The
 * effects and the HUD are built early because later setups take them as arguments.
 */
namespace Zeltrix.Content;

/// <summary>The game scene. Its parts wake, and take their first frames, in the order in which they are built.</summary>
static class MainScene
{
    public static void Prepare()
    {
        SessionSetup.Prepare();
        ShipSetup.Prepare();
        PowersSetup.Prepare();
        BlocksSetup.Prepare();
        ThreatsSetup.Prepare();
        MusicSetup.Prepare();
        Blasts.Prepare();
        EffectsSetup.Prepare();
    }

    public static void Build()
    {
        new SceneObject("Init checker").Add(new InitChecker());
        Physics.Matrix = Layers.Matrix();
        CameraSetup.Build();
        var effects = EffectsSetup.Build();
        var hud = HudSetup.Build();

        SessionSetup.Build(hud);
        FieldSetup.Build();
        ShipSetup.Build();
        PowersSetup.Build(hud);
        BlocksSetup.Build(hud, effects);
        ThreatsSetup.Build(hud);
        MusicSetup.Build();
        ProgressionSetup.BuildInGame(hud);

        // Split from HudSetup.Build so that these pages wake after the session, threats and
        // progression.
        HudSetup.BuildPages();
        OptionsSetup.BuildInGame(hud);
    }
}
