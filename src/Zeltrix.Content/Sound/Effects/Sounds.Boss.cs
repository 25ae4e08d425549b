/*
 * Defines the boss's clips, from its voice and shield to its beam and explosions. Most are built
 * from layers that share a start time or a handover time, written out as separate numbers, so
 * moving one layer means moving its partners. BossLaserEndTime is the exception: the beam's
 * length, its held chord and its falling tail are all derived from it.
 */
using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// The boss.
public static partial class Sounds
{
    /// <summary>The second of <see cref="BossLaser"/> at which the beam ends.</summary>
    public const float BossLaserEndTime = 4;

    /// <summary>
    /// Four short notes 0.23 s apart put the fifth at 0.92, where the longer, falling G2 takes
    /// over. The breaths use the same gap, one for each note, so the three timings must change
    /// together.
    /// </summary>
    public static readonly AudioClip BossLaugh = Effect(2.6f, -16, () =>
    [
        .. Throat.Run(0, 0.23f, "D3 C#3 B2 A2", held: 0.11f), Throat.Sliding(-5).At(0.92f, "G2", held: 0.5f),
        .. (Air with { Cutoff = 1100 }).Swelling(0.02f, 0.06f).Run(0, 0.23f, "A4 A4 A4 A4 A4", held: 0.04f, level: 0.5f),
    ]);

    public static readonly AudioClip BossHurt = Effect(1, -18, () =>
        [(Throat with { Bend = new(9, 0.12f) }).At(0, "C3", held: 0.25f), Thump.At(0, "C2", level: 0.6f)]);

    /// <summary>
    /// The decays are cut to 0.22 s and less to fit a clip of 0.4 s.
    /// </summary>
    public static readonly AudioClip BossStun = Effect(0.4f, -21, () =>
        [Metal.Ringing(0.22f).At(0, "D3"), Thump.Ringing(0.18f).At(0, "D2"), Crunch.Ringing(0.12f).At(0, level: 0.6f)]);

    /// <summary>
    /// Sliding, Opening and Swelling change only the patch itself and not its Layer, which would
    /// keep its own bend and envelope. It is dropped here so that the whole voice falls together,
    /// A3 to B1.
    /// </summary>
    public static readonly AudioClip BossDeath = Effect(5, -14, () =>
    [

        .. (Throat with { Vibrato = new(1.2f, 7), Layer = null })
            .Swelling(0.1f, 1.2f).Sliding(-22).Opening(-1.2f).Chord(0, "A3 A2", held: 2.8f),
        .. Crunch.Ringing(0.6f).Scatter(0, 3, 14, "A4", level: 0.6f, lastLevel: 1),
    ]);

    /// <summary>The beam and, from <see cref="BossLaserEndTime"/> on, its dying away.</summary>
    public static readonly AudioClip BossLaser = Effect(BossLaserEndTime + 1, -17, () =>
    [
        Crunch.At(0),
        .. (Buzz with { Bend = new(19, 0.06f), Cutoff = 1100, Wah = new(0.6f, 21) }).Chord(0, "D2 D3 G#3", held: BossLaserEndTime - 0.2f),
        .. Buzz.Sliding(-19).Opening(-2).Chord(BossLaserEndTime, "D3 G#3", held: 0.45f),
    ]);

    public static readonly AudioClip BossNodeAppear = Effect(0.8f, -23, () =>
        [(Metal with { Bend = new(-12, 0.06f), Fm = new(1.41f, 1.2f, 0.2f) }).Ringing(0.6f).At(0, "D5")]);

    /// <summary>
    /// The buzz falls two octaves, D4 to D2, in the same 0.7 s over which the glass is strewn.
    /// </summary>
    public static readonly AudioClip BossShieldDown = Effect(1.8f, -16, () =>
    [
        .. Glass.Scatter(0, 0.7f, 20, "D6 A5 F6 D5 A6", level: 0.5f), Buzz.Sliding(-24).At(0, "D4", held: 0.7f, level: 0.6f),
        Crunch.Ringing(0.6f).At(0),
    ]);

    /// <summary>
    /// The buzz climbs from D2 to D3 in 0.5 s, and the metal chord strikes on that D3 just as it
    /// arrives.
    /// </summary>
    public static readonly AudioClip BossShieldUp = Effect(1.5f, -19, () =>
    [
        Buzz.Swelling(0.4f, 0.2f).Sliding(12).Opening(1).At(0, "D2", held: 0.5f),
        .. Metal.Ringing(0.7f).Chord(0.5f, "D3 A3", level: 0.6f),
    ]);

    public static readonly AudioClip BossSmallExplosion = Effect(0.7f, -20, () =>
        [(Crunch with { Cutoff = 350, Drive = 3 }).Ringing(0.5f).At(0), Thump.At(0, "F2", level: 0.7f)]);

    /// <summary>
    /// The air swells against the dying blast: it starts at 0.3, peaks at 2.9 and is released at 3.
    /// </summary>
    public static readonly AudioClip BossLargeExplosion = Effect(4, -13, () =>
    [
        Blast.Ringing(3).At(0, level: 0.8f), Quake.Ringing(3).At(0, "F1"),
        Air.Swelling(2.6f, 0.4f).Opening(2.8f).At(0.3f, held: 2.7f, level: 0.5f),
    ]);

    /// <summary>
    /// The pad enters under the debris at 0.6 and, with its release of 2 s, is gone by 3.9, inside
    /// the five seconds.
    /// </summary>
    public static readonly AudioClip BossFinalExplosion = Effect(5, -11, () =>
    [
        Blast.Ringing(3.8f).At(0), Quake.Ringing(3.5f).At(0, "D1"), .. Crunch.Scatter(0.1f, 2, 14, "A4", level: 0.5f),
        .. Pad.Swelling(0.8f, 2).Chord(0.6f, "D3 A3 F#4 D5", held: 1.3f, level: 0.3f),
    ]);
}
