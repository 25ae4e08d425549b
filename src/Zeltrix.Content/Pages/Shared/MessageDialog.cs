/*
 * Builds one dialog whose title, description and button labels MessageManager receives, so that a
 * single page can serve different messages.
 */
namespace Zeltrix.Content;

/// <summary>The look of the one modal dialog.</summary>
static class MessageDialog
{
    public static void Build(SceneObject root)
    {
        var page = Kit.ModalPage("Message", CanvasOrder.Dialog, root);
        page.Canvas.ReferenceSize = new(1000, 1080);
        var panel = page.Root.Dialog();
        var entrance = panel.Add(new ButtonUIAnimator { rectTransform = panel, updateYPos = true, startYPos = -36 });
        // The title varies in length, so a long one shrinks to fit the panel.
        var title = panel.Heading(size: 44).WhenTooLong(TextOverflow.Shrink);
        panel.Row().Underline(120);
        var description = panel.Paragraph(size: 28);

        // Buttons stand in the order they are made: Confirm, Cancel, then Later, which is made
        // inside the MessageManager initialiser below. Moving that call up would change the row.
        var buttons = panel.Row(align: Anchor.Right, padding: new(0, 20, 0, 0));
        var confirm = buttons.Button("Confirm");
        var cancel = buttons.Button("Cancel", sound: Sounds.Back);
        panel.HintsBelow();

        page.Root.Add(new MessageManager
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            messageTitleText = title,
            messageDescriptionText = description,
            confirmButton = confirm,
            confirmButtonText = Kit.TextOf(confirm),
            cancelButton = cancel,
            cancelButtonText = Kit.TextOf(cancel),
            laterButton = buttons.Button("Later", sound: Sounds.Back),
            animators = [entrance],
            openSound = page.Root.AddSound(Sounds.Dialog),
            closeSound = page.Root.AddSound(Sounds.Close),
        });
    }
}
