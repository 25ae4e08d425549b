namespace Zeltrix.Tests;

// Input takes the same road as a real device's.
public sealed partial class GameRun
{
    Gamepad? pad;

    /// <summary>A gamepad, plugged in on first use.</summary>
    public Gamepad Pad => pad ??= InputFeed.Plug();

    public void Tap(Key key) => Tap(Input.Keyboard[key]);

    /// <summary>Lets the pause's two seconds pass, within which neither a key nor a button ends it.</summary>
    public GameRun WaitOutPauseToggle()
    {
        Run(PauseUI.Instance!.pauseRate);
        return this;
    }

    public void Tap(PadButton button) => Tap(Pad[button]);

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void Tap(InputControl control)
    {
        InputFeed.Tap(control);
        Step(2);
    }

    public void Hold(Key key, float seconds)
    {
        InputFeed.Key(key, true);
        Run(seconds);
        InputFeed.Key(key, false);
        Step();
    }

    /// <summary>Waits for the control with this text or name to take input, then clicks its middle with the pointer.</summary>
    public void Click(string textOrName)
    {
        Until(() => UIQuery.Find(textOrName) is { IsInteractable: true }, what: $"a control \"{textOrName}\" to click");
        UntilHeaderTakesPresses();
        InputFeed.Click(Screen.Flip(UIQuery.AreaOf(UIQuery.Find(textOrName)!).Center));
        Step(2);
    }

    public void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }

    /// <summary>Moves to another window or back to this one, as the window reports it.</summary>
    public void Focus(bool hasFocus)
    {
        GameLoop.AnnounceFocus(hasFocus);
        Step();
    }

    /// <summary>Broadcasts cheat words without opening the console, so achievements and scores still count.</summary>
    public void Cheat(string line)
    {
        CheatsController.Execute(line);
        Step();
    }
}
