namespace Zeltrix.Engine;

/// <summary>
/// The voices that can sound at once. Only the main thread takes one and only the audio thread frees it, so neither waits.
/// </summary>
sealed class VoicePool
{
    const int Size = 64;
    const int MostVoicesPerClip = 4;

    readonly Voice[] voices = [.. Enumerable.Range(0, Size).Select(_ => new Voice())];

    /// <summary>
    /// Null when the sound is dropped: every voice is busy, or the same sound has started in this frame and would only be louder.
    /// </summary>
    public Voice? Start(Playback owner, AudioClip clip, double time, VoiceControls controls, MixerGroup group)
    {
        Voice? free = null;
        Voice? oldestTwin = null;
        var twins = 0;
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                free = voice;
            else if (!controls.Loop && clip is BakedClip && voice.IsSounding(clip))
            {
                if (voice.StartFrame == Clock.Frame)
                    return null;

                twins++;
                if (oldestTwin is null || voice.StartFrame < oldestTwin.StartFrame)
                    oldestTwin = voice;
            }
        }

        if (twins >= MostVoicesPerClip)
            oldestTwin?.Release();
        free?.Start(owner, clip, time, controls, group);
        return free;
    }

    public void Mix(Span<float> scratch)
    {
        foreach (var voice in voices)
            if (!voice.IsFree)
                voice.Mix(scratch);
    }

    public void CloseStreams() => Array.ForEach(voices, voice => voice.CloseStream());
}
