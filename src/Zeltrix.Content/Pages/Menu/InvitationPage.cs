/*
 * Sets up where invitations appear and what one looks like. Build makes a pop-up canvas with an
 * empty column at the top right, which InvitationUI receives as the parent for its pop-ups. The
 * pop-up itself is a template, so its panel is made only when the template is run with a parent.
 */
namespace Zeltrix.Content;

/// <summary>The menu's corner for invitations, and the pop-up that appears in it.</summary>
static class InvitationPage
{
    public static readonly Template<InviteNotification> Popup = new(parent =>
    {
        var panel = new UIRect("Invitation", parent).Sized(560, 0).AsColumn(20, padding: new(28));
        Kit.LightPlate(panel.Plate().Filling(), 0.5f);
        var text = panel.Paragraph();
        var answers = panel.Columns();
        // The group sits on the panel itself, so fading it takes the text and both answers along.
        return panel.Add(new InviteNotification
        {
            group = panel.Add(new CanvasGroup()),
            rect = panel,
            inviteText = text,
            acceptButton = answers.Button("Accept", Icons.Check).Flexible(),
            declineButton = answers.Button("Decline", Icons.Close, Sounds.Back).Flexible(),
            inviteSound = panel.AddSound(Sounds.Invite),
        });
    });

    public static void Build()
    {
        var page = Kit.Page("Invitations", CanvasOrder.Popup);
        var corner = page.Root.Column(align: Anchor.TopRight).At(Anchor.TopRight, -54, -190);
        page.Root.Add(new InvitationUI { canvas = page.Canvas, canvasGroup = page.Group, inviteParent = corner });
    }
}
