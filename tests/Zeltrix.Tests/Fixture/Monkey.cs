/*
 * Feeds a running game weighted random input, to shake out states that no scripted test reaches.
 * Play rolls the dice once a frame and lets Act send one input, then steps the game, until the
 * time is up or the game quits. Choices come from one seeded Random, so a failing seed can be
 * tried again. Keys, touches and the pad may stay held between frames, so Play ends by releasing
 * them.
 */
namespace Zeltrix.Tests;

/// <summary>A player who presses, points and touches at random on every device.</summary>
sealed class Monkey(GameRun game, int seed)
{
    /// <summary>
    /// Enter and DownArrow stand twice among the 20 entries, so each is picked in 10% of draws, the
    /// others in 5%.
    /// </summary>
    static readonly Key[] Keys =
    [
        Key.Enter, Key.Enter, Key.Escape, Key.Space, Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.DownArrow,
        Key.LeftArrow, Key.RightArrow, Key.Z, Key.X, Key.Q, Key.E, Key.LeftShift, Key.Backspace, Key.Tab,
    ];

    static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    readonly Random chance = new(seed);
    Gamepad? pad;

    Vector2 Somewhere => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    public static void LetGoOfKeys() => Array.ForEach(Keys, key => InputFeed.Key(key, false));

    /// <param name="haste">The chance of doing something in each frame.</param>
    public void Play(float seconds, float haste)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && !App.IsQuitting; game.Step())
        {
            if (chance.NextSingle() < haste)
                Act();
        }

        LetGo();
    }

    void Act()
    {
        // Plugs a pad in again on the first act after Unplug has taken it away.
        pad ??= InputFeed.Plug();
        switch (chance.Next(100))
        {
            case < 25: InputFeed.Tap(Pick(Keys)); break;
            case < 35: InputFeed.Key(Pick(Keys), chance.Next(2) == 0); break;
            case < 50: InputFeed.Tap(pad[Pick(Buttons)]); break;
            // The upper bound is exclusive, so the axis is set to -1, 0 or 1.
            case < 56: InputFeed.Set(pad.Find(Pick(["leftStick/x", "leftStick/y", "rightStick/x"]))!, chance.Next(-1, 2)); break;
            case < 76: ClickSomeControl(); break;
            case < 80: InputFeed.Click(Somewhere); break;
            case < 84: InputFeed.MoveMouse(Somewhere); break;
            case < 86: InputFeed.Wheel(new(0, chance.Next(-3, 4))); break;
            case < 91: InputFeed.Touch(chance.Next(2), Somewhere); break;
            case < 96: InputFeed.Lift(chance.Next(2)); break;
            case < 99: InputFeed.Text(Pick(["a", "<b>", "é", " "])); break;
            default: Unplug(); break;
        }
    }

    void ClickSomeControl()
    {
        // The pattern needs at least one control, since Pick fails on an empty array.
        if (UIQuery.Controls().Where(control => control.IsInteractable).ToArray() is [_, ..] controls)
            InputFeed.Click(Screen.Flip(UIQuery.AreaOf(Pick(controls)).Center));
    }

    void Unplug()
    {
        if (pad is not null)
            InputFeed.Unplug(pad);
        pad = null;
    }

    void LetGo()
    {
        LetGoOfKeys();
        InputFeed.Lift(0);
        InputFeed.Lift(1);
        Unplug();
        // Gives the game frames in which to see the releases.
        game.Step(2);
    }

    T Pick<T>(T[] items) => items[chance.Next(items.Length)];
}
