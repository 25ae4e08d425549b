/*
 * Defines the clips for an ability going on and off, its sustained sounds, the beam and the mine.
 * Effect makes a clip that plays once and Looping one that is marked seamless; both run the note
 * list when the clip is baked. The sustained chords are held for the whole loop, so a new length
 * needs a new held time too.
 */
using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// The abilities and their meter.
public static partial class Sounds
{
    public static readonly AudioClip AbilityOn = Effect(1, -18, () =>
    [
        Thump.At(0, "D2"), .. Pad.Swelling(0.02f, 0.4f).Opening(2).Chord(0, "D3 A3 D4", held: 0.2f),
        Air.Opening(3).At(0, held: 0.2f, level: 0.4f),
    ]);

    /// <summary>
    /// AbilityOn turned round: the filter closes and the pitch falls. The cutoff starts at 2200
    /// because three octaves down leaves 275, where the pad's own 1000 would end at 125.
    /// </summary>
    public static readonly AudioClip AbilityOff = Effect(0.9f, -22, () =>
        [.. (Pad with { Cutoff = 2200 }).Swelling(0.01f, 0.3f).Opening(-3).Sliding(-7).Chord(0, "D3 A3", held: 0.35f)]);

    /// <summary>
    /// A last level of 1 keeps the sparks even; the default of 0 would make each pass of the loop
    /// fade out.
    /// </summary>
    public static readonly AudioClip AbilitySparks = Looping(1.5f, -35, () =>
        [.. Tick.Scatter(0.03f, 1.45f, 30, "A4", lastLevel: 1)]);

    /// <summary>
    /// Four flutters a second make eight whole cycles in two seconds, so the loop's ends meet at
    /// the same point of the cycle.
    /// </summary>
    public static readonly AudioClip ShieldHum = Looping(2, -30, () =>
        [.. (Tone with { Unison = 2, Detune = 0.08f }).Swelling(0.3f, 0.5f).Fluttering(4, 0.3f).Chord(0, "C3 G3 D4", held: 2)]);

    public static readonly AudioClip BeamSustain = Looping(2, -22, () =>
    [
        .. (Buzz with { Wah = new(0.4f, 7) }).Swelling(0.2f, 0.35f).Chord(0, "A1 A2 E3", held: 2),
        (Air with { Cutoff = 1500 }).Swelling(0.2f, 0.35f).At(0, held: 2, level: 0.25f),
    ]);

    public static readonly AudioClip BeamDischarge = Effect(1, -20, () =>
    [
        .. Buzz.Swelling(0.01f, 0.4f).Sliding(-19).Opening(-2).Chord(0, "A2 E3", held: 0.5f),
        Steam.Opening(-2).At(0, held: 0.3f, level: 0.4f),
    ]);

    public static readonly AudioClip MineFlash = Looping(0.5f, -31, () => [Blip.At(0, "E5")]);

    public static readonly AudioClip MineExplosion = Effect(1.5f, -15, () =>
        [Blast.Ringing(1).At(0), Quake.Ringing(0.8f).At(0, "A1", level: 0.8f), Metal.At(0, "A2", level: 0.4f)]);
}
