/*
 * Holds short tips as pairs of a heading and a sentence, built once into a single HintLibrary. The
 * texts are fixed: numbers in them, such as the three perks, do not follow PerksData.Slots or any
 * rule, and must be edited by hand when those change.
 */
namespace Zeltrix.Content;

/// <summary>The tips of the mode picker.</summary>
static class HintCatalogue
{
    /// <summary>
    /// Much of this advice also appears in HelpCatalogue in other words. Unlike there, no tip names
    /// a control in braces, so a tip reads the same whatever the player steers with.
    /// </summary>
    public static readonly HintLibrary Tips = new(
        new("Risk", "Time runs faster the higher you fly, and every block is worth more for it."),
        new("Slow motion", "In trouble? Drop to the bottom of the field and the whole world slows down."),
        new("Armour", "Plain shots peel armour off one layer at a time. A charge shot goes straight through."),
        new("Grenades", "A grenade takes a moment to go off. Fire it before you are surrounded, not after."),
        new("Chains", "Keep destroying blocks without a pause to build your score chain."),
        new("Powerups", "Powerups share one timer, so each one you collect keeps the others going."),
        new("Orbs", "Fly into the orb between waves as soon as you are ready for the next one."),
        new("Hazards", "Rockets and lasers always warn you first. Whatever glows orange is out to get you."),
        new("Abilities", "Your ability charges as you destroy blocks. Choose a different one under Customize."),
        new("Perks", "You can fly with three perks at once. A gold dot in the menu means that a slot is free."),
        new("Bosses", "A shielded boss shrugs off your shots. Break its nodes first."),
        new("Experience", "Every finished game earns XP, and XP unlocks hulls, engines and more."));
}
