using static Zeltrix.Content.Timbres;

namespace Zeltrix.Content;

// Pickups. Each powerup has a little tune or noise that says what it does.
public static partial class Sounds
{
    public static readonly AudioClip PickupAppear = Effect(1, -25, () =>
        [.. Glass.Run(0, 0.06f, "E5 A5 B5 E6"), Air.Opening(2).At(0, held: 0.2f, level: 0.2f)]);

    /// <summary>A pickup turns to its next offer.</summary>
    public static readonly AudioClip PickupChange = Effect(0.2f, -33, () => [Glass.Ringing(0.1f).At(0, "B5")]);

    /// <summary>The burst that all pickups share, under the powerup's own sound.</summary>
    public static readonly AudioClip PickupCollect = Effect(0.7f, -22, () =>
    [
        Thump.Ringing(0.12f).At(0, "A2", level: 0.8f), Air.Swelling(0.02f, 0.25f).Opening(3).At(0, held: 0.2f, level: 0.6f),
        .. Glass.Scatter(0.02f, 0.3f, 5, "A5 E6 A6", level: 0.3f),
    ]);

    public static readonly AudioClip PowerupRunningOut = Looping(0.5f, -28, () => [.. Blip.Run(0, 0.25f, "B5 G5")]);

    public static readonly AudioClip PowerupEmpty = Effect(0.9f, -22, () =>
        [.. Pluck.Run(0, 0.08f, "E5 B4 G4 E4"), Tone.Sliding(-12).At(0.24f, "E3", held: 0.25f, level: 0.4f)]);

    public static readonly AudioClip Wildcard = Effect(1.4f, -18, () =>
        [.. Chip.Run(0, 0.045f, "C5 A5 E5 D6 G4 G5 D5 C6", held: 0.03f), .. Bell.Chord(0.38f, "C5 G5 E6", level: 0.4f)]);

    public static readonly AudioClip DoubleShot = Effect(0.9f, -18, () =>
        [.. Pluck.Run(0, 0.11f, "A4 E5"), .. Zap.Run(0, 0.11f, "A3 E4", level: 0.5f)]);

    public static readonly AudioClip TripleShot = Effect(1, -18, () =>
        [.. Pluck.Run(0, 0.09f, "A4 E5 A5"), .. Zap.Run(0, 0.09f, "A3 E4 A4", level: 0.5f)]);

    public static readonly AudioClip FastBullets = Effect(0.8f, -19, () =>
        [.. Tone.Sliding(19).Run(0, 0.09f, "D4 A4", held: 0.12f), Air.Opening(3).At(0, held: 0.2f, level: 0.5f)]);

    public static readonly AudioClip ChainReaction = Effect(1.1f, -18, () =>
        [.. Keys.Run(0, 0.07f, "C4 G4 D5 A5 E6", level: 0.6f), .. Crunch.Ringing(0.1f).Run(0, 0.07f, "A4 A4 A4 A4 A4", level: 0.7f)]);

    public static readonly AudioClip Homing = Effect(1, -20, () =>
        [.. Blip.Run(0, 0.09f, "D5 D5 D5"), Tone.Fluttering(24).At(0.28f, "A5", held: 0.22f, level: 0.7f)]);

    public static readonly AudioClip RicochetPowerup = Effect(1, -19, () =>
        [.. (Glass with { Bend = new(-12, 0.025f), Echo = 0.4f }).Run(0, 0.1f, "G5 C5 A5 D5")]);

    public static readonly AudioClip Rapidfire = Effect(0.9f, -19, () =>
        [.. Zap.Ringing(0.08f).Run(0, 0.04f, "E4 E4 G4 G4 A4 A4 B4 D5"), Keys.At(0.32f, "E5", level: 0.6f)]);

    public static readonly AudioClip Overdrive = Effect(1.3f, -17, () =>
        [.. Buzz.Sliding(12).Opening(2).Chord(0, "E2 B2", held: 0.3f), .. Brass.Chord(0.3f, "E4 B4 E5", held: 0.2f)]);

    public static readonly AudioClip GrenadePowerup = Effect(0.8f, -18, () =>
        [.. Metal.Ringing(0.1f).Run(0, 0.1f, "A3 E4"), Thump.At(0.1f, "A1"), Keys.At(0.2f, "A4", level: 0.6f)]);

