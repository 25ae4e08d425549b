namespace Zeltrix.Content;

/// <summary>The frame rate and its average, small in the top left corner.</summary>
static class FrameRateDisplay
{
    public static void Build(SceneObject root)
    {
        var page = Kit.Page("Frame rate", CanvasOrder.Console, root).FillingPortrait();
        var row = page.Root.Row(10).At(Anchor.TopLeft, 12, -6);
        page.Root.Add(new FPSCounter { canvasGroup = page.Group, FPSText = Reading(row, "FPS"), AvgFpsText = Reading(row, "Avg") });
    }

    static Label Reading(UIRect row, string caption)
    {
        row.Caption(caption);
        return row.Figure(size: 24).Tinted(Palette.Pickup).Sized(48, 0);
    }
}
