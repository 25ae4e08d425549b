namespace Zeltrix.Content;

/// <summary>What is shown as a game begins: the wait for the players, and a newcomer's hints.</summary>
static class PreWaveOverlays
{
    const float HintInterval = 0.25f;

    public static void BuildWaiting(UIRect overField)
    {
        var page = Kit.Page("Waiting", CanvasOrder.Overlay, overField);
        var column = page.Root.Filling().Column(22, Anchor.Top).At(Anchor.Center, y: 110);
        var players = column.Caption(size: 26).Tinted(Palette.Focus);
        var mode = column.Headline(size: 92).Shimmering().Centered().Sized(800, 110).WhenTooLong(TextOverflow.Shrink);
        column.Underline(260);
        var waiting = column.Caption(Match.IsSolo ? "Launch, then fly into the orb" : "Waiting for both players", 26);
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

    public static UIRect Hints(UIRect column)
    {
        var actions = GameActions.Shared.Player;
        (string Text, InputAction? Action)[] hints =
        [
            ("Move", actions.Move), ("Shoot", actions.Shoot), ("Hold to charge", actions.ChargeShot),
            ("Grenade", actions.AltFire), ("Ability", actions.Ability), ("Fly high to score more", null),
        ];

        var panel = column.Panel(padding: 22, spacing: 6).Named("Hints");
        column.Add(new QuickTutorial
        {
            panel = panel,
            panelGroup = panel.Add(new CanvasGroup()),
            hints = [.. hints.Select((hint, index) => Hint(panel, hint.Text, hint.Action, delay: index * HintInterval))],
        });
        return panel;
    }

    static QuickTutorial.Hint Hint(UIRect panel, string text, InputAction? action, float delay)
    {
        var row = panel.Row(12, padding: new(10, 0)).Sized(0, 35);
        row.Line(text, 22).Tinted(action is null ? Palette.Reward : Palette.Text).Flexible();
        return new(row.Add(new CanvasGroup()), delay, action, row.KeyCap(size: 18));
    }
}
