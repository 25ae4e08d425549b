/*
 * Builds photo mode: a separate camera on a rig, and an overlay with a viewfinder, guides, a flash
 * and the buttons. Build makes the rig first, since PhotoModeUI needs it along with the overlay's
 * widgets. DrawGuides adds the brackets and lines, and Control makes the four buttons, which stay
 * out of keyboard and gamepad navigation. Distances from the screen edge are multiples of Inset.
 */
namespace Zeltrix.Content;

/// <summary>Photo mode: its camera, and a viewfinder with the shutter under it.</summary>
static class PhotoPage
{
    const float Inset = 44;
    const float BracketLength = 72;

    static readonly KeyHint[] Keys =
        [new("Move", "← → ↑ ↓", "L"), new("Zoom", "Q  E", "R"), new("Take photo", "Enter", "X"), KeyHint.Back];

    public static void Build()
    {
        // The rig sits on the mount and the camera on a child of it, so the two have separate
        // transforms.
        var mount = new SceneObject("Photo Camera");
        var rig = mount.Add(new PhotoModeCameraRig
        {
            cam = mount.Child("Camera").Add(new Camera { background = Palette.Space }),

            // As wide as the game's own view on a tall screen, or the first step out would jump in to the bound.
            zoomBounds = new(2, 28),
        });

        var page = Kit.Page("Photo mode", CanvasOrder.Page);
        page.Canvas.ReferenceSize = new(1080);
        // The pointer target fills the screen and is created before the buttons, so they lie above
        // it and get their own presses.
        var finder = page.Root.Area("Viewfinder").Filling().Add(new PointerTarget());
        DrawGuides(finder.Rect);
        // A plain image over the whole screen, with a group whose alpha can fade it.
        var flash = page.Root.Area("Flash").Filling().With(new Image()).Add(new CanvasGroup());
        page.Root.Heading("Photo mode", 32).At(Anchor.TopLeft, 2 * Inset, -1.6f * Inset);

        var foot = page.Root.Column(Kit.Gap, Anchor.Center).At(Anchor.Bottom, y: 1.5f * Inset);
        var message = foot.Heading("Photo saved to your Screenshots folder", 30);
        var buttons = foot.Row(20);
        foot.KeyHints(Keys);

        // The buttons join the row as the initialiser runs, which puts the larger shutter, 108
        // against 76, between the two zoom buttons.
        page.Root.Add(new PhotoModeUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            rig = rig,
            viewfinder = finder,
            zoomOutButton = Control(buttons, "Zoom out", Icons.ZoomOut),
            shutterButton = Control(buttons, "Take photo", Icons.Camera, size: 108),
            zoomInButton = Control(buttons, "Zoom in", Icons.ZoomIn),
            closeButton = Control(page.Root, "Close photo mode", Icons.Close).At(Anchor.TopRight, -1.6f * Inset, -1.6f * Inset),
            flash = flash,
            flashSound = page.Root.AddSound(Sounds.Equip),
            photoTakenText = message,
        });
    }

    static Button Control(UIRect parent, string name, Sprite icon, float size = 76)
    {
        var button = parent.IconButton(name, icon, size);
        // The arrow keys move the camera and Enter takes the photo here, so the buttons must not
        // take the focus and react to the same keys.
        button.Navigation = Navigation.None;
        return button;
    }

    /// <summary>Brackets in the corners, and faint lines at the thirds.</summary>
    static void DrawGuides(UIRect finder)
    {
        var frame = finder.Area("Frame").Filling(new(Inset));
        // Two bars per corner, one lying and one standing, each 72 long and 4 thick, form the
        // bracket.
        foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            frame.Area().Sized(BracketLength, 4).At(corner).Add(new Image { Color = Palette.Focus });
            frame.Area().Sized(4, BracketLength).At(corner).Add(new Image { Color = Palette.Focus });
        }

        // One upright and one level line for each third. For 1/3 the upright runs from (1/3, 0) to
        // (1/3, 1), and its size of (2, 0) adds a thickness of 2 and nothing to its length.
        foreach (var third in (float[])[1f / 3, 2f / 3])
        {
            Line(new(third, 0), new(third, 1), new(2, 0));
            Line(new(0, third), new(1, third), new(0, 2));
        }

        // The anchors give the line its place and length as fractions of the frame, so the guides
        // follow the shape of the window; size carries the thickness alone.
        void Line(Vector2 from, Vector2 to, Vector2 size)
        {
            var line = frame.Area().With(new Image { Color = Palette.Text.WithAlpha(0.1f) });
            (line.AnchorMin, line.AnchorMax, line.Size) = (from, to, size);
        }
    }
}
