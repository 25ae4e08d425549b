namespace Zeltrix.Content;

/// <summary>The HUD with its two player panels, the score, and the pages that interrupt a game.</summary>
static class HudSetup
{
    public static HudSlots Build()
    {
        // PENDING
        var root = new UIRect("HUD");
        root.Add(new Canvas { SortOrder = CanvasOrder.Hud });
        var screen = new UIRect("Screen", root).Stretch();
        var overField = new UIRect("Over Field", root).Place(Anchor.Center, size: new(900, 1080));
        var left = Column(root, Anchor.TopLeft, new(54, -200));
        var right = Column(root, Anchor.TopRight, new(-54, -230));
        Panel(Column(root, Anchor.BottomLeft, new(54, 48)), 0);
        Panel(Column(root, Anchor.BottomRight, new(-54, 48)), 1);
        root.Add(new ScoreUI());
        new SceneObject("Statistics").Add(new StatsManager());

        var status = new UIRect("Status", right) { Size = new(0, 100) };
        return new()
        {
            Root = root,
            Screen = screen,
            OverField = overField,
            Wave = new UIRect("Wave", status).Place(Anchor.Left, new(32, 0), new(150, 100)),
            Speed = new UIRect("Speed", status).Place(Anchor.Right, new(-32, 0), new(190, 100)),
            Countdown = Slot("Countdown", right),
            Notifications = Slot("Notifications", right),
            Lives = Slot("Lives", left),
            ChallengeToasts = Slot("Challenge Toasts", left),
        };
    }

    public static void BuildPages()
    {
        // PENDING
        new SceneObject("Waiting").Add(new WaitingUI());
        Pending.Page((canvas, group) => new PauseUI { canvas = canvas, canvasGroup = group });
        Pending.Page((canvas, group) => new GameOverUI { canvas = canvas, canvasGroup = group });
    }

    static void Panel(UIRect panel, int number)
    {
        var (timer, list) = PowerWidgets.Powerups(Slot("Powerups", panel), number);
        panel.Add(new PlayerUI
        {
            instanceNumber = number,
            shootingUI = Slot("Weapon", panel).Add(new ShootingUI()),
            abilityUI = PowerWidgets.AbilityMeter(Slot("Ability", panel)),
            powerupTimer = timer,
            powerupList = list,
        });
    }

    static UIRect Column(UIRect root, Vector2 anchor, Vector2 position) =>
        Slot("Column", root).Place(anchor, position, new(HudSlots.Width, 0));

    static UIRect Slot(string name, UIRect parent)
    {
        var slot = new UIRect(name, parent);
        slot.Add(new StackLayout { Spacing = 12 });
        return slot;
    }
}
