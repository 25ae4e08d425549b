/*
 * Plays one note slice by slice and can be reused for another through Begin. Render has
 * RenderWaves sum the detuned oscillators into a stereo buffer, then filters, saturates, pans and
 * levels it, and adds the result to the three mixes. Pitch, cutoff and level are computed from the
 * age at the slice's end; only the oscillators, filters and last level carry over from slice to
 * slice.
 */
using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>A note being played. Everything but its waves follows from its age, so it can be joined at any point.</summary>
sealed class SoundingNote
{
    /// <summary>
    /// In cycles a sample; kept below 0.5, the highest frequency that samples can carry.
    /// </summary>
    const float HighestStep = 0.45f;
    const float Width = 0.85f;

    readonly Oscillator[] oscillators = new Oscillator[Patch.MostUnison];
    Note note;
    Filter leftFilter;
    Filter rightFilter;
    float level;

    public float End { get; private set; }

    /// <summary>
    /// Must reset all that the previous note left behind. The zero level makes the first slice rise
    /// from silence, even when the note is joined midway.
    /// </summary>
    public void Begin(in Note newNote, int seed)
    {
        (note, End) = (newNote, newNote.End);
        (leftFilter, rightFilter, level) = (default, default, 0);
        // Seeds do not overlap between notes: note 0 takes 1 to 5, note 1 takes 6 to 10. Random
        // phases keep unison voices from starting in step.
        for (var i = 0; i < oscillators.Length; i++)
            oscillators[i] = new Oscillator((uint)(seed * Patch.MostUnison + i + 1), randomPhase: note.Patch.Unison > 1);
    }

    /// <summary>
    /// Adds the slice that ends at <paramref name="time"/>; <paramref name="pump"/> is how hard the last pumping note still
    /// presses.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(float time, float pump, Span<Vector2> dry, Span<Vector2> toReverb, Span<Vector2> toEcho)
    {
        var patch = note.Patch;
        var age = time - note.Start;
        Span<Vector2> raw = stackalloc Vector2[dry.Length];
        RenderWaves(raw, age);

        var octaves = note.Brightness + patch.CutoffSweep.At(age, note.Duration) + patch.Wah.At(age);
        var tuning = new FilterTuning(patch.Filter, patch.Cutoff * float.Exp2(octaves), patch.Resonance);
        // Only ever lowers the level: a depth of 0.4 swings it between 0.6 and 1.
        var tremolo = 1 + (patch.Tremolo.At(age) - patch.Tremolo.Depth) / 2;
        var nextLevel = patch.Envelope.At(age, note.Duration) * patch.Level * note.Velocity * tremolo * (1 - patch.Duck * pump);
        // Ramps from the last slice's level to the new one, since a jump at each slice would be
        // heard as clicks.
        var levelStep = (nextLevel - level) / raw.Length;
        var sides = Sides(patch.Pan + note.Pan);
        for (var i = 0; i < raw.Length; i++)
        {
            var sample = new Vector2(leftFilter.Process(raw[i].X, tuning), rightFilter.Process(raw[i].Y, tuning));
            // With a drive of 2 the gain is 3: a sample of 0.1 becomes about 0.29, while 1 stays
            // 1.
            if (patch.Drive > 0)
                sample = Saturate(sample, 1 + patch.Drive);
            sample *= sides * (level + levelStep * i);
            dry[i] += sample;
            toReverb[i] += sample * patch.Reverb;
            toEcho[i] += sample * patch.Echo;
        }
        level = nextLevel;
    }

    /// <summary>Raises quiet samples by the gain and bends loud ones, so that 1 stays 1.</summary>
    static Vector2 Saturate(Vector2 sample, float gain) =>
        sample * gain / Vector2.SquareRoot(Vector2.One + sample * sample * (gain * gain - 1));

    /// <summary>
    /// Equal power: the squares add up to 2 for pans within ±1, and the centre gives 1 on both
    /// sides. Instrument and note pans can add up to more, where the floor of 0 prevents the root
    /// of a negative number.
    /// </summary>
    static Vector2 Sides(float pan) => Vector2.SquareRoot(Vector2.Max(new(1 - pan, 1 + pan), Vector2.Zero));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RenderWaves(Span<Vector2> raw, float age)
    {
        var patch = note.Patch;
        var pitch = note.Pitch + patch.Transpose + patch.Bend.At(age, note.Duration) + patch.Vibrato.At(age);
        var fmIndex = patch.Fm.At(age);
        Span<float> wave = stackalloc float[raw.Length];
        // Unison may not exceed Patch.MostUnison, the number of oscillators held.
        for (var voice = 0; voice < patch.Unison; voice++)
        {
            // Three voices give -1, 0 and 1; a single one stays in the middle and avoids dividing
            // by zero.
            var spread = patch.Unison == 1 ? 0 : 2f * voice / (patch.Unison - 1) - 1;
            var step = MathF.Min(Note.Frequency(pitch + spread * patch.Detune) / IAudioOutput.SampleRate, HighestStep);
            oscillators[voice].Render(wave, patch.Wave, step, patch.Fm.Ratio, fmIndex);
            // Dividing by the root keeps the power about the same however many voices sound.
            var sides = Sides(spread * Width) / MathF.Sqrt(patch.Unison);
            for (var i = 0; i < raw.Length; i++)
                raw[i] += sides * wave[i];
        }
    }
}
