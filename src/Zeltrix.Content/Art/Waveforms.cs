/*
 * Draws the sound icons into one shared sheet, where the shot icons are found by using a sound's
 * id as the index.
 */
namespace Zeltrix.Content;

/// <summary>Icons for sounds.</summary>
static class Waveforms
{
    /// <summary>
    /// Must stay above the icons, whose initialisers add to it. Seven of its nine places are taken.
    /// </summary>
    static readonly IconSheet Sheet = new(capacity: 9);

    public static readonly Sprite Speaker = Sheet.Add("M15 9q2 3 0 6M18 6q4.5 6 0 12", "M3 9h4l5-4.5v15L7 15H3z");

    /// <summary>The character of each shot sound, by its id.</summary>
    public static readonly Sprite[] Shots =
    [
        Sheet.Add("M2 12h5l2.5-7 4 14 2.5-7h6"),
        Sheet.Add("M2 17L8 6v11l6-9v8l4-6v4l4-2"),
        Sheet.Add("M2 17h3V7h5v10h5V7h5v10h2"),
        Sheet.Add("M2 12q2.5-12 5 0t5 0t5 0t5 0"),
        Sheet.Add("M3 12v.1M7 4v16M11 6.5v11M15 9v6M19 11v2"),
        Sheet.Add("M2 12h3M19 12h3M12 4l5 8-5 8-5-8zM12 4v16"),
    ];
}
