/*
 * Defines the clips for blocks, armour, orbs, waves, rockets and lasers. Related clips are built
 * on one base and told apart by a layer or a register, such as the two block explosions and the
 * two armour hits. Some are timed or tuned to follow another: TenthWave answers WaveStart, and
 * LaserDischarge falls from the pitch that LaserCharge reaches. Changing one of such a pair can
 * break the join.
 */
using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// Blocks, waves and hazards.
public static partial class Sounds
{
    public static readonly AudioClip BlockExplosion = Effect(0.5f, -19, () =>
    [
        Crunch.Ringing(0.25f).At(0), Thump.Ringing(0.15f).At(0, "A2", level: 0.7f),
        .. Glass.Ringing(0.12f).Scatter(0.005f, 0.13f, 4, "E5 A5 D6", level: 0.3f),
    ]);

    /// <summary>
    /// Nearly the same burst as BlockExplosion, with two rising bell notes in place of the glass to
    /// mark it out.
    /// </summary>
    public static readonly AudioClip DoublePointsExplosion = Effect(0.6f, -19, () =>
    [
        Crunch.Ringing(0.2f).At(0), Thump.Ringing(0.15f).At(0, "C3", level: 0.6f),
        .. Bell.Ringing(0.3f).Run(0.01f, 0.05f, "G5 D6", level: 0.35f),
    ]);

    public static readonly AudioClip SilverArmorHit = Effect(0.35f, -21, () =>
        [Metal.Ringing(0.2f).At(0, "E5"), Tick.At(0, level: 2), Thump.Ringing(0.07f).At(0, "E3", level: 0.6f)]);

    /// <summary>
    /// Lower and longer than SilverArmorHit, with a chord for its single note, so that the two can
    /// be told apart by ear.
    /// </summary>
    public static readonly AudioClip GoldArmorHit = Effect(0.5f, -20, () =>
        [.. Metal.Ringing(0.35f).Chord(0, "A3 E4"), Tick.At(0, level: 2), Thump.Ringing(0.1f).At(0, "A2")]);

    /// <summary>
    /// Four bells 0.75 s apart fill the three seconds exactly, so the first note of the next pass
    /// falls in step. The flutter makes six whole cycles.
    /// </summary>
    public static readonly AudioClip OrbHum = Looping(3, -31, () =>
    [
        .. (Tone with { Unison = 2, Detune = 0.06f }).Swelling(0.5f, 0.8f).Fluttering(2, 0.5f).Chord(0, "A3 E4", held: 3),
        .. Bell.Run(0, 0.75f, "B5 E5 A5 E5", level: 0.25f),
    ]);

    public static readonly AudioClip OrbExplosion = Effect(1.8f, -16, () =>
    [
        Quake.Ringing(0.8f).At(0, "A1", level: 0.8f), Crunch.Ringing(0.7f).At(0),
        .. Bell.Scatter(0, 0.6f, 9, "A5 B5 E5 E6", level: 0.35f),
    ]);

    /// <summary>
    /// The second chord starts at 0.2 and is let go at 0.75, the moment at which TenthWave's first
    /// brass note enters. The two thumps fall on the two chords.
    /// </summary>
    public static readonly AudioClip WaveStart = Effect(2.4f, -16, () =>
        [.. Brass.Chord(0, "G3 D4 G4", held: 0.1f), .. Brass.Chord(0.2f, "A3 E4 A4 E5", held: 0.55f), .. Thump.Run(0, 0.2f, "G1 A1")]);

    /// <summary>Waits for <see cref="WaveStart"/>, which plays with it, and answers it.</summary>
    public static readonly AudioClip TenthWave = Effect(3.2f, -15, () =>
    [
        .. Brass.Run(0.75f, 0.13f, "A4 C5 E5"), .. Brass.Chord(1.15f, "A3 E4 E5 A5", held: 0.8f, level: 0.7f),
        Quake.At(1.15f, "A1", level: 0.6f), .. Glass.Scatter(1.2f, 1, 12, "A5 B5 E6 A6", level: 0.3f),
    ]);

