/*
 * Defines the clips for the ship's shots, its charge, its grenade and its being hit, returning and
 * ending the game. Shots gathers the shot clips by index, so their order is the order of the sound
 * styles. It must stay below them in the text, because static fields are initialised in that order
 * and it would otherwise collect nulls. In Grenade the blast hangs on GrenadeBlastTime, but the
 * fuse's beeps are plain times, the last at 1.89, and have to stay ahead of it.
 */
using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// The ship, its weapons and its fate.
public static partial class Sounds
{
    /// <summary>The second of <see cref="Grenade"/> at which it goes off.</summary>
    public const float GrenadeBlastTime = 2;

    public static readonly AudioClip PulseShot = Effect(0.22f, -19, () =>
        [Zap.At(0, "E4"), Thump.Ringing(0.09f).At(0, "E3", level: 0.5f)]);

    /// <summary>
    /// Setting Bend and Fm replaces the blip's own, and the longer decay of 0.2 s leaves room to
    /// hear the bend.
    /// </summary>
    public static readonly AudioClip LaserShot = Effect(0.24f, -20, () =>
        [(Blip with { Bend = new(19, 0.05f), Fm = new(0.5f, 1.4f, 0.06f) }).Ringing(0.2f).At(0, "A4")]);

    /// <summary>
    /// Falls 17 semitones, A5 to E4, within the 0.09 s that it is held.
    /// </summary>
    public static readonly AudioClip RetroShot = Effect(0.18f, -21, () => [Chip.Sliding(-17).At(0, "A5", held: 0.09f)]);

    /// <summary>
    /// The zap again, but thicker with three voices and darker, its cutoff down from 900 to 420.
    /// </summary>
    public static readonly AudioClip PlasmaShot = Effect(0.28f, -19, () =>
        [(Zap with { Unison = 3, Detune = 0.4f, Cutoff = 420, Resonance = 0.7f, Drive = 1 }).Ringing(0.26f).At(0, "A2")]);

    public static readonly AudioClip CannonShot = Effect(0.26f, -19, () =>
        [Thump.Ringing(0.16f).At(0, "D2"), Crunch.Ringing(0.14f).At(0, level: 1.2f), Metal.Ringing(0.05f).At(0, "D3", level: 0.3f)]);

    public static readonly AudioClip CrystalShot = Effect(0.3f, -22, () =>
        [.. (Glass with { Bend = new(7, 0.015f) }).Ringing(0.16f).Run(0, 0.02f, "E5 B5"), Tick.At(0, level: 0.4f)]);

    /// <summary>Rises for the two seconds that a charge takes.</summary>
    public static readonly AudioClip Charging = Effect(2.3f, -24, () =>
    [
        (Buzz with { Cutoff = 350 }).Swelling(1.2f, 0.2f).Sliding(19).Opening(2.2f).Fluttering(14, 0.4f).At(0, "D2", held: 2),
        Tone.Swelling(1.8f, 0.2f).Sliding(19).At(0, "D3", held: 2, level: 0.4f),
    ]);

    /// <summary>
    /// Takes over from Charging, whose buzz rises 19 semitones from D2 to the A3 that is the root
    /// here. Four glass notes 0.25 s apart and eight flutters both fit the one second, so the loop
    /// joins evenly.
    /// </summary>
    public static readonly AudioClip ChargeReady = Looping(1, -27, () =>
    [
        .. Tone.Swelling(0.1f, 0.15f).Fluttering(8, 0.5f).Chord(0, "A3 E4", held: 1),
        .. Glass.Run(0, 0.25f, "A4 E5 A4 E5", level: 0.3f),
    ]);

    /// <summary>
    /// The zap's decay is stretched from 0.2 to 0.7 s, so that it keeps up with the quake's 0.6.
    /// </summary>
    public static readonly AudioClip ChargeShot = Effect(1, -14, () =>
    [
        (Zap with { Unison = 3, Bend = new(30, 0.09f), CutoffSweep = new(2.4f, 0.15f), Drive = 1.5f }).Ringing(0.7f).At(0, "A2"),
        Quake.Ringing(0.6f).At(0, "A1", level: 0.7f), Crunch.At(0, level: 0.7f),
    ]);

