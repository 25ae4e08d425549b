/*
 * Gives each derived test a canvas page, a way to put controls on it, and clicks and taps that go
 * through the input feed. Every such action steps one frame before its input, so that earlier
 * changes count, and more frames after it, so that the control has reacted when the call returns.
 */
namespace Zeltrix.Tests;

/// <summary>A test with one page on a 1280 by 720 screen, worked through the real input devices.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() => Page = NewPage();

    protected UIRect Page { get; }

    protected static UIRect NewPage(int sortOrder = 0, bool isModal = false)
    {
        var page = new UIRect("Page");
        page.Add(new Canvas { SortOrder = sortOrder, IsModal = isModal });
        return page;
    }

    /// <summary>
    /// The control is centred on its parent, with x and y in canvas units. Its 300 by 90 units
    /// become 200 by 60 pixels.
    /// </summary>
    protected static T Put<T>(T component, UIRect parent, float x = 0, float y = 0, string name = "Control") where T : Component =>
        new UIRect(name, parent).Place(Anchor.Center, new(x, y), new(300, 90)).Add(component);

    /// <summary>
    /// Screen bounds have y going up while window points have it going down, hence the flip. The
    /// point is worked out at the call, before Click takes its first step.
    /// </summary>
    protected static Vector2 WindowPoint(UIComponent target, float across = 0.5f) =>
        Screen.Flip(target.Rect.ScreenBounds.PointAt(new(across, 0.5f)));

    protected void Click(Vector2 windowPoint)
    {
        Step();
        InputFeed.Click(windowPoint);
        Step(3);
    }

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Step();
            InputFeed.Tap(key);
            Step(2);
        }
    }

    protected void Tap(Gamepad pad, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Step();
            InputFeed.Tap(pad[button]);
            Step(2);
        }
    }
}
