namespace Zeltrix.Content;

/// <summary>The strokes that effects are written in. Times are seconds.</summary>
static class Gestures
{
    const float Tap = 0.08f;
    const float Spread = 0.45f;
    const float GoldenRatio = 1.618034f;

    public static Note At(this Patch patch, float start, string pitch = "A4", float held = Tap, float level = 1) =>
        new(patch, start, held, Pitches.Of(pitch), level);

    /// <summary>Notes one after another, travelling from left to right.</summary>
    public static IEnumerable<Note> Run(this Patch patch, float start, float gap, string pitches, float held = Tap, float level = 1)
    {
        var list = Pitches.List(pitches);
        return list.Select((pitch, i) =>
            new Note(patch, start + gap * i, held, pitch, level) { Pan = Spread * ((i + 0.5f) * 2 / list.Length - 1) });
    }

    public static IEnumerable<Note> Chord(this Patch patch, float start, string pitches, float held = Tap, float level = 1) =>
        patch.Run(start, 0, pitches, held, level);

    /// <summary>
    /// Notes strewn unevenly over a time and across the stereo field, like debris or sparks, dying down to
    /// <paramref name="lastLevel"/>.
    /// </summary>
    public static IEnumerable<Note> Scatter(
        this Patch patch, float start, float seconds, int count, string pitches, float level = 1, float lastLevel = 0)
    {
        var list = Pitches.List(pitches);
        for (var i = 0; i < count; i++)
        {
            var chance = i * i * GoldenRatio % 1;
            var share = (i + chance * 0.8f) / count;
            var pitch = list[(int)(i * GoldenRatio % 1 * list.Length)];
            yield return new Note(patch, start + seconds * share, Tap, pitch, Maths.Lerp(level, lastLevel, share))
            {
                Pan = 1.4f * (i * GoldenRatio * 3 % 1 - 0.5f),
                Brightness = chance - 0.5f,
            };
        }
    }

    /// <summary>Slides by that many semitones while a note is held.</summary>
    public static Patch Sliding(this Patch patch, float semitones) => patch with { Bend = patch.Bend with { Rise = semitones } };

    /// <summary>Its filter opens by that many octaves while a note is held, or closes when they are negative.</summary>
    public static Patch Opening(this Patch patch, float octaves) => patch with { CutoffSweep = patch.CutoffSweep with { Rise = octaves } };

    public static Patch Ringing(this Patch patch, float decay) => patch with { Envelope = Envelope.Struck(decay, patch.Envelope.Attack) };

    public static Patch Swelling(this Patch patch, float attack, float release) =>
        patch with { Envelope = Envelope.Held(attack, release) };

    public static Patch Fluttering(this Patch patch, float hertz, float depth = 0.7f) => patch with { Tremolo = new(depth, hertz) };
}
