/*
 * Tracks fingers in a list rather than as controls. Move adds or updates a touch, Lift only marks
 * it ended, and the next BeginFrame drops it, so readers see each end for one frame.
 */
using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>One finger, in pixels from the bottom left. A lifted finger is still listed in the frame in which it ended.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 StartPosition, Vector2 Delta, bool Began, bool Ended);

/// <summary>The fingers on the screen, oldest first.</summary>
public sealed class Touchscreen : InputDevice
{
    readonly List<Touch> touches = [];

    internal Touchscreen() : base(nameof(Touchscreen))
    {
    }

    /// <summary>
    /// A view straight into the list, so it must not be kept past the next change to the touches.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal void Move(long id, Vector2 position)
    {
        // Delta adds up over the frame: moves from 10 to 13 and then to 18 give 8.
        if (IndexOf(id) is var i and >= 0)
            touches[i] = touches[i] with { Position = position, Delta = touches[i].Delta + position - touches[i].Position };
        else
            touches.Add(new Touch(id, position, position, Vector2.Zero, Began: true, Ended: false));
    }

    internal void Lift(long id)
    {
        if (IndexOf(id) is var i and >= 0)
            touches[i] = touches[i] with { Ended = true };
    }

    internal override void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, Began = false };
    }

    int IndexOf(long id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // An ended touch is passed over, so an id used again in the same frame starts a new
            // touch.
            if (touches[i].Id == id && !touches[i].Ended)
                return i;
        }
        return -1;
    }
}
