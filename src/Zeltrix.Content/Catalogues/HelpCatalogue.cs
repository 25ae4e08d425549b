/*
 * Builds the pages of the help once, no later than the first access to Slides: the array's
 * initializer runs Slide for each entry from top to bottom. Slide has Sketch.Paint combine a
 * drawing method with a haze colour, then packs the picture with the texts and the icon. Position
 * in the array is page order, so moving an entry moves its page. Several facts, such as the shared
 * timer of the powerups, are also told in HintCatalogue, so a change to the rules means editing
 * both.
 */
using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>The slides of the help, in order.</summary>
static class HelpCatalogue
{
    /// <summary>
    /// Names in braces, such as {Move} or {Charge Shot}, reach the slide as written, because the
    /// strings are not interpolated; a $ in front would turn them into C# expressions.
    /// </summary>
    public static readonly HelpSlide[] Slides =
    [
        Slide("Fly and fire", Icons.Ship, Palette.Blue, HelpPictures.Flying,
            "Steer {Move} anywhere on the field and shoot {Shoot} the blocks before they reach you. One touch costs a life.\n\n"
            + "When a wave is over, fly into the orb to start the next."),
        Slide("Height is speed", Icons.Timer, Palette.Purple, HelpPictures.Pace,
            "Time runs faster the higher you fly, and the risk earns you more points.\n\n"
            + "In trouble? Drop to the bottom and the whole world slows down, while your ship stays as quick as ever."),
        Slide("Score chains", Icons.Chart, Palette.Pink, HelpPictures.Chain,
            "Blocks that you destroy without a pause add up to one chain, shown under your score.\n\n"
            + "The chain's note climbs as it grows. See how high you can take it."),
        Slide("Charge shots", Icons.Bolt, Palette.Reward, HelpPictures.Charge,
            "Hold charge {Charge Shot} and let go. The longer you hold, the more shots leave.\n\n"
            + "Plain shots peel silver and gold armour one layer at a time. A charge shot goes straight through."),
        Slide("Grenades", PowerIcons.Grenade, Palette.Pink, HelpPictures.Grenade,
            "A grenade {Alt Fire} clears everything around it, but takes a moment to go off.\n\n"
            + "You carry only a few, so throw one before you are surrounded, not after."),
        Slide("Powerups", Icons.Star, Palette.Pickup, HelpPictures.Powerups,
            "Fly into pickups for wider volleys, homing shots, double points and more.\n\n"
            + "Weapon powerups share one timer, so each one that you collect keeps the others going."),
        Slide("Abilities", PowerIcons.Shield, Palette.Aqua, HelpPictures.Ability,
            "Your ability's meter fills as you play. Once it is full, set it off {Ability}.\n\n"
            + "There are six, from a shield to a column of light. Choose yours under Customize."),
        Slide("Hazards", Icons.Warning, Palette.Purple, HelpPictures.Threats,
            "Whatever glows orange is out to get you. Rockets and lasers always warn you first.\n\n"
            + "A shielded boss shrugs off your shots: break its nodes, then aim for the face."),
    ];

    /// <summary>
    /// HelpSlide wants the description second and the icon last, unlike this method. Title and
    /// description are both strings, so swapping them would still compile.
    /// </summary>
    static HelpSlide Slide(string title, Sprite icon, Color haze, Action<SKCanvas> scene, string description) =>
        new(title, description, Sketch.Paint(HelpPictures.Height, haze, scene), icon);
}
