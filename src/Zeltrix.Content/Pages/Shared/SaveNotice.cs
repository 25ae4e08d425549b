/*
 * Builds the save warning as a plain page, not a modal one as the dialogs are, and hands
 * SaveFailureNotice its canvas, group and folder line.
 */
namespace Zeltrix.Content;

/// <summary>The notice that saving has failed: a corner panel that leaves the field and the focus alone.</summary>
static class SaveNotice
{
    const float Width = 640;

    public static void Build(SceneObject root)
    {
        var page = Kit.Page("Save notice", CanvasOrder.Console, root);
        var panel = page.Root.Panel(padding: 24, spacing: 10).Sized(Width, 0).At(Anchor.BottomRight, x: -40, y: 40);
        var title = panel.Row(14);
        title.Icon(Icons.Warning, 30).Tinted(Palette.Reward);
        title.Heading("Progress is not being saved", size: 28).Tinted(Palette.Reward);
        panel.Paragraph("The game cannot write to its data folder. Play goes on; free some space there or allow writing to it.", size: 22);
        // Empty until a folder is written to it; a path can be long, so the line shrinks to stay
        // within the panel.
        var folder = panel.Line(size: 20).Tinted(Palette.QuietText).WhenTooLong(TextOverflow.Shrink);
        page.Root.Add(new SaveFailureNotice
        {
            canvas = page.Canvas,
            group = page.Group,
            folderText = folder,
        });
    }
}
