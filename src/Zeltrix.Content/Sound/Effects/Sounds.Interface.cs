/*
 * Defines the short clips for moving about in menus and the longer ones for results. Direction
 * carries the meaning: Click rises and Back falls, Open's filter opens and Close's closes. Ringing
 * cuts a shared timbre's decay down to the length of the smallest clips, and the fanfares start
 * with a quick run and then land on a chord.
 */
using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// Menus, dialogs and results.
public static partial class Sounds
{
    public static readonly AudioClip Focus = Effect(0.14f, -30, () => [Blip.Ringing(0.07f).At(0, "E5"), Tick.At(0, level: 0.25f)]);

    public static readonly AudioClip Click = Effect(0.3f, -21, () =>
        [.. Blip.Run(0, 0.04f, "A4 E5"), Tick.At(0, level: 0.6f), Thump.Ringing(0.08f).At(0, "A2", level: 0.4f)]);

    public static readonly AudioClip Back = Effect(0.3f, -23, () => [.. Blip.Run(0, 0.05f, "D5 G4"), Tick.At(0, level: 0.3f)]);

    public static readonly AudioClip Open = Effect(0.5f, -27, () =>
        [Air.Opening(2).At(0, held: 0.12f, level: 0.7f), .. Keys.Ringing(0.25f).Chord(0.06f, "A4 E5", level: 0.25f)]);

    /// <summary>
    /// The cutoff is raised to 1700 so that closing by two octaves ends at 425; from the air's own
    /// 500 it would sink to 125.
    /// </summary>
    public static readonly AudioClip Close = Effect(0.4f, -29, () =>
    [
        (Air with { Cutoff = 1700 }).Swelling(0.03f, 0.15f).Opening(-2).At(0, held: 0.12f),
        Keys.Ringing(0.18f).At(0.03f, "E4", level: 0.3f),
    ]);

    /// <summary>
    /// The blip shares the start of the second tick, 0.035, so the pair sounds like a switch going
    /// over.
    /// </summary>
    public static readonly AudioClip Toggle = Effect(0.22f, -23, () => [.. Tick.Run(0, 0.035f, "A4 A4"), Blip.At(0.035f, "C5")]);

    /// <summary>One step of a slider or a list.</summary>
    public static readonly AudioClip SliderTick = Effect(0.08f, -31, () =>
        [Tick.At(0), Blip.Ringing(0.03f).At(0, "A5", level: 0.5f)]);

    /// <summary>
    /// A lower cutoff than the tick's own 2600 makes it duller than SliderTick.
    /// </summary>
    public static readonly AudioClip Typing = Effect(0.08f, -32, () =>
        [(Tick with { Cutoff = 1500 }).At(0), Blip.Ringing(0.03f).At(0, "D4", level: 0.4f)]);

    /// <summary>
    /// The air is held for the default 0.08 s, less than its own attack of 0.1, so the attack is
    /// cut to 0.02 for it to reach its full level.
    /// </summary>
    public static readonly AudioClip Tab = Effect(0.3f, -25, () =>
        [.. Blip.Run(0, 0.03f, "G4 C5"), Air.Swelling(0.02f, 0.1f).Opening(2).At(0, level: 0.3f)]);

    /// <summary>A choice made in a picker.</summary>
    public static readonly AudioClip Equip = Effect(0.7f, -20, () =>
        [Metal.Ringing(0.1f).At(0, "A3", level: 0.6f), .. Keys.Run(0.05f, 0.05f, "C5 G5 C6", level: 0.6f)]);

    public static readonly AudioClip Dialog = Effect(0.9f, -22, () =>
        [.. Keys.Ringing(0.6f).Run(0, 0.09f, "D5 A4"), Keys.At(0, "D4", level: 0.5f)]);

    public static readonly AudioClip Notification = Effect(0.7f, -22, () => [.. Glass.Ringing(0.35f).Run(0, 0.07f, "G5 C6")]);

    public static readonly AudioClip Invite = Effect(1.4f, -19, () => [.. Bell.Run(0, 0.12f, "E5 C5 G5 C6")]);

    /// <summary>
    /// Held for 0.04 s, just under the gap of 0.045, so that the notes do not run into each other
    /// as the default 0.08 would make them.
    /// </summary>
    public static readonly AudioClip Cheat = Effect(0.7f, -21, () => [.. Chip.Run(0, 0.045f, "C5 G4 E5 C5 G5 C6", held: 0.04f)]);

    /// <summary>Leaving the title screen.</summary>
    public static readonly AudioClip Start = Effect(2.2f, -16, () =>
    [
        Quake.Ringing(0.9f).At(0, "A1", level: 0.7f), .. Brass.Chord(0, "A3 E4 A4 B4", held: 0.3f),
        .. Bell.Run(0.05f, 0.06f, "A5 B5 E6", level: 0.3f),
    ]);

    /// <summary>
    /// Eight notes 0.06 s apart take 0.48 s, the length of the loop. Change the tune or the gap and
    /// the length must follow, or the count will stumble at the join.
    /// </summary>
    public static readonly AudioClip XpCount = Looping(0.48f, -29, () =>
        [.. Blip.Ringing(0.05f).Run(0, 0.06f, "C5 E5 C5 G5 C5 E5 C5 G5")]);

    /// <summary>
    /// The run sounds at 0, 0.11 and 0.22; the chord waits until 0.36, a little later than the next
    /// step, and the quake lands with it.
    /// </summary>
    public static readonly AudioClip LevelUp = Effect(2.8f, -15, () =>
    [
        .. Brass.Run(0, 0.11f, "G4 C5 E5"), .. Brass.Chord(0.36f, "C4 G4 E5 G5", held: 0.7f, level: 0.8f),
        Quake.At(0.36f, "C2", level: 0.5f), .. Glass.Scatter(0.4f, 1.2f, 14, "C6 E6 G6 D6 A6", level: 0.35f),
    ]);

    /// <summary>
    /// The pad enters at 0.3, ahead of the bells at 0.38, because its attack takes 0.15 s.
    /// </summary>
    public static readonly AudioClip ChallengeComplete = Effect(2, -17, () =>
    [
        .. Pluck.Run(0, 0.09f, "D4 G4 B4 D5"), .. Bell.Chord(0.38f, "G5 B5 D6", level: 0.4f),
        .. Pad.Chord(0.3f, "G3 D4 B4", held: 0.4f, level: 0.6f),
    ]);
}
