namespace Zeltrix.Tests;

/// <summary>The devices that a player may have as their only one.</summary>
public enum SoleDevice { Mouse, Keyboard, Gamepad }

/// <summary>A player who finds their way through the pages with one device.</summary>
sealed class MenuVisitor(GameRun game, SoleDevice device)
{
    const float SettleSeconds = 0.6f;
    const int MostMoves = 80;

    static readonly (Vector2 Direction, Key Key, PadButton Button)[] Moves =
    [
        (-Vector2.UnitY, Key.DownArrow, PadButton.DpadDown),
        (Vector2.UnitY, Key.UpArrow, PadButton.DpadUp),
        (Vector2.UnitX, Key.RightArrow, PadButton.DpadRight),
        (-Vector2.UnitX, Key.LeftArrow, PadButton.DpadLeft),
    ];

    /// <summary>The one page that takes input, which must hold the focus. Two pages only stand beside others.</summary>
    public static UIPage FrontPage
    {
        get
        {
            var page = Assert.Single(Stage.FindAll<UIPage>(), IsInFront);
            Assert.True(UIFocus.Current?.Rect.IsWithin(page.canvas.Rect), $"{page.GetType().Name} lacks the focus");
            return page;
        }
    }

    public void Press(string textOrName)
    {
        if (device == SoleDevice.Mouse)
        {
            game.Click(textOrName);
            game.Run(SettleSeconds);
            return;
        }

        WalkTo(textOrName);
        Submit();
    }

    public void Submit()
    {
        game.UntilHeaderTakesPresses();
        Tap(Key.Enter, PadButton.South);
        game.Run(SettleSeconds);
    }

    public void GoBack(string button = "Back")
    {
        if (device == SoleDevice.Mouse)
            game.Click(button);
        else
            Tap(Key.Escape, PadButton.East);
        game.Run(SettleSeconds);
    }

    // Heads for the control, even one that is scrolled out of view, and from a place that it has been before tries another way.
    void WalkTo(string textOrName)
    {
        var goal = UIQuery.Find(textOrName) ?? Assert.Single(Stage.FindAll<Control>(), control => control.Object.Name == textOrName);
        List<(Control From, Key Key)> tried = [];
        while (UIFocus.Current is { } from && from != goal && tried.Count < MostMoves)
        {
            var way = goal.Rect.ScreenBounds.Center - from.Rect.ScreenBounds.Center;
            var move = Moves.MinBy(move => (tried.Count(earlier => earlier == (from, move.Key)), -Gain(move.Direction, way)));
            tried.Add((from, move.Key));
            Tap(move.Key, move.Button);
        }
        Assert.True(UIFocus.Current == goal, $"The {device} cannot reach \"{textOrName}\"");
    }

    static bool IsInFront(UIPage page) => page is { AcceptsInput: true } and not (SteamProfileUI or NowPlayingUI);

    // Sideways comes second, since on many rows it changes a value.
    static int Gain(Vector2 direction, Vector2 way) => Vector2.Dot(direction, way) < 10 ? 0 : direction.X == 0 ? 2 : 1;

    void Tap(Key key, PadButton button) => game.Tap(device == SoleDevice.Keyboard ? Input.Keyboard[key] : game.Pad[button]);
}
