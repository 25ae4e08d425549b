/*
 * Runs a ring in which cursor marks the slot written longest ago, so a caller must take Oldest
 * before Write puts the new sample over it.
 */
using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>Gives back what was written a fixed time ago.</summary>
sealed class DelayLine(float seconds)
{
    readonly float[] samples = new float[Math.Max((int)(seconds * IAudioOutput.SampleRate), 1)];
    int cursor;

    public float Oldest => samples[cursor];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Write(float sample)
    {
        samples[cursor] = sample + Filter.Floor;
        if (++cursor == samples.Length)
            cursor = 0;
    }
}
