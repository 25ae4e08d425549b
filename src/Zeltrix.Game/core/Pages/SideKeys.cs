namespace Zeltrix.UI;

/// <summary>The keys that step sideways on a page whose focus moves only up and down.</summary>
public static class SideKeys
{
    /// <summary>-1 or 1 in the frame of a press, and otherwise 0.</summary>
    public static int Direction =>
        Pressed(Key.Q, Key.A, Key.LeftArrow, PadButton.LeftShoulder, PadButton.DpadLeft) ? -1
        : Pressed(Key.E, Key.D, Key.RightArrow, PadButton.RightShoulder, PadButton.DpadRight) ? 1
        : 0;

    /// <summary>Clicks the button on the side that was pressed, if either was.</summary>
    public static void Click(Button left, Button right)
    {
        if (Direction != 0)
            (Direction < 0 ? left : right).Click();
    }

    static bool Pressed(Key tab, Key letter, Key arrow, PadButton shoulder, PadButton dpad) =>
        Input.Pressed(tab) || Input.Pressed(letter) || Input.Pressed(arrow) || Input.Pressed(shoulder) || Input.Pressed(dpad);
}
