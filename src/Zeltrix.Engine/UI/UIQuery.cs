namespace Zeltrix.Engine;

/// <summary>What a player can see of the user interface, for the debugging server and for tests.</summary>
public static class UIQuery
{
    /// <summary>The controls on screen, from back to front, without bars that only display a value.</summary>
    public static IEnumerable<Control> Controls() =>
        Visible().Select(rect => rect.Target).OfType<Control>().Where(control => control is { IsRunning: true, TakesPointer: true });

    public static IEnumerable<string> Texts() => Visible().SelectMany(TextsOn);

    /// <summary>
    /// Each text on screen, with the part of the screen that its lines take and the height of one line in pixels. Clipping
    /// narrows the part, but the screen's edge does not, so that a text that runs off the screen can be told.
    /// </summary>
    public static IEnumerable<(string Text, Box Area, float Pixels)> Labels() =>
        from rect in Visible()
        from label in Showing(rect)
        let printed = label.Printed()
        let area = printed.Area.Transformed(rect.Appearance.ToScreen)
        let clip = rect.Appearance.Clip
        let seen = clip == Appearance.WholeScreen.Clip ? area : area.Intersection(clip)
        where !seen.IsEmpty
        select (label.PlainText, seen, printed.Pixels);

    /// <summary>The first text that a control shows.</summary>
    public static string TextOf(Control control) => TextsIn(control).FirstOrDefault() ?? "";

    /// <summary>The part of the screen in which a control can be seen.</summary>
    public static Box AreaOf(Control control) => control.Rect.VisibleBounds;

    /// <summary>The control with this text or name in any letter case. The front one of those that would react is preferred.</summary>
    public static Control? Find(string textOrName)
    {
        return Controls()
            .Where(control => Matches(control.Object.Name) || TextsIn(control).Any(Matches))
            .OrderBy(control => control.IsInteractable && UISystem.RectAt(AreaOf(control).Center)?.IsWithin(control.Rect) == true)
            .LastOrDefault();

        bool Matches(string text) => text.Equals(textOrName, StringComparison.OrdinalIgnoreCase);
    }

    static IEnumerable<UIRect> Visible() => UISystem.Shown.Where(rect => rect.IsSwitchedOn && !rect.VisibleBounds.IsEmpty);

    static IEnumerable<string> TextsIn(Control control) => Visible().Where(rect => rect.IsWithin(control.Rect)).SelectMany(TextsOn);

    static IEnumerable<string> TextsOn(UIRect rect) => Showing(rect).Select(label => label.PlainText);

    static IEnumerable<Label> Showing(UIRect rect) =>
        rect.Graphics.OfType<Label>().Where(label => label is { IsRunning: true, Color.A: > 0, LetterCount: > 0 });
}