    /// <summary>
    /// The eighth key sounds at 0.49, and the bell chord at 0.58 lands about where a ninth would.
    /// </summary>
    public static readonly AudioClip BonusWave = Effect(2, -17, () =>
        [.. Keys.Run(0, 0.07f, "C5 E5 G5 C6 D5 F5 A5 D6"), .. Bell.Chord(0.58f, "G5 C6 E6", level: 0.5f)]);

    public static readonly AudioClip Warp = Effect(3, -20, () =>
    [
        Air.Swelling(0.9f, 1.3f).Opening(2.6f).At(0, held: 1.1f),
        Pad.Swelling(0.8f, 1.2f).Sliding(12).Opening(1).At(0, "A2", held: 1.1f, level: 0.7f),
    ]);

    /// <summary>
    /// The thumps come at twice the gap of the brass, 0.56 against 0.28, so they fall on each A4.
    /// </summary>
    public static readonly AudioClip Incoming = Effect(2.2f, -20, () =>
    [
        .. (Brass with { Cutoff = 1300 }).Swelling(0.03f, 0.12f).Run(0, 0.28f, "A4 F4 A4 F4 A4 F4", held: 0.2f),
        .. Thump.Run(0, 0.56f, "D2 D2 D2", level: 0.5f),
    ]);

    /// <summary>
    /// The four slow beeps end where a fifth would come, 4 × 0.33 = 1.32, and there the faster,
    /// higher ones begin.
    /// </summary>
    public static readonly AudioClip RocketWarning = Effect(2, -24, () =>
    [
        .. (Chip with { Cutoff = 1800 }).Run(0, 0.33f, "B4 B4 B4 B4"),
        .. (Chip with { Cutoff = 1800 }).Run(1.32f, 0.16f, "F5 F5 F5", held: 0.06f),
    ]);

    public static readonly AudioClip RocketLaunch = Effect(1.6f, -18, () =>
    [
        Thump.At(0, "F2", level: 0.7f),
        (Crunch with { Cutoff = 1300, Drive = 3 }).Swelling(0.04f, 0.8f).Fluttering(33, 0.35f).Opening(-1.5f).At(0, held: 0.6f),
        Tone.Swelling(0.1f, 0.6f).Sliding(-12).At(0, "F5", held: 0.7f, level: 0.1f),
    ]);

    public static readonly AudioClip RocketExplosion = Effect(1.3f, -15, () =>
        [Blast.Ringing(0.9f).At(0), Thump.Ringing(0.5f).At(0, "G1"), .. Crunch.Scatter(0.08f, 0.4f, 4, "A4", level: 0.4f)]);

    /// <summary>
    /// The buzz climbs two octaves, E2 to E4, while it is held, and LaserDischarge starts on that
    /// E4 to slide back down. Held for 4.8 s and released over 0.3, it ends just within the clip.
    /// The six blips mark every 0.8 s up to 4.
    /// </summary>
    public static readonly AudioClip LaserCharge = Effect(5.2f, -23, () =>
    [
        (Buzz with { Cutoff = 300 }).Swelling(3.5f, 0.3f).Sliding(24).Opening(2.6f).Fluttering(9, 0.5f).At(0, "E2", held: 4.8f),
        .. Blip.Run(0, 0.8f, "B4 B4 B4 B4 B4 B4", level: 0.3f),
    ]);

    /// <summary>Outlasts a laser's five-second retreat, during which it is started again whenever it is not playing.</summary>
    public static readonly AudioClip LaserDischarge = Effect(5.5f, -23, () =>
    [
        Buzz.Swelling(0.01f, 0.6f).Sliding(-24).Opening(-2).At(0, "E4", held: 0.9f),
        .. Tick.Scatter(0.1f, 2.5f, 20, "A4", level: 1.5f),
    ]);
}
