/*
 * Builds the help slide show: one picture frame, one block of words and a row of dots, reused for
 * all slides. Build creates the empty widgets, places them for the window's shape in the
 * WhenTurned callback, and gives them to HelpUI along with HelpCatalogue.Slides. The component
 * gets the label of the Next button as well as the button, so it can change the wording.
 */
namespace Zeltrix.Content;

/// <summary>The help: a picture with its words beside it, or under it in portrait.</summary>
static class HelpPage
{
    const float PictureWidth = 1020;
    const float WordsWidth = 620;

    public static void Build()
    {
        var page = Kit.Page("Help", CanvasOrder.SubPage);
        page.Root.Scrim(0.96f);
        var sheet = page.Root.Sheet("Help");

        var content = sheet.Body.Area("Slide").Filling();
        // Keeps the proportions of the drawn pictures. The width is a float and is multiplied
        // first, so no fraction is lost: a picture half as high as it is wide would get 510.
        var frame = content.Plate().Rect.Sized(PictureWidth, PictureWidth * HelpPictures.Height / Sketch.Width);
        var picture = frame.Area("Window").Filling(new(12)).With(new Clip()).Picture().Filling();
        var words = content.Column(20, Anchor.TopLeft);
        var icon = words.Emblem(null, Palette.Focus, 96);
        var title = words.Headline(size: 50);
        var description = words.Paragraph(size: 28);

        var dots = sheet.Body.Row(18).At(Anchor.Bottom, y: 6);
        var (previous, next) = (sheet.Foot.Button("Previous", sound: Sounds.Tab), sheet.Foot.Button("Next", sound: Sounds.Tab));
        // In portrait the canvas is just wide enough for the picture and a margin on each side.
        // The words hang 60 below the frame: it starts at -120, so with a height of 510 it ends at
        // -630, and the words start at -510 - 180 = -690. Change the two offsets together.
        page.Root.WhenTurned(isPortrait =>
        {
            page.Canvas.ReferenceSize = new(isPortrait ? PictureWidth + 2 * Kit.Margin : 1920, 1080);
            frame.At(isPortrait ? Anchor.Top : Anchor.Left, y: isPortrait ? -120 : 20);
            words.At(isPortrait ? Anchor.Top : Anchor.Right, y: isPortrait ? -frame.Size.Y - 180 : 20);
            description.Sized(isPortrait ? PictureWidth : WordsWidth, 0);
            sheet.KeysOnTheirOwnLine(isPortrait);
        });

        // One dot is made per slide in the same order, so a slide's index also finds its dot. The
        // content group holds picture and words, which lets both fade together while the dots and
        // buttons stay.
        page.Root.Add(new HelpUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            helpSlides = HelpCatalogue.Slides,
            pageIcons = [.. HelpCatalogue.Slides.Select(_ => dots.Dot(16).Tinted(Palette.PanelEdge))],
            contentGroup = content.Add(new CanvasGroup()),
            helpImage = picture,
            icon = icon,
            helpTitleText = title,
            helpDescriptionText = description,
            previousButton = previous,
            nextButton = next,
            nextText = Kit.TextOf(next),
            closeButton = sheet.BackButton,
        });
    }
}