    /// <summary>
    /// Each of the three notes droops by three semitones while it sounds, on top of the falling
    /// tune.
    /// </summary>
    public static readonly AudioClip Overheat = Effect(1.3f, -19, () =>
    [
        Steam.Swelling(0.03f, 0.6f).Opening(-1).At(0, held: 0.5f, level: 0.7f),
        .. Tone.Sliding(-3).Run(0, 0.13f, "E5 C5 A4", level: 0.5f), Thump.At(0, "A2", level: 0.5f),
    ]);

    /// <summary>The throw, the fuse and, from <see cref="GrenadeBlastTime"/> on, the blast.</summary>
    public static readonly AudioClip Grenade = Effect(GrenadeBlastTime + 2.8f, -11, () =>
    [
        Thump.At(0, "E2", level: 0.5f), Air.Swelling(1.8f, 0.05f).Opening(2.5f).At(0, held: 1.9f, level: 0.25f),
        .. Blip.Run(0.1f, 0.36f, "A4 A4 A4", level: 0.25f), .. Blip.Run(1.1f, 0.2f, "C5 C5 C5", level: 0.25f),
        .. Blip.Run(1.65f, 0.08f, "E5 E5 E5 E5", level: 0.25f), Blast.Ringing(2.6f).At(GrenadeBlastTime + 0.02f),
        Quake.Ringing(2.2f).At(GrenadeBlastTime + 0.02f, "E1"),
        .. Crunch.Scatter(GrenadeBlastTime + 0.1f, 1.2f, 9, "A4", level: 0.4f),
    ]);

    /// <summary>
    /// The decay is cut from the metal's 0.3 s to 0.2 to suit a clip of 0.35 s.
    /// </summary>
    public static readonly AudioClip Ricochet = Effect(0.35f, -24, () =>
        [(Metal with { Bend = new(-9, 0.03f), Fm = new(1.41f, 1, 0.04f) }).Ringing(0.2f).At(0, "D6"), Tick.At(0)]);

    /// <summary>The ship is hit.</summary>
    public static readonly AudioClip Impact = Effect(2.6f, -11, () =>
    [
        Blast.At(0), Quake.At(0, "D1"), .. Metal.Ringing(0.6f).Chord(0, "D3 G#3", level: 0.4f),
        Buzz.Swelling(0.01f, 0.6f).Sliding(-30).At(0.05f, "A4", held: 0.9f, level: 0.4f),
        .. Metal.Ringing(0.12f).Scatter(0.15f, 1, 8, "D4 A4 F5", level: 0.2f),
    ]);

    /// <summary>
    /// The air swells until 0.35, about when the sixth key sounds at 0.05 + 5 × 0.055 = 0.325, so
    /// both peak together.
    /// </summary>
    public static readonly AudioClip Respawn = Effect(1.6f, -18, () =>
    [
        Air.Swelling(0.35f, 0.2f).Opening(2.5f).At(0, held: 0.35f, level: 0.5f),
        .. Keys.Run(0.05f, 0.055f, "A3 E4 A4 B4 E5 A5", level: 0.6f), .. Pad.Chord(0.2f, "A3 E4 B4", held: 0.2f, level: 0.6f),
    ]);

    /// <summary>
    /// The three brass notes lead to the A4 at 1.3, slightly later than their gap of 0.42 would put
    /// it. The pad turns from D minor to A minor at the same moment, the first chord's release of
    /// 0.7 s overlapping the second.
    /// </summary>
    public static readonly AudioClip GameOver = Effect(4.5f, -15, () =>
    [
        Quake.Ringing(2.5f).At(0, "A1", level: 0.7f), .. Brass.Run(0, 0.42f, "E5 C5 B4", held: 0.3f),
        .. Pad.Chord(0, "F3 A3 D4", held: 1), Brass.At(1.3f, "A4", held: 1),
        .. Pad.Swelling(0.1f, 1.6f).Opening(-1.5f).Chord(1.3f, "A2 E3 C4 E4", held: 1.4f),
    ]);

    /// <summary>Low and pure, because a long chain plays it at up to six times its pitch.</summary>
    public static readonly AudioClip ScoreChain = Effect(0.3f, -27, () =>
        [(Blip with { Fm = new(2, 0.5f, 0.03f) }).Ringing(0.25f).At(0, "C4")]);

    /// <summary>The player's shot, by sound style.</summary>
    public static readonly AudioClip[] Shots = [PulseShot, LaserShot, RetroShot, PlasmaShot, CannonShot, CrystalShot];
}
