/*
 * Builds the touch page and hands its parts to one TouchControls component. Build lays out the
 * stick, the flying hint and the four thumb buttons under "Controls", whose own CanvasGroup
 * TouchControls receives. The pause button is put in the HUD's slot instead, so that group does
 * not cover it. Button makes the face, gauge, icon and figure that a TouchButton carries, and Ring
 * draws the circles for both buttons and stick.
 */
namespace Zeltrix.Content;

/// <summary>The on-screen stick, the action buttons round the right thumb, and the pause button.</summary>
static class TouchOverlay
{
    const float StickSize = 280;
    const float SmallButton = 132;

    public static void Build(HudSlots hud)
    {
        var page = Kit.Page("Touch controls", CanvasOrder.Touch);
        page.Canvas.ReferenceSize = new(HudLayout.ShortSide);
        page.Root.Add(new HudFader { group = page.Group });
        var controls = page.Root.Area("Controls").Filling();
        var stick = BuildStick(controls);
        var hint = controls.Plate(chamfer: 12).Rect.AsRow(padding: new(28, 14)).At(Anchor.Center, y: -330);
        hint.Caption("Drag anywhere to fly", 22).Tinted(Palette.Text);

        // The origin of the buttons lies 130 left of and 130 above the bottom right corner, inside
        // the CanvasSafeArea.
        var thumb = controls.Area("Safe Area").Filling().With(new CanvasSafeArea()).Area("Buttons").At(Anchor.BottomRight, -130, 130);
        var shoot = Button(thumb, "Shoot", Icons.Target, 188, Vector2.Zero);
        var pause = hud.Pause.IconButton("Pause", Icons.Pause, App.IsHandheld ? 84 : 48);
        pause.Navigation = Navigation.None;
        // Outside the "Controls" group, so it needs a group of its own to be dimmed.
        pause.Rect.Add(new CanvasGroup { Alpha = 0.6f });

        page.Root.Add(new TouchControls
        {
            canvas = page.Canvas,
            canvasGroup = controls.Add(new CanvasGroup()),
            joystick = stick,
            joystickRect = stick.backgroundImage.Rect,
            relativeTouchGroup = hint.Add(new CanvasGroup()),
            // At a thousandth a canvas unit a finger at the wall steers at only 0.43, so the ship could never reach its speed.
            relativeSensitivity = 0.012f,
            pauseButton = pause,
            shootButton = shoot,
            chargeButton = Button(thumb, "Charge", Icons.Bolt, SmallButton, new(-196, -34)),
            nadeButton = Button(thumb, "Grenade", PowerIcons.Grenade, SmallButton, new(-134, 136)),
            abilityButton = Button(thumb, "Ability", Icons.Star, SmallButton, new(34, 196)),
            overheatImage = shoot.Target.Rect.Caption("Heat", 17).At(Anchor.Bottom, y: 22),
            defaultButtonColor = Palette.QuietText,
            highlightedColor = Palette.Aqua,
            defaultNadeColor = Palette.QuietText,
            highlightedNadeColor = Palette.Pink,
            highlightedChargeColor = Palette.Reward,
        });
    }

    static VirtualJoystick BuildStick(UIRect root)
    {
        // No place is set here; TouchControls gets the ring's rect as joystickRect.
        var area = root.Area("Stick").Sized(StickSize, StickSize);
        var knob = area.Area("Knob").Sized(112, 112).With(Ring(Palette.Focus, 4, Palette.Focus.WithAlpha(0.3f)));
        return area.Add(new VirtualJoystick
        {
            backgroundImage = area.Add(Ring(Palette.QuietText, 3, Palette.Panel.WithAlpha(0.4f))),
            foregroundImage = knob,
            activeColor = Color.White.WithAlpha(0.7f),
        });
    }

    static TouchButton Button(UIRect thumb, string name, Sprite icon, float size, Vector2 place)
    {
        // Places are measured from the centre of Shoot. Charge at (-196, -34) is about 199 away;
        // the radii are 94 and 66, which leaves a gap of about 39.
        var rect = thumb.Area(name).Sized(size, size).At(Anchor.Center, place.X, place.Y);
        var face = rect.Area("Face").Filling().Add(Ring(Palette.PanelEdge, 8, Palette.Panel.WithAlpha(0.7f)));
        var gauge = face.Rect.Area("Gauge").Filling().Add(Ring(Color.White, 8, Color.Clear));
        (gauge.FillMode, gauge.FillAmount, gauge.GlowSize, gauge.Glow) = (FillMode.Clockwise, 0, 12, Color.White.WithAlpha(0.3f));
        var button = rect.Add(new Button { Navigation = Navigation.None });
        // Only the face shrinks on a press. The Button sits on the outer rect, which keeps its
        // size under the finger.
        button.OnStateChanged.Add(() => face.Rect.LocalScale = new(button.IsPressed ? 0.9f : 1));
        return new(button, face.Rect.Icon(icon, size * 0.44f), gauge, face.Rect.Figure(size: 24).At(Anchor.Bottom, y: 10));
    }

    /// <summary>
    /// With a clear fill, as the gauge has, the face beneath shows through.
    /// </summary>
    static Shape Ring(Color edge, float width, Color fill) =>
        new() { Form = ShapeForm.Circle, Border = edge, BorderWidth = width, Fill = fill };
}
