/*
 * Builds the launch dialog on a pop-up canvas, hands its parts and the caller's camera to a
 * ConfirmationUI, and returns that component.
 */
namespace Zeltrix.Content;

/// <summary>The last question before a game, with the chosen mode's card.</summary>
static class ConfirmationPage
{
    const float Width = 900;

    public static ConfirmationUI Build(Camera cam)
    {
        var page = MenuKit.Page("Confirmation", CanvasOrder.Popup);
        var panel = page.Root.Dialog(Width);
        var heading = panel.Row();
        heading.Heading("Ready to launch?", 40).Flexible();
        var players = heading.Caption(size: 20);
        // ModeCard uses this width, here 900 - 104 = 796, only to work out the picture's height,
        // so a change to the panel's inner width has to be followed here to keep the picture's
        // shape.
        var card = panel.Column(8).ModeCard(Width - 104);
        var buttons = panel.Columns();
        var back = buttons.Button("Back", Icons.Back, Sounds.Back).Flexible();
        var start = buttons.Button("Start", Icons.Ship).Flexible(2);
        panel.HintsBelow();

        return page.Root.Add(new ConfirmationUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            openSound = page.Root.AddSound(Sounds.Dialog),
            confirmButton = start,
            backButton = back,
            modeCard = card,
            playersText = players,
            cam = cam,
        });
    }
}
