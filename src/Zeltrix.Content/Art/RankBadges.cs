/*
 * Builds rank badges as two layers on one sheet: an emblem for each pairing of frame and device,
 * and a separate row of pips to lay over it. The static fields initialise in order, so Sheet,
 * Frames and Devices must stay above Emblems and Pips, which read them.
 */
using static Zeltrix.Content.Ink;

namespace Zeltrix.Content;

/// <summary>The badges of rank: each of five frames round each of four devices, with the grade's pips as a second layer.</summary>
static class RankBadges
{
    const string Wings = "M5 7.5L.6 5.6l1 2.7L5 9.6zM5 10.6L1.7 9.5l1 2.5L5 12.7z"
        + "M19 7.5l4.4-1.9-1 2.7L19 9.6zM19 10.6l3.3-1.1-1 2.5-2.3.7z";

    /// <summary>
    /// Five frames times four devices, plus five rows of pips, fill the 25 cells exactly.
    /// </summary>
    public static readonly IconSheet Sheet = new(capacity: 25, cellSize: 256);

    static readonly (string Outline, string Trim)[] Frames =
    [
        (Polygon(12, 10, 6, 8.6f), ""),
        ("M12 1.5l7.3 2.3v6.4q0 5.6-7.3 8.6-7.3-3-7.3-8.6V3.8z", ""),
        (Polygon(12, 10, 6, 7.2f), Wings),
        ("M12 1l6.2 5v7.5L12 19l-6.2-5.5V6z", Wings + "M5 13.7l-2-.4 2 2.7zM19 13.7l2-.4-2 2.7z"),
        (Circle(12, 10, 6.2f), Polygon(12, 10, 24, 9.6f, 7.2f, 8.4f, 7.2f) + Circle(12, 10, 7)),
    ];

    static readonly string[] Devices =
    [
        "M12 6.5l4 4v2.6l-4-3.7-4 3.7v-2.6z",
        "M12 5.3l3.7 3.4v2.2L12 7.7l-3.7 3.2V8.7zM12 9.2l3.7 3.3v2.1L12 11.6l-3.7 3v-2.1z",
        Polygon(12, 10, 8, 5, 1.7f),
        Polygon(12, 10.2f, 10, 4.8f, 2.1f),
    ];

    /// <summary>
    /// Devices vary fastest, so frame f with device d is at f * 4 + d.
    /// </summary>
    public static readonly Sprite[] Emblems =
        [.. Frames.SelectMany(frame => Devices.Select(device => Emblem(frame.Outline, frame.Trim, device)))];

    public static readonly Sprite[] Pips = [.. Enumerable.Range(1, 5).Select(RowOfPips)];

    static Sprite Emblem(string outline, string trim, string device) => Sheet.Add(canvas =>
    {
        canvas.Fill(outline, Color.White.WithAlpha(0.18f));
        canvas.Stroke(outline, Color.White.WithAlpha(0.6f), 1, blur: 0.5f);
        canvas.Stroke(outline, Color.White, 0.8f);
        canvas.Fill(device + trim, Color.White);
    });

    /// <summary>
    /// The row is centred on x = 12: two pips stand at 10.3 and 13.7, five run from 5.2 to 18.8.
    /// </summary>
    static Sprite RowOfPips(int count) => Sheet.Add(
        solid: string.Concat(Enumerable.Range(0, count).Select(pip => Polygon(12 + (pip - (count - 1) / 2f) * 3.4f, 22, 4, 1.4f))));
}
