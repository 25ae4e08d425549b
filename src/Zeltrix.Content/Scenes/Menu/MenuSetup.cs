namespace Zeltrix.Content;

/// <summary>The menu's controller, camera, music and scenery, and the pages that lead into a game.</summary>
static class MenuSetup
{
    public static void Prepare() { } // PENDING

    /// <summary>Gives the spot at the origin that the camera circles, where the preview ship stands with its nose along +z.</summary>
    public static SceneObject Build()
    {
        // PENDING
        var root = new SceneObject("Menu");
        root.Add(new MenuController());
        root.Add(new MenuSoundtrackManager());
        var eye = new SceneObject("Camera", root) { LocalPosition = new(0, 3, -5), LocalRotation = Maths.Euler(30, 0, 0) };
        eye.Add(new Camera { orthographic = false, background = Palette.Space, effects = new() });
        eye.Add(new MainMenuCamera());

        Pending.Page((canvas, group) => new StartMenuUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new HeaderMenu { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new PlayMenu { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new GameRulesUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new CustomizeGameRulesUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new ConfirmationUI { canvas = canvas, canvasGroup = group });
        return root.Child("Showroom");
    }
}
