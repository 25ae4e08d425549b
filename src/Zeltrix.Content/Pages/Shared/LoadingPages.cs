/*
 * Builds three waiting screens, each ending in a component that is given the canvas, the group and
 * the part it changes. The scene loader also takes the opening warning and the debug console, and
 * lives on its own child of the root, not on the overlay it controls.
 */
namespace Zeltrix.Content;

/// <summary>The three ways of saying "wait": the scene loader's overlay, the loading page and the busy overlay.</summary>
static class LoadingPages
{
    /// <summary>
    /// Goes both to the loader's first wait and to the warning's gauge, so that the gauge fills in
    /// the time the loader is given.
    /// </summary>
    const float WarningSeconds = 7;

    // Narrower than the screen, so that these pages stay large in portrait.
    static readonly Vector2 Reference = new(1100, 1080);

    public static void BuildSceneLoader(SceneObject root, SceneObject debugConsole)
    {
        var overlay = Kit.Page("Scene overlay", CanvasOrder.SceneFade, root);
        overlay.Root.Scrim(opacity: 1);
        root.Child("Scene loader").Add(new SceneLoader
        {
            firstSceneWaitTime = WarningSeconds,
            background = WarningScreen.Background(),
            warning = WarningScreen.Build(WarningSeconds),
            loadingCanvas = overlay.Canvas,
            loadingCanvasGroup = overlay.Group,
            loadingSpinnerRotate = overlay.Root.Area("Corner").At(Anchor.BottomRight, -Kit.Margin, Kit.Margin).Spinner(),
            debugConsole = debugConsole,
        });
    }

    public static void BuildLoading(SceneObject root)
    {
        var page = Kit.ModalPage("Loading", CanvasOrder.Loading, root);
        page.Canvas.ReferenceSize = Reference;
        page.Root.Scrim(opacity: 1);
        page.Root.Area("Haze").Filling().Add(new Image { Ramp = new(Palette.Blue.WithAlpha(0.16f), Color.Clear, Vector2.UnitY) });

        var column = page.Root.Column(36, Anchor.Center);
        // Spinner and ship share one area, so that they lie over each other; put straight into the
        // column they would stack.
        var emblem = column.Area("Emblem").Sized(168, 168);
        emblem.Spinner(168);
        emblem.Icon(Icons.Ship, 84).Tinted(Palette.Text);
        // A set height of 60 holds the line's place in the column whatever the status says.
        var status = column.Headline(size: 48).Shimmering().Sized(0, 60);
        column.Underline();
        page.Root.Add(new LoadingUI { canvas = page.Canvas, canvasGroup = page.Group, loadingStatusText = status });
    }

    public static void BuildBusy(SceneObject root)
    {
        var page = Kit.ModalPage("Busy", CanvasOrder.Busy, root);
        page.Canvas.ReferenceSize = Reference;
        var row = page.Root.Dialog(width: 980).Row(32, Anchor.Center);
        row.Spinner(56);
        page.Root.Add(new BlurredLoadingUI { canvas = page.Canvas, canvasGroup = page.Group, statusText = row.Line(size: 32) });
    }
}
