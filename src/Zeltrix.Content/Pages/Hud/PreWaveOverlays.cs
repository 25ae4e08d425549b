namespace Zeltrix.Content;

/// <summary>What is laid over the field as a game begins: the wait for the players, and a newcomer's hints.</summary>
static class PreWaveOverlays
{
    const float HintInterval = 1.2f;

    public static void BuildWaiting(UIRect overField)
    {
        var page = Kit.Page("Waiting", CanvasOrder.Overlay, overField);
        var column = page.Root.Filling().Column(22, Anchor.Top).At(Anchor.Center, y: 110);
        var players = column.Caption(size: 26).Tinted(Palette.Focus);
        var mode = column.Headline(size: 92).Shimmering().Centered().Sized(800, 110).WhenTooLong(TextOverflow.Shrink);
        column.Underline(260);
        var waiting = column.Caption(Match.IsSolo ? "Launch, then fly into the orb" : "Waiting for both players", 22);
        column.Area("Room").Sized(0, 48);
        page.Root.Add(new WaitingUI
        {
            canvas = page.Canvas,
            gameModeText = mode,
            numPlayersText = players,
            waitingText = waiting,
            pressToJoinText = column.Heading("Press any key or button to join", 34).Glowing(Palette.Aqua),
            leaderCard = page.Root.LeaderCard().At(Anchor.Top, y: -48),
        });
    }

    public static void BuildHints(UIRect overField)
    {
        var actions = GameActions.Shared.Player;
        (string Text, InputAction? Action)[] hints =
        [
            ("Move", actions.Move), ("Shoot", actions.Shoot), ("Hold to charge", actions.ChargeShot),
            ("Grenade", actions.AltFire), ("Ability", actions.Ability), ("Fly high to score more", null),
        ];

        var page = Kit.Page("Hints", CanvasOrder.Overlay, overField);
        var grid = page.Root.Filling().Grid(3, 0, 60, spacing: 10).Sized(HudLayout.FieldWidth - 2 * Kit.Gap, 0).At(Anchor.Bottom, y: Kit.Gap);
        page.Root.Add(new QuickTutorial
        {
            canvas = page.Canvas,
            hints = [.. hints.Select((hint, index) => Hint(grid, hint.Text, hint.Action, delay: (index + 1) * HintInterval))],
        });
    }

    static QuickTutorial.Hint Hint(UIRect grid, string text, InputAction? action, float delay)
    {
        var chip = grid.Plate(chamfer: 12).Rect.AsRow(12, Anchor.Center);
        var key = chip.KeyCap(size: 18);
        chip.Line(text, 21);
        return new(chip.Add(new CanvasGroup()), delay, action, key);
    }
}
