/*
 * Draws the powerup and ability icons into the cells of one shared sheet and keeps the sprites in
 * static fields. Those fields are initialised from top to bottom and each icon calls Add on Sheet,
 * so Sheet must stay above them. An icon is given as path text on a grid of 24 units centred on
 * (12, 12), or as a callback where the canvas has to turn between strokes. Shot, Craft and
 * ShotLevels build the shapes that several icons share.
 */
using static Zeltrix.Content.Ink;

namespace Zeltrix.Content;

/// <summary>The icons of the powerups and the abilities.</summary>
static class PowerIcons
{
    /// <summary>
    /// The fields below take 28 of the 36 cells: three for each call of ShotLevels and one for each
    /// of the other 22 icons.
    /// </summary>
    public static readonly IconSheet Sheet = new(capacity: 36);

    /// <summary>
    /// The index is the level less one. Pips are 5.5 apart and centred on 12, so level 2 puts them
    /// at 9.25 and 14.75, and level 3 at 6.5, 12 and 17.5.
    /// </summary>
    public static readonly Sprite[] DoubleShot = ShotLevels(Shot(7.5f, 2) + Shot(16.5f, 2));
    public static readonly Sprite[] TripleShot = ShotLevels(Shot(4.5f, 5.5f) + Shot(12, 1.5f) + Shot(19.5f, 5.5f));
    public static readonly Sprite FastBullets = Sheet.Add("M5 15l7-6 7 6M5 21l7-6 7 6", "M12 1l8.5 7.2v3.3L12 4.9l-8.5 6.6V8.2z");
    public static readonly Sprite ChainReaction = Sheet.Add(
        "M7 17l5-5 5-5M2.5 15.5h6v6h-6zM15.5 2.5h6v6h-6z", Polygon(12, 12, 16, 7.2f, 3.4f));
    public static readonly Sprite Homing = Sheet.Add(Circle(15, 9, 6) + "M3.5 22Q3 11 11 9.5", Circle(15, 9, 2.6f));
    public static readonly Sprite Ricochet = Sheet.Add("M2.5 3v18M19 21L6 13l10-6", "M22 3l-8.5 .5 4.5 7z");
    public static readonly Sprite Rapidfire = Sheet.Add(
        "M4.5 8v3M4.5 16v3M19.5 8v3M19.5 16v3", "M12 1l3 3.5v3H9v-3zM9 9.7h6v5.3H9zM9 17.2h6v5.3H9z");
    public static readonly Sprite Overdrive = Sheet.Add(
        solid: "M12.5 1q1 5 4.5 8 3 3 3 6.5a8 7.5 0 0 1-16 0q0-3.5 3-6.5 .5 2.5 2 3Q8 6 12.5 1z" +
            "M12 13q-3.2 3-3.2 4.8a3.2 3 0 0 0 6.4 0q0-1.8-3.2-4.8z");
    public static readonly Sprite Grenade = Sheet.Add(
        "M14.5 9.5l3-3", Circle(10, 14.5f, 7.8f) + Circle(7.2f, 12, 1.7f) + Polygon(19.3f, 4.7f, 8, 4.4f, 1.6f));
    public static readonly Sprite DoublePoints = Sheet.Add("M2.5 10l7 8.5M9.5 10l-7 8.5M13 8.5a4.2 4.2 0 1 1 7.3 2.8L13.2 19h8.5");
    public static readonly Sprite Freeze = Sheet.Add(canvas =>
    {
        for (var arm = 0; arm < 6; arm++)
        {
            // The same upright arm is drawn each time and the canvas turns under it; six turns of
            // 60 degrees bring it back to where it began.
            canvas.Stroke("M12 12V1.8M9 3.8l3 3 3-3", Color.White, 1.7f);
            canvas.RotateDegrees(60, 12, 12);
        }
    });
    public static readonly Sprite Repel = Sheet.Add(
        "M7.8 7.8a6 6 0 0 0 0 8.4M16.2 7.8a6 6 0 0 1 0 8.4M4.6 4.6a10.5 10.5 0 0 0 0 14.8M19.4 4.6a10.5 10.5 0 0 1 0 14.8",
        Circle(12, 12, 3));
    /// <summary>
    /// The balls lie on the arcs' own circle, about 9.3 from the centre, in the two corners that
    /// the arcs leave open.
    /// </summary>
    public static readonly Sprite Orbitals = Sheet.Add(
        "M2.7 11A9.4 9.4 0 0 1 13 2.7M21.3 13A9.4 9.4 0 0 1 11 21.3",
        Circle(18.6f, 5.4f, 3.2f) + Circle(5.4f, 18.6f, 3.2f) + "M13.5 6l-5.5 7h3.4l-.9 5 5.5-7h-3.4z");
    public static readonly Sprite Fireworks = Sheet.Add(canvas =>
    {
        for (var ray = 0; ray < 8; ray++)
        {
            canvas.Fill("M12 10l-1.3-4.6h2.6z" + Circle(12, 2.6f, 1.7f), Color.White);
            canvas.RotateDegrees(45, 12, 12);
        }
    });
    public static readonly Sprite Refill = Sheet.Add("M6 5h12v17H6zM10 2.2h4", "M13.5 7l-5 7.3h3l-1 5.7 5-7.3h-3z");
    public static readonly Sprite Hourglass = Sheet.Add(
        "M5 2.5h14M5 21.5h14M7 3v3.5l10 11V21M17 3v3.5l-10 11V21", "M12 14.5l4 4V21H8v-2.5z");
    public static readonly Sprite Detector = Sheet.Add("M3 8V3h5M16 3h5v5M21 16v5h-5M8 21H3v-5", "M8 8h8v8H8z");
    public static readonly Sprite Wildcard = Sheet.Add(canvas =>
    {
        canvas.Stroke("M6.8 8a5.2 5.2 0 1 1 7.8 4.3Q12 13.6 12 15.5", Color.White, 3);
        canvas.Dot(new(12, 20.8f), 2, Color.White);
    });

