/*
 * Defines the clips for pickups appearing and being collected, and for powerups at work, running
 * low and giving out. Those that last are loops whose notes fill the whole length; the others play
 * once.
 */
using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// Pickups. Each powerup has a little tune or noise that says what it does.
public static partial class Sounds
{
    public static readonly AudioClip PickupAppear = Effect(1, -25, () =>
        [.. Glass.Run(0, 0.06f, "E5 A5 B5 E6"), Air.Opening(2).At(0, held: 0.2f, level: 0.2f)]);

    /// <summary>The burst of a pickup as it is collected.</summary>
    public static readonly AudioClip PickupCollect = Effect(0.7f, -22, () =>
    [
        Thump.Ringing(0.12f).At(0, "A2", level: 0.8f), Air.Swelling(0.02f, 0.25f).Opening(3).At(0, held: 0.2f, level: 0.6f),
        .. Glass.Scatter(0.02f, 0.3f, 5, "A5 E6 A6", level: 0.3f),
    ]);

    /// <summary>
    /// Two notes 0.25 s apart fill the half second, so the alarm keeps an even beat as it repeats.
    /// </summary>
    public static readonly AudioClip PowerupRunningOut = Looping(0.5f, -28, () => [.. Blip.Run(0, 0.25f, "B5 G5")]);

    /// <summary>
    /// The tone joins the fourth pluck at 3 × 0.08 = 0.24, an octave below its E4, and sinks
    /// another octave.
    /// </summary>
    public static readonly AudioClip PowerupEmpty = Effect(0.9f, -22, () =>
        [.. Pluck.Run(0, 0.08f, "E5 B4 G4 E4"), Tone.Sliding(-12).At(0.24f, "E3", held: 0.25f, level: 0.4f)]);

    /// <summary>
    /// Seven falling glass notes end at 0.42, about as the steam's filter finishes closing at 0.5;
    /// the ticks crackle on and fade over a second.
    /// </summary>
    public static readonly AudioClip Freeze = Effect(2, -19, () =>
    [
        Steam.Swelling(0.01f, 0.9f).Opening(-2).At(0, held: 0.5f, level: 0.4f),
        .. Glass.Ringing(0.5f).Run(0, 0.07f, "B6 G6 E6 B5 G5 E5 B4", level: 0.6f), .. Tick.Scatter(0, 1, 16, "A4"),
    ]);

    public static readonly AudioClip RepelField = Looping(2, -30, () =>
        [.. (Pad with { Cutoff = 420, Resonance = 0.5f, Wah = new(0.7f, 2) }).Swelling(0.3f, 0.5f).Chord(0, "G2 D3", held: 2)]);

    /// <summary>
    /// Twelve flutters a second make 24 whole cycles in the loop, and a last level of 1 keeps the
    /// ticks from fading before the join.
    /// </summary>
    public static readonly AudioClip OrbitalHum = Looping(2, -31, () =>
        [Buzz.Swelling(0.3f, 0.5f).Fluttering(12, 0.5f).At(0, "A2", held: 2), .. Tick.Scatter(0, 2, 22, "A4", lastLevel: 1)]);
}
