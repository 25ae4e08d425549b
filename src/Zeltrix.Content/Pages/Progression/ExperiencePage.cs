/*
 * Builds the screen that counts earned XP into the rank bar, and the popup shown on a level-up.
 * Build makes the popup first, because the PlayerProgressionUI added at the end holds a reference
 * to it. In between it lays out the widgets, and Rank supplies the matching badge and name columns
 * on both sides of the bar. The code here makes the objects and hands them over; the running
 * behaviour belongs to the two components. Widgets appear in the order in which they are created,
 * so moving a call also moves its widget.
 */
namespace Zeltrix.Content;

/// <summary>The page on which earned XP runs along the bar from one rank to the next, and its level-up popup.</summary>
static class ExperiencePage
{
    /// <summary>
    /// Draws twelve rays procedurally. The coordinates are moved to -1..1 around the centre;
    /// |cos(6θ)| peaks every 30° and the tenth power narrows the peaks. Alpha falls off linearly to
    /// 0 at radius 1, which leaves the corners clear, while the smooth step keeps the middle empty
    /// up to radius 0.25 and is complete at 0.5. On a ray's axis at radius 0.5 this gives 1 * 0.5 *
    /// 1 * 0.7 = 0.35.
    /// </summary>
    static readonly Texture Rays = Texture.FromFunction(384, 384, at =>
    {
        var offset = at * 2 - Vector2.One;
        var fade = MathF.Max(1 - offset.Length(), 0);
        var ray = MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(offset.Y, offset.X) * 6)), 10);
        return Color.White.WithAlpha(ray * fade * Maths.SmoothStep(0, 1, (offset.Length() - 0.25f) * 4) * 0.7f);
    });

    public static void Build()
    {
        var popup = BuildPopup();
        var page = Kit.ModalPage("Experience", CanvasOrder.SubPage).FillingPortrait();
        page.Root.Scrim(0.88f);
        var sheet = page.Root.Sheet("Experience", KeyHint.Select, KeyHint.Back with { Action = "Skip" });
        Kit.TextOf(sheet.BackButton).Text = "Continue";
        // Hides the button's first child by its position, so a change in how the sheet builds its
        // back button could hide a different part.
        sheet.BackButton.Rect.Children[0].Active = false;
        var middle = sheet.Body.Column(64).Sized(1500, 0);

        var earned = middle.Column(4, Anchor.Center);
        earned.Caption("XP earned", 26);
        var reward = earned.Figure(size: 150).Tinted(Palette.Reward).Glowing(Palette.Reward);
        var bonus = earned.Heading("Double XP bonus", 28).Tinted(Palette.Pink);

        var track = middle.Plate().Rect.AsRow(40, padding: new(44));
        // The held rank, the gauge and the next rank are added to the track in that order, which
        // puts the bar between the two ranks.
        var (heldBadge, heldName) = Rank(track, "Your rank");
        var gauge = track.Column(18).Flexible();
        var bar = gauge.ProgressBar(Palette.Reward, segments: 40, height: 38);
        var figures = gauge.Row();
        var (current, next) = (figures.Figure(size: 44).Flexible(), figures.Figure(size: 32).Tinted(Palette.QuietText));
        var (nextBadge, nextName) = Rank(track, "Next rank");
        // Dims the level image of the next badge by a group of its own, which leaves the rank's
        // name at full strength.
        nextBadge.LevelImage.Object.Add(new CanvasGroup { Alpha = 0.45f });

        // A tall window stacks the two ranks and the bar between them, each as wide as the screen.
        middle.WhenTurned(isPortrait =>
        {
            middle.Size = new(isPortrait ? MenuKit.ColumnWidth : 1500, 0);
            var stack = track.Get<StackLayout>()!;
            (stack.Axis, stack.StretchesAcross) = (isPortrait ? Axis.Vertical : Axis.Horizontal, isPortrait);
        });

        // The field names do not quite match the captions: heldLevelText gets the label under
        // "Your rank", and currentLevelText the one under "Next rank".
        page.Root.Add(new PlayerProgressionUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances(earned, track),
            openSound = page.Root.AddSound(Sounds.Open),
            experienceLevelCurve = LevelCatalogue.Curve,
            levelNames = LevelCatalogue.Names,
            levelUpPopup = popup,
            currentExperienceIncreaseSpeed = 900,
            sliderPitchCurve = new((0, 0.8f), (1, 1.6f)),
            sliderSound = page.Root.AddSound(Sounds.XpCount),
            xpSlider = bar,
            currentXPText = current,
            nextXPText = next,
            rewardedXPText = reward,
            perkBonusText = bonus,
            heldLevelText = heldName,
            heldBadge = heldBadge,
            currentLevelText = nextName.Tinted(Palette.QuietText),
            nextBadge = nextBadge,
            backButton = sheet.BackButton,
        });
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the badge lands under the caption and the
    /// still empty name under the badge.
    /// </summary>
    static (LevelBadge Badge, Label Name) Rank(UIRect row, string caption)
    {
        var column = row.Column(12, Anchor.Center).Sized(280, 0);
        column.Caption(caption);
        return (column.Badge(150), column.Heading(size: 30));
    }

    static LevelUpUI BuildPopup()
    {
        var page = Kit.Page("Level up", CanvasOrder.Popup).FillingPortrait();
        // The dark layer is for looks alone: with BlocksPointer off, it does not catch the
        // pointer.
        page.Root.Scrim(0.97f).BlocksPointer = false;
        var light = page.Root.Area("Light").Sized(900, 900).At(Anchor.Center, y: 50).Add(new Image { Texture = Glows.Soft });
        // At -18 degrees a second a full turn takes 20 seconds, and the pattern repeats after 30
        // degrees, about 1.7 seconds. Ignoring the time scale keeps the rays turning while game
        // time is slowed or stopped.
        light.Rect.Area("Rays").Sized(1100, 1100).With(new Image { Texture = Rays, Color = Palette.Reward.WithAlpha(0.8f) })
            .Add(new AutoMoveAndRotate { rotateDegreesPerSecond = new(new(0, 0, -18)), ignoreTimescale = true });
        // Created after the rays, so it lies over them. Its radius of 200 covers their empty
        // middle, which reaches 0.25 * 550 = 137.5.
        light.Rect.Area("Medal").Sized(400, 400).Add(new Shape
        {
            Form = ShapeForm.Circle,
            Fill = Palette.Space,
            Border = Palette.Reward,
            BorderWidth = 4,
            Glow = Palette.Reward.WithAlpha(0.5f),
            GlowSize = 30,
        });
        var badge = light.Rect.Badge(300);

        page.Root.Headline("Level up", 96).Shimmering().At(Anchor.Center, y: 360);
        var name = page.Root.Headline(size: 72).At(Anchor.Center, y: -230);
        var next = page.Root.Row(16).At(Anchor.Center, y: -330);
        next.Caption("Next rank");
        // The initialiser runs from top to bottom, so the small badge and then the line follow the
        // "Next rank" caption in the row.
        return page.Root.Add(new LevelUpUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            hideDelay = 1.5f,
            levelUpSound = page.Root.AddSound(Sounds.LevelUp),
            underlay = light,
            heldLevelText = name,
            heldBadge = badge,
            nextBadge = next.Badge(52),
            nextLevelText = next.Line(),
        });
    }
}
