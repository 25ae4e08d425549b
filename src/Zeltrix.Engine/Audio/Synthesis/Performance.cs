/*
 * Turns an arrangement's notes into interleaved stereo samples on demand. Read cuts the caller's
 * buffer into short slices; for each, RenderSlice starts the notes that are due, lets the sounding
 * ones add to a dry, a reverb and an echo mix, retires those that have ended and joins the mixes.
 * The frame counter and note index carry over between calls, so reading continues where it stopped
 * until Seek moves it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>Synthesises an arrangement as it is read, from any point, holding only the notes that sound.</summary>
public sealed class Performance(Arrangement arrangement, float length, float gain = 1) : IAudioReader
{
    /// <summary>Envelopes and sweeps are worked out once for this many frames.</summary>
    const int SliceFrames = 32;
    const float PumpSeconds = 0.22f;
    const float PumpAttackPerSlice = 0.2f;
    const float EchoIntoReverb = 0.3f;
    const float ClosingFadeShare = 0.015f;

    readonly List<SoundingNote> sounding = [];
    readonly Stack<SoundingNote> spare = [];
    readonly Reverb reverb = new(arrangement.ReverbSeconds);
    readonly Echo echo = new(arrangement.EchoSeconds);
    int frame;
    int nextNote;
    float lastPump = float.NegativeInfinity;
    float pump;

    /// <summary>
    /// Restarting at note 0 serves jumps in both directions: the next slice walks the list again
    /// and passes over notes that have already ended.
    /// </summary>
    public void Seek(double seconds)
    {
        sounding.ForEach(spare.Push);
        sounding.Clear();
        (frame, nextNote, lastPump) = ((int)(seconds * IAudioOutput.SampleRate), 0, float.NegativeInfinity);
    }

    public int Read(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        // Past the end this is 0 and the rest of the buffer is left untouched, so only the
        // returned number of samples is valid.
        var count = Math.Clamp((int)(length * IAudioOutput.SampleRate) - frame, 0, frames.Length);
        for (var done = 0; done < count; done += SliceFrames)
            RenderSlice(frames.Slice(done, Math.Min(SliceFrames, count - done)));
        return count * IAudioOutput.Channels;
    }

    public void Dispose() => sounding.Clear();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RenderSlice(Span<Vector2> output)
    {
        // Advanced first, so that time is the end of the slice, as SoundingNote.Render expects.
        frame += output.Length;
        var time = (float)frame / IAudioOutput.SampleRate;
        BeginNotes(time);
        // Falls along the curve but climbs by at most 0.2 a slice, so a new pumping note needs
        // about five slices to press fully. Before any such note the infinite age gives 0.
        pump = MathF.Min(Maths.SmoothStep(1, 0, (time - lastPump) / PumpSeconds), pump + PumpAttackPerSlice);

        Span<Vector2> toReverb = stackalloc Vector2[output.Length];
        Span<Vector2> toEcho = stackalloc Vector2[output.Length];
        output.Clear();
        // Runs backwards so that RemoveAt does not shift notes still to be visited.
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            sounding[i].Render(time, pump, output, toReverb, toEcho);
            if (sounding[i].End > time)
                continue;

            spare.Push(sounding[i]);
            sounding.RemoveAt(i);
        }

        // A length of 100 seconds fades out in a straight line over its last 1.5.
        var level = gain * Maths.Clamp01((length - time) / (length * ClosingFadeShare));
        for (var i = 0; i < output.Length; i++)
        {
            var echoes = echo.Process(toEcho[i]);
            output[i] = (output[i] + echoes + reverb.Process(toReverb[i] + echoes * EchoIntoReverb)) * level;
        }
    }

    void BeginNotes(float time)
    {
        // Stops at the first note that is not yet due, so the notes must be ordered by start.
        for (var notes = arrangement.Notes; nextNote < notes.Length && notes[nextNote].Start < time; nextNote++)
        {
            var note = notes[nextNote];
            if (note.End < time)
                continue;

            if (note.Patch.Pumps)
                lastPump = note.Start;
            sounding.Add(spare.TryPop(out var used) ? used : new());
            sounding[^1].Begin(note, nextNote);
        }
    }
}