    public static readonly AudioClip DoublePoints = Effect(1.2f, -19, () =>
        [.. Bell.Run(0, 0.06f, "G5 D6"), .. Bell.Run(0.2f, 0.06f, "A5 E6")]);

    public static readonly AudioClip Freeze = Effect(2, -19, () =>
    [
        Steam.Swelling(0.01f, 0.9f).Opening(-2).At(0, held: 0.5f, level: 0.4f),
        .. Glass.Ringing(0.5f).Run(0, 0.07f, "B6 G6 E6 B5 G5 E5 B4", level: 0.6f), .. Tick.Scatter(0, 1, 16, "A4"),
    ]);

    public static readonly AudioClip Repel = Effect(1.1f, -18, () =>
    [
        .. (Pad with { Resonance = 0.6f, Wah = new(1.2f, 6) }).Swelling(0.03f, 0.4f).Sliding(5).Chord(0, "G2 D3", held: 0.4f),
        Thump.At(0, "G1", level: 0.6f),
    ]);

    public static readonly AudioClip ElectricOrbital = Effect(1, -19, () =>
        [Buzz.Fluttering(31).Sliding(7).Opening(2).At(0, "A3", held: 0.4f), .. Tick.Scatter(0, 0.6f, 14, "A4", level: 2)]);

    public static readonly AudioClip ExplodeBlocks = Effect(2, -13, () =>
        [Blast.Ringing(1.4f).At(0), Quake.At(0, "G1"), .. Glass.Scatter(0.05f, 0.9f, 18, "G5 A5 C6 D6 E6", level: 0.35f)]);

    public static readonly AudioClip AbilityRefill = Effect(1.3f, -19, () =>
    [
        .. (Blip with { Bend = new(-7, 0.02f), Reverb = 0.3f }).Run(0, 0.045f, "C4 E4 G4 A4 C5 E5 G5 A5"),
        Bell.At(0.38f, "C6", level: 0.6f),
    ]);

    public static readonly AudioClip SlowBlocks = Effect(1.4f, -19, () =>
        [.. Keys.Sliding(-2).Run(0, 0.16f, "G5 D5 G4", held: 0.3f), Pad.Sliding(-12).At(0, "G3", held: 0.6f)]);

    public static readonly AudioClip BlockDetector = Effect(1.6f, -21, () =>
    [
        (Blip with { Echo = 0.6f, Reverb = 0.5f }).Ringing(0.5f).At(0, "D6"), Tone.Sliding(12).At(0, "D4", held: 0.15f, level: 0.3f),
    ]);

    public static readonly AudioClip RepelField = Looping(2, -30, () =>
        [.. (Pad with { Cutoff = 420, Resonance = 0.5f, Wah = new(0.7f, 2) }).Swelling(0.3f, 0.5f).Chord(0, "G2 D3", held: 2)]);

    public static readonly AudioClip OrbitalHum = Looping(2, -31, () =>
        [Buzz.Swelling(0.3f, 0.5f).Fluttering(12, 0.5f).At(0, "A2", held: 2), .. Tick.Scatter(0, 2, 22, "A4", lastLevel: 1)]);

    public static readonly AudioClip OrbitalZap = Effect(0.3f, -23, () =>
        [(Buzz with { Cutoff = 2000 }).Ringing(0.18f).Fluttering(55).Sliding(-9).At(0, "E4"), .. Tick.Scatter(0, 0.1f, 4, "A4")]);

    // In the order of the powerup ids, from the wildcard's 1 on.
    static readonly AudioClip[] PowerupsById =
    [
        Wildcard, DoubleShot, TripleShot, FastBullets, ChainReaction, Homing, RicochetPowerup, Rapidfire, Overdrive,
        GrenadePowerup, DoublePoints, Freeze, Repel, ElectricOrbital, ExplodeBlocks, AbilityRefill, SlowBlocks, BlockDetector,
    ];

    /// <summary>The sound of collecting the powerup with that id.</summary>
    public static AudioClip Powerup(int id) => PowerupsById[id - 1];
}
