/*
 * Carries one clip from the main thread's Start to the audio thread's Free. The main thread steers
 * it through controls and isReleased, and Mix takes a block's worth of source frames from the
 * baked samples or the stream feed, resamples them and adds them to the group's block. History,
 * fraction and gain carry over between blocks to keep the joins smooth. The isFree flag hands the
 * voice from one thread to the other.
 */
namespace Zeltrix.Engine;

/// <summary>Resamples one clip into its group on the audio thread, fading every change so that none clicks.</summary>
sealed class Voice
{
    /// <summary>The samples of scratch space that <see cref="Mix"/> needs.</summary>
    public const int ScratchSamples = HistorySamples + (MixingDesk.BlockSamples + 2) * FastestStep;

    const int FastestStep = 16;
    const int HistorySamples = 8;
    const float SlowestAudiblePitch = 0.02f;
    const float LargestGainChangePerBlock = 0.2f;

    readonly float[] history = new float[HistorySamples];
    volatile bool isFree = true;
    volatile bool isReleased;
    VoiceControls controls;
    AudioClip? clip;
    MixerGroup? group;
    StreamFeed? stream;
    int cursor;
    double fraction;
    float pitch;
    float gain;

    public bool IsFree => isFree;

    public bool HasBrokenOff => isFree && stream is { FellShort: true };

    /// <summary>
    /// Stays set after the voice is freed and changes when another playback takes it, so a playback
    /// must compare it with itself before it steers or releases.
    /// </summary>
    public Playback? Owner { get; private set; }

    public long StartFrame { get; private set; }

    public bool IsSounding(AudioClip other) => clip == other && !isReleased && controls.Volume > 0;

    public void Start(Playback owner, AudioClip newClip, double time, VoiceControls newControls, MixerGroup newGroup)
    {
        (Owner, clip, controls, group, StartFrame) = (owner, newClip, newControls, newGroup, Clock.Frame);
        (newClip as BakedClip)?.Hurry();
        stream = newClip is StreamedClip streamed ? new StreamFeed(streamed, time, controls.Loop) : null;
        cursor = (int)(time * IAudioOutput.SampleRate) * IAudioOutput.Channels;
        (fraction, pitch, gain) = (0, controls.Pitch, time > 0 ? 0 : controls.Volume);
        Array.Clear(history);
        isReleased = false;
        // Comes last, since the audio thread may mix the voice as soon as it sees this, and the
        // fields above must be in place by then.
        isFree = false;
    }

    public void Steer(VoiceControls newControls)
    {
        controls = newControls;
        stream?.Loop = controls.Loop;
    }

    public void Release() => isReleased = true;

    public void CloseStream() => stream?.Close();

    public void Mix(Span<float> scratch)
    {
        var (volume, wantedPitch, loop) = controls;
        var isHeld = wantedPitch < SlowestAudiblePitch;
        // A paused voice keeps its last pitch, so that it fades out at its normal speed.
        if (!isHeld)
            pitch = wantedPitch;

        var isWaiting = clip is BakedClip { IsReady: false };
        // Returns before any samples are taken, so a paused voice later resumes where it fell
        // silent.
        if (isWaiting || (gain == 0 && (isReleased || isHeld)))
        {
            if (isReleased)
                Free();
            return;
        }

        var step = Math.Min((double)pitch * clip!.SampleRate / IAudioOutput.SampleRate, FastestStep);
        // For a 44,100 Hz clip at pitch 1 this is 0.91875 * 256 = 235.2 frames: 235 are read now
        // and 0.2 carries over in fraction.
        var end = fraction + step * MixingDesk.BlockFrames;
        var fresh = scratch.Slice(HistorySamples, (int)end * IAudioOutput.Channels);
        var goesOn = stream?.Read(fresh) ?? Read(((BakedClip)clip).Samples, fresh, loop);
        history.CopyTo(scratch);

        var nextGain = Maths.MoveTowards(gain, isReleased || isHeld ? 0 : volume, LargestGainChangePerBlock);
        Resample(scratch, step, nextGain);
        // The last four frames open the next block, because Cubic needs one frame before the point
        // and two after it.
        scratch.Slice(fresh.Length, HistorySamples).CopyTo(history);
        (fraction, gain) = (end % 1, nextGain);
        if (!goesOn)
            Free();
    }

    static float Cubic(float before, float from, float to, float after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    void Resample(ReadOnlySpan<float> input, double step, float nextGain)
    {
        var output = group!.Block;
        var gainStep = (nextGain - gain) / MixingDesk.BlockFrames;
        for (var frame = 0; frame < MixingDesk.BlockFrames; frame++)
        {
            var position = fraction + step * frame;
            var near = input.Slice((int)position * 2, HistorySamples);
            var t = (float)(position - (int)position);
            var level = gain + gainStep * frame;
            output[frame * 2] += Cubic(near[0], near[2], near[4], near[6], t) * level;
            output[frame * 2 + 1] += Cubic(near[1], near[3], near[5], near[7], t) * level;
        }
    }

    bool Read(short[] samples, Span<float> into, bool loop)
    {
        for (var i = 0; i < into.Length; i++)
        {
            if (loop && cursor >= samples.Length)
                cursor = 0;
            into[i] = cursor < samples.Length ? samples[cursor++] * (1f / short.MaxValue) : 0;
        }
        return loop || cursor < samples.Length;
    }

    void Free()
    {
        // The stream goes first: once isFree is set, the main thread may start the voice again
        // with another feed.
        CloseStream();
        isFree = true;
    }
}
