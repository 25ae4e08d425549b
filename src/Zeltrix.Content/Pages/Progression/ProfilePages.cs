/*
 * Builds the profile header, with picture, name, rank and XP, and the dialog in which the player
 * edits that name. The two builders are independent of each other: both start from
 * GamesService.UserName and leave later changes to the component they add, SteamProfileUI for the
 * header and UsernameSetterUI for the editor. Both take the scene object under which their page is
 * made.
 */
namespace Zeltrix.Content;

/// <summary>The profile header in the top right corner, and the editor of the name on it.</summary>
static class ProfilePages
{
    const float Inset = 42;
    /// <summary>
    /// Taken from PlayerData, so that the text field and the stored name keep to one limit.
    /// </summary>
    const int LongestName = PlayerData.NameLimit;

    public static void BuildHeader(SceneObject root)
    {
        var page = Kit.Page("Profile header", CanvasOrder.ProfileHeader, root).FillingPortrait(underHeader: false);
        var plate = page.Root.Frame().Plate().Sized(610, 116).At(Anchor.TopRight, -54, -Inset).Rect.AsRow(18, padding: new(22, 0));
        // The icon starts without a sprite; the component gets it together with a default picture.
        var picture = plate.Hexagon(Palette.Aqua, 86).Rect.Icon(null, 52);

        var lines = plate.Column(7).Flexible();
        var top = lines.Row(12);
        var name = top.Line(GamesService.UserName).WhenTooLong(TextOverflow.Shrink).Flexible();
        // The level caption has a row of its own because NameRoom needs both the label and the
        // place it occupies beside the name.
        var levelPlace = top.Row(0);
        var level = levelPlace.Caption(size: 18);
        top.Add(new NameRoom { name = name, neighbour = level, neighbourPlace = levelPlace });
        var bar = lines.ProgressBar(Palette.Reward, segments: 26);
        var bottom = lines.Row(7);
        var xp = Small(bottom);
        // The spacers on both sides of the online status push the two XP figures to the ends of
        // the row and keep the status between them.
        bottom.Spacer();
        var (onlineDot, online) = (bottom.Dot(8), bottom.Line(size: 18));
        bottom.Spacer();
        var nextXp = Small(bottom);
        var badge = plate.Badge(68);

        // xpGroups gathers the parts that show rank and XP, so they can be switched as one. The
        // name, the picture and the online status are not among them, and neither is the "Double
        // XP" caption, which has its own field.
        page.Root.Add(new SteamProfileUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            profileSection = plate,
            profileImage = picture,
            defaultPicture = ProfilePicture.Default,
            playerUsernameText = name,
            xpGroups = [level.Object, bar.Object, xp.Object, nextXp.Object, badge.LevelImage.Object],
            xpText = xp,
            nextXpText = nextXp,
            xpSlider = bar,
            perkBonusText = plate.Caption("Double XP").Tinted(Palette.Reward).At(Anchor.BottomRight, -24, -30),
            levelCurve = LevelCatalogue.Curve,
            levelNames = LevelCatalogue.Names,
            levelText = level,
            levelBadge = badge,
            onlineText = online,
            onlineImage = onlineDot,
        });

        static Label Small(UIRect row) => row.Line(size: 18).Tinted(Palette.QuietText);
    }

    public static void BuildNameEditor(SceneObject root)
    {
        var page = Kit.ModalPage("Name editor", CanvasOrder.Popup, root);
        page.Canvas.ReferenceSize = new(1000, 1080);
        var panel = page.Root.Dialog();
        panel.Heading("Your name", 44);
        panel.Row().Underline(120);
        panel.Paragraph("This is how the leaderboards and other players know you.");
        var input = panel.TextField("Name", GamesService.UserName, LongestName);
        var foot = panel.Row();
        // Being flexible, the counter takes the spare width and leaves the Confirm button, added
        // to the same row further down, at the right end.
        var counter = foot.Caption(size: 22).Flexible();
        panel.HintsBelow(KeyHint.Select, KeyHint.Back with { Action = "Done" });

        page.Root.Add(new UsernameSetterUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            openSound = page.Root.AddSound(Sounds.Dialog),
            inputField = input,
            characterLimitText = counter,
            confirmButton = foot.Button("Confirm", Icons.Check),
        });
        // Picks the typing sound only while the field has focus; a change that arrives without
        // focus passes null instead.
        input.OnValueChanged.Add(_ => InterfaceSounds.Play(input.IsFocused ? Sounds.Typing : null));
    }
}
