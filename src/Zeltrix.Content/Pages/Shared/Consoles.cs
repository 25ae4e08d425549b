/*
 * Builds the cheat console and the debug console on one shared layout: Console makes the modal
 * page and its titled panel, and each caller fills the panel and adds its controller to the page
 * root. BuildDebug returns that root, so that its caller can hold on to the console.
 */
namespace Zeltrix.Content;

/// <summary>The cheat console with its toast, and the debug console of development builds.</summary>
static class Consoles
{
    const float Width = 1000;

    public static void BuildCheats(SceneObject root)
    {
        var (page, panel) = Console("Cheat console", root);
        var line = panel.Row(16);
        page.Root.Add(new CheatsController
        {
            canvas = page.Canvas,
            inputField = line.TextField("Cheat", "Join words with ; and repeat the last with !").Flexible(),
            executeButton = line.IconButton("Run cheat", Icons.Check),
            cheatButton = line.IconButton("Close console", Icons.Close, sound: Sounds.Back),
        });

        // The toast is a page apart from the console, with its own group, so either can show
        // without the other. It starts at alpha 0, and CheatNotification gets the group, the text
        // and the sound.
        var toast = Kit.Page("Cheat toast", CanvasOrder.Console, root);
        toast.Group.Alpha = 0;
        var plate = toast.Root.Plate(chamfer: 15).Rect.AsRow(16, padding: new(32, 18)).At(Anchor.Top, y: -40);
        plate.Icon(Icons.Bolt, 30).Tinted(Palette.Reward);
        toast.Root.Add(new CheatNotification
        {
            group = toast.Group,
            cheatNotificationText = plate.Line().Tinted(Palette.Reward),
            source = toast.Root.AddSound(Sounds.Cheat),
        });
    }

    public static SceneObject BuildDebug(SceneObject root)
    {
        var (page, panel) = Console("Debug console", root);
        page.Root.Add(new DebugConsoleUI
        {
            canvas = page.Canvas,
            answerText = panel.Paragraph(size: 24),
            inputField = panel.TextField("Command", "Command"),
        });
        return page.Root;
    }

    static (PageLayer Page, UIRect Panel) Console(string title, SceneObject root)
    {
        var page = Kit.ModalPage(title, CanvasOrder.Console, root);
        var panel = page.Root.Panel(padding: 24).Sized(Width, 0).At(Anchor.Top, y: -40);
        panel.Caption(title);
        return (page, panel);
    }
}
