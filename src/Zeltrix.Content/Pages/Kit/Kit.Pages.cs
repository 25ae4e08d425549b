namespace Zeltrix.Content;

// Whole pages.
public static partial class Kit
{
    /// <summary>The room between a page's content and the sides of the screen.</summary>
    public const float Margin = 108;

    /// <summary>How high the foot's buttons stand, and the room that the body leaves them.</summary>
    const float FootHeight = 44;
    const float FootRoom = 140;

    /// <summary>Where a sheet's heading and body begin below the top of its frame.</summary>
    public const float HeadingTop = 56;
    const float BodyTop = 190;

    /// <summary>The height of a line of keys, and of a key's outline in it.</summary>
    const float KeysLine = 60;
    const float KeysHeight = 38;

    /// <summary>Beyond this width a page stays in the middle instead of spreading.</summary>
    const float WidestPage = 2200;

    /// <summary>An empty full-screen layer that fades as one.</summary>
    public static PageLayer Page(string name, int sortOrder, SceneObject? parent = null)
    {
        var root = new UIRect(name, parent);
        return new(root, root.Add(new Canvas { SortOrder = sortOrder }), root.Add(new CanvasGroup()));
    }

    /// <summary>A page that keeps the pointer, the focus and the back key from everything behind it.</summary>
    public static PageLayer ModalPage(string name, int sortOrder, SceneObject? parent = null)
    {
        var page = Page(name, sortOrder, parent);
        page.Canvas.IsModal = true;
        return page;
    }

    /// <summary>Darkens everything behind the page and keeps the pointer from it.</summary>
    public static Image Scrim(this UIRect root, float opacity = 0.72f) =>
        root.Area("Scrim").Filling().Add(new Image { Color = Palette.Space.WithAlpha(opacity), BlocksPointer = true });

    /// <summary>The screen as pages use it: all of it, up to a width that still reads well.</summary>
    public static UIRect Frame(this UIRect root)
    {
        var frame = root.Area("Frame").Filling();
        frame.MaxSize = new(WidestPage, float.PositiveInfinity);
        return frame;
    }

    /// <summary>
    /// Has a landscape sheet's body begin below this height from the top, where the profile header stands over its right side. A
    /// portrait window moves the whole frame down instead.
    /// </summary>
    public static Sheet BodyBelow(this Sheet sheet, float height)
    {
        sheet.Body.WhenTurned(isPortrait => sheet.Body.Stretch(new(Margin, isPortrait ? BodyTop : height, Margin, FootRoom)));
        return sheet;
    }

    /// <summary>The usual page: a heading, a body to fill, and a foot with the way back and the keys.</summary>
    /// <param name="hints">Select and back, unless others are given.</param>
    public static Sheet Sheet(this UIRect root, string title, params ReadOnlySpan<KeyHint> hints)
    {
        var frame = root.Frame();
        var heading = frame.Headline(title).At(Anchor.TopLeft, Margin, -HeadingTop);
        frame.Underline().At(Anchor.TopLeft, Margin, -146);
        var body = frame.Area("Body").Filling(new(Margin, BodyTop, Margin, FootRoom));

        var foot = frame.Row(36).Sized(-2 * Margin, ButtonHeight);
        (foot.AnchorMin, foot.AnchorMax, foot.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        foot.AnchoredPosition = new(0, FootHeight);
        var back = foot.Button("Back", Icons.Back, Sounds.Back);
        foot.KeyHints(hints);
        foot.Spacer();
        return new(heading, body, foot, back);
    }

    /// <summary>
    /// Where the foot is too narrow for its buttons and its keys, as on a tall screen, puts the keys on a line of their own under the
    /// buttons, and raises the foot and the bottom of the body to make room for it.
    /// </summary>
    public static void KeysOnTheirOwnLine(this Sheet sheet, bool apart)
    {
        var keys = sheet.Foot.Children.OfType<UIRect>().Single(child => child.Name == "Keys");
        keys.IgnoresLayout = apart;
        if (apart)
        {
            (keys.AnchorMin, keys.AnchorMax, keys.Pivot) = (Anchor.BottomLeft, Anchor.BottomLeft, Anchor.TopLeft);
            keys.AnchoredPosition = new(0, -(KeysLine - KeysHeight) / 2);
        }

        var lift = apart ? KeysLine : 0;
        sheet.Foot.AnchoredPosition = new(0, FootHeight + lift);
        sheet.Body.Filling(new(Margin, 190, Margin, FootRoom + lift));
    }

    /// <summary>A panel in the middle of a darkened screen, for a question or a short task.</summary>
    public static UIRect Dialog(this UIRect root, float width = 860)
    {
        root.Canvas?.IsModal = true;
        root.Scrim();
        var panel = root.Panel(padding: 52, spacing: Gap).Sized(width, 0);
        var plate = panel.Get<Shape>()!;
        (plate.Fill, plate.Chamfer, plate.Glow, plate.GlowSize) = (Palette.Panel, 32, Palette.Blue.WithAlpha(0.25f), 36);
        return panel;
    }

    /// <summary>Slides the items in from the left, one after another, whenever their page is shown.</summary>
    public static ButtonUIAnimator[] Entrances(params ISceneMember[] items) =>
    [
        .. items.Select(item => (UIRect)item.Object).Select((rect, index) => rect.Add(new ButtonUIAnimator
        {
            rectTransform = rect,
            canvasGroup = rect.Get<CanvasGroup>() ?? rect.Add(new CanvasGroup()),
            startXPos = rect.AnchoredPosition.X - 64,
            endXPos = rect.AnchoredPosition.X,
            delay = index * 0.04f,
            easeMode = Ease.OutCubic,
        })),
    ];

    /// <param name="hints">Select and back, unless others are given.</param>
    public static UIRect KeyHints(this UIRect parent, params ReadOnlySpan<KeyHint> hints)
    {
        var row = parent.Row(44).Named("Keys");
        foreach (var hint in hints.IsEmpty ? [KeyHint.Select, KeyHint.Back] : hints)
        {
            var chip = row.Row(14);
            var key = chip.KeyCap();
            chip.Line(hint.Action, 21).Tinted(Palette.QuietText);
            row.Add(new KeyHintLook { hint = hint, chip = chip, key = key });
        }

        return row;
    }

    /// <summary>Hangs just below a dialog's panel, clear of the hints of the page behind it.</summary>
    public static void HintsBelow(this UIRect panel, params ReadOnlySpan<KeyHint> hints) =>
        panel.KeyHints(hints).At(Anchor.Bottom, y: -64);

    /// <summary>The name of a key in a key's outline. The label is returned; the outline is its parent.</summary>
    public static Label KeyCap(this UIRect parent, string key = "", float size = 20)
    {
        var cap = parent.Area("Key").Sized(0, size * 1.9f).AsRow(align: Anchor.Center, padding: new(size * 0.7f, 0));
        cap.MinSize = new(size * 1.9f, 0);
        cap.Add(new Shape { Radius = size * 0.4f, Fill = PanelFill, Border = Palette.QuietText, BorderWidth = EdgeWidth });
        return cap.Line(key, size);
    }
}
