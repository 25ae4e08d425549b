/*
 * Fills one shared sheet with white icons, each field keeping the sprite that Sheet.Add returned
 * for it. Add only queues a drawing and hands out the next cell, so the order of the fields
 * decides where each icon lies. Path text is parsed when the sheet is drawn, so a malformed path
 * fails then and not here. Circle and Polygon come from Ink and return path text, which is joined
 * to the handwritten paths.
 */
using static Zeltrix.Content.Ink;

namespace Zeltrix.Content;

/// <summary>The interface's everyday icons.</summary>
public static class Icons
{
    /// <summary>
    /// Must stay above the sprites, since static fields initialise from top to bottom and each of
    /// them calls Add on it. A capacity of 36 gives 6 columns and 6 rows; the 34 icons leave two
    /// cells free, and a 37th would throw while the class initialises.
    /// </summary>
    public static readonly IconSheet Sheet = new(capacity: 36);

    public static readonly Sprite Right = Sheet.Add(solid: "M7 4l12 8-12 8z");
    public static readonly Sprite Left = Sheet.Add(solid: "M17 4l-12 8 12 8z");
    public static readonly Sprite Down = Sheet.Add(solid: "M4 7l8 11 8-11z");
    public static readonly Sprite Back = Sheet.Add("M11 5l-7 7 7 7M4.5 12H20");
    public static readonly Sprite Close = Sheet.Add("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Check = Sheet.Add("M4.5 12.5l5 5 10-11");
    public static readonly Sprite Pause = Sheet.Add(solid: "M6 4h4.2v16H6zM13.8 4H18v16h-4.2z");
    public static readonly Sprite Previous = Sheet.Add(solid: "M4 5h3v14H4zM20 5L8 12l12 7z");
    public static readonly Sprite Next = Sheet.Add(solid: "M17 5h3v14h-3zM4 5l12 7-12 7z");
    public static readonly Sprite ZoomIn = Sheet.Add(Circle(10, 10, 7) + "M15.5 15.5L21 21M7 10h6M10 7v6");
    public static readonly Sprite ZoomOut = Sheet.Add(Circle(10, 10, 7) + "M15.5 15.5L21 21M7 10h6");
    /// <summary>
    /// The arc ends at 18, 7.5, inside the solid arrowhead, which hides its round cap.
    /// </summary>
    public static readonly Sprite Restart = Sheet.Add("M19 14.5A7.5 7.5 0 1 1 18 7.5", "M21 3v7.5h-7.5z");
    public static readonly Sprite Power = Sheet.Add("M12 3v8M7 6.5a7.7 7.7 0 1 0 10 0");
    /// <summary>
    /// The circle lies within the body in the same solid path, so the even-odd fill cuts it out as
    /// a keyhole.
    /// </summary>
    public static readonly Sprite Lock = Sheet.Add("M8 10V7.5a4 4 0 0 1 8 0V10", "M5 10h14v9l-2 2H5z" + Circle(12, 15.3f, 1.8f));
    public static readonly Sprite Warning = Sheet.Add("M12 3.5l9.5 16.5h-19zM12 10v4", Circle(12, 17, 1.1f));
    public static readonly Sprite Help = Sheet.Add(Circle(12, 12, 9.5f) + "M9 9.5a3 3 0 1 1 4.5 2.6Q12 13 12 14", Circle(12, 17.2f, 1.1f));
    /// <summary>
    /// Lines and knobs are separate paths, so the knobs cover the lines where they cross instead of
    /// cutting holes.
    /// </summary>
    public static readonly Sprite Sliders =
        Sheet.Add("M3 6h18M3 12h18M3 18h18", Circle(8, 6, 2.6f) + Circle(16, 12, 2.6f) + Circle(10, 18, 2.6f));
    public static readonly Sprite Folder = Sheet.Add("M3 5h6l2 3h10v11H3z");
    public static readonly Sprite Camera = Sheet.Add("M3 7h4l2-3h6l2 3h4v12H3z" + Circle(12, 12.6f, 3.4f));
    public static readonly Sprite Music = Sheet.Add("M9 17V6l11-2v11M9 10l11-2", Circle(6.8f, 17.5f, 3.1f) + Circle(17.8f, 15.5f, 3.1f));
    public static readonly Sprite Person = Sheet.Add(Circle(12, 8, 4) + "M4.5 21a7.5 6 0 0 1 15 0");
    public static readonly Sprite People =
        Sheet.Add(Circle(9, 8.5f, 3.4f) + "M2.5 20a6.5 5.3 0 0 1 13 0M16 5.3a3.4 3.4 0 0 1 0 6.4M18 15.2q3.5 1.5 3.5 4.8");
    public static readonly Sprite Computer = Sheet.Add("M3 5h18v11H3zM8 20h8M12 16v4");
    public static readonly Sprite Globe = Sheet.Add(Circle(12, 12, 9.5f) + "M2.5 12h19M12 2.5q-8 9.5 0 19q8-9.5 0-19");
    public static readonly Sprite Trophy = Sheet.Add("M7 3h10v6a5 5 0 0 1-10 0zM7 5H3q0 6 4.5 6M17 5h4q0 6-4.5 6M12 14v6M7.5 21h9");
    public static readonly Sprite Podium = Sheet.Add("M9 20V5h6v15M3 20v-9h6M15 14h6v6H3");
    public static readonly Sprite Chart = Sheet.Add("M3 4v16h18M7 15l4-5 4 3 5-7");
    public static readonly Sprite Report = Sheet.Add("M5 3h10l4 4v14H5zM9 9h4M9 13h6M9 17h6");
    public static readonly Sprite Target = Sheet.Add(Circle(12, 12, 7.5f) + "M12 2v5M12 17v5M2 12h5M17 12h5", Circle(12, 12, 2));
    public static readonly Sprite Timer = Sheet.Add(Circle(12, 13.5f, 8) + "M12 9v4.5l3 2M9.5 2.3h5");
    /// <summary>
    /// Ten corners with alternating radii make five points. The centre is at 12.8 because the
    /// points reach from 2.3 down to about 21.3, which sits near the middle of the cell.
    /// </summary>
    public static readonly Sprite Star = Sheet.Add(solid: Polygon(12, 12.8f, 10, 10.5f, 4.6f));
    public static readonly Sprite Bolt = Sheet.Add(solid: "M14.5 2L5 13.5h6L9.5 22L19 10.5h-6z");
    public static readonly Sprite Dice =
        Sheet.Add("M4 4h16v16H4z", Circle(8.5f, 8.5f, 1.5f) + Circle(12, 12, 1.5f) + Circle(15.5f, 15.5f, 1.5f));
    public static readonly Sprite Ship = Sheet.Add(solid: "M12 2l3 11 7 6v2l-8-2-2 2.5-2-2.5-8 2v-2l7-6z");
}