    public static readonly Sprite Shield = Sheet.Add("M12 2l8.5 3v7q0 7-8.5 10-8.5-3-8.5-10V5z", "M12 6l5 1.8V12q0 4.2-5 6.2z");
    public static readonly Sprite Clones = Sheet.Add(solid: Craft(12, 2, 1.25f) + Craft(5, 13, 0.85f) + Craft(19, 13, 0.85f));
    /// <summary>
    /// The beam narrows to a point at y 13, half a unit above the craft's nose, so that the two
    /// stay apart.
    /// </summary>
    public static readonly Sprite Beam = Sheet.Add("M6 2v8M18 2v8", "M9.5 1h5v11L12 13l-2.5-1z" + Craft(12, 13.5f, 0.95f));
    public static readonly Sprite Mine = Sheet.Add(
        "M12 2v3M12 19v3M2 12h3M19 12h3M5 5l2 2M19 5l-2 2M5 19l2-2M19 19l-2-2", Circle(12, 12, 7) + Circle(12, 12, 2.6f));
    public static readonly Sprite Rocket = Sheet.Add(
        "M12 19.5V23M8.5 20.5v1M15.5 20.5v1", "M12 1q4 3.5 4 10l3.5 4v3.5L15 17H9l-4.5 1.5V15L8 11q0-6.5 4-10z" + Circle(12, 8.5f, 1.8f));
    public static readonly Sprite Ring = Sheet.Add(canvas =>
    {
        canvas.Fill(Craft(12, 7, 0.85f), Color.White);
        for (var shot = 0; shot < 10; shot++)
        {
            canvas.Stroke("M12 1.5v2.3", Color.White, 2.2f);
            canvas.RotateDegrees(36, 12, 12);
        }
    });

    /// <summary>The shots above one, two and three pips.</summary>
    static Sprite[] ShotLevels(string shots) =>
    [
        .. Enumerable.Range(1, 3).Select(level => Sheet.Add(
            solid: shots + string.Concat(Enumerable.Range(0, level).Select(pip => Circle(12 + (pip - (level - 1) / 2f) * 5.5f, 21, 2))))),
    ];

    /// <summary>
    /// The base stays at y 17 whatever the top is, so a lower tip makes a shorter shot and the row
    /// of pips at y 21 stays clear.
    /// </summary>
    static string Shot(float x, float top) => $"M{x} {top}l2.5 4V17h-5V{top + 4}z";

    /// <summary>
    /// From the nose the outline runs to the right wingtip, in to a notch on the centre line, and
    /// out to the left wingtip. Size 1.25 with the nose at y 2 puts the wingtips 6.25 to each side
    /// at y 14.5.
    /// </summary>
    static string Craft(float x, float nose, float size) =>
        $"M{x} {nose}l{5 * size} {10 * size}l{-5 * size} {-2.5f * size}l{-5 * size} {2.5f * size}z";
}
