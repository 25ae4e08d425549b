using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// The abilities and their meter.
public static partial class Sounds
{
    public static readonly AudioClip AbilityReady = Effect(1.1f, -21, () =>
        [.. Keys.Run(0, 0.08f, "D5 A5"), Bell.At(0.16f, "D6", level: 0.5f)]);

    public static readonly AudioClip AbilityOn = Effect(1, -18, () =>
    [
        Thump.At(0, "D2"), .. Pad.Swelling(0.02f, 0.4f).Opening(2).Chord(0, "D3 A3 D4", held: 0.2f),
        Air.Opening(3).At(0, held: 0.2f, level: 0.4f),
    ]);

    public static readonly AudioClip AbilityOff = Effect(0.9f, -22, () =>
        [.. (Pad with { Cutoff = 2200 }).Swelling(0.01f, 0.3f).Opening(-3).Sliding(-7).Chord(0, "D3 A3", held: 0.35f)]);

    public static readonly AudioClip AbilitySparks = Looping(1.5f, -35, () =>
        [.. Tick.Scatter(0.03f, 1.45f, 30, "A4", lastLevel: 1)]);

    public static readonly AudioClip ShieldUp = Effect(1.3f, -19, () =>
    [
        .. (Tone with { Bend = new(-12, 0.08f), Unison = 2, Reverb = 0.5f }).Swelling(0.05f, 0.7f).Chord(0, "C4 G4 D5", held: 0.25f),
    ]);

    public static readonly AudioClip ShieldHum = Looping(2, -30, () =>
        [.. (Tone with { Unison = 2, Detune = 0.08f }).Swelling(0.3f, 0.5f).Fluttering(4, 0.3f).Chord(0, "C3 G3 D4", held: 2)]);

    public static readonly AudioClip ShieldHit = Effect(0.5f, -20, () =>
        [(Bell with { Bend = new(5, 0.04f), Vibrato = new(0.6f, 22) }).Ringing(0.35f).At(0, "G4"), Thump.Ringing(0.12f).At(0, "G2")]);

    public static readonly AudioClip Clones = Effect(1.3f, -19, () =>
    [
        .. (Pluck with { Bend = new(-5, 0.04f), Echo = 0.7f }).Run(0, 0.065f, "E4 E4 B4 B4"),
        Air.Opening(2).At(0, held: 0.2f, level: 0.3f),
    ]);

    public static readonly AudioClip BeamOn = Effect(0.9f, -17, () =>
    [
        .. (Buzz with { Bend = new(-24, 0.07f) }).Swelling(0.02f, 0.5f).Opening(1.5f).Chord(0, "A2 E3", held: 0.2f), Crunch.At(0.05f),
    ]);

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

    public static readonly AudioClip MineDeploy = Effect(0.7f, -19, () =>
        [.. Thump.Ringing(0.14f).Run(0, 0.06f, "C3 A2 F2"), .. Metal.Ringing(0.1f).Run(0.02f, 0.06f, "C4 A3 F3", level: 0.5f)]);

    public static readonly AudioClip MineFlash = Looping(0.5f, -31, () => [Blip.At(0, "E5")]);

    public static readonly AudioClip MineExplosion = Effect(1.5f, -15, () =>
        [Blast.Ringing(1).At(0), Quake.Ringing(0.8f).At(0, "A1", level: 0.8f), Metal.At(0, "A2", level: 0.4f)]);

    public static readonly AudioClip RocketSalvo = Effect(0.7f, -22, () =>
    [
        Thump.Ringing(0.1f).At(0, "G2", level: 0.7f), Air.Swelling(0.02f, 0.35f).Opening(2).At(0, held: 0.2f),
        Tone.Sliding(12).At(0, "G3", held: 0.25f, level: 0.15f),
    ]);

    public static readonly AudioClip RingShot = Effect(0.6f, -21, () =>
        [.. (Keys with { Bend = new(12, 0.05f), Vibrato = new(1, 18) }).Chord(0, "D4 A4"), Thump.Ringing(0.12f).At(0, "D2")]);

    // In the order of the ability ids.
    static readonly AudioClip[] AbilitiesById = [ShieldUp, Clones, BeamOn, MineDeploy, RocketSalvo, RingShot];

    /// <summary>The sound of the ability with that id going to work.</summary>
    public static AudioClip Ability(int id) => AbilitiesById[id];
}
