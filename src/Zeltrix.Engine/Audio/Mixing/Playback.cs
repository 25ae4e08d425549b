namespace Zeltrix.Engine;

/// <summary>One run through a clip as the main thread sees it, and the voice that makes it heard.</summary>
sealed class Playback
{
    AudioClip? clip;
    Voice? voice;
    double time;
    bool justStarted;

    public bool IsActive => clip is not null;

    public AudioClip? Clip => clip;

    public float Time => (float)time;

    public void Start(AudioClip newClip, float startTime)
    {
        Stop();
        (clip, time, justStarted) = (newClip, startTime, true);
    }

    public void Stop()
    {
        if (voice?.Owner == this)
            voice.Release();
        (clip, voice) = (null, null);
    }

    /// <summary>False once the clip has ended. Its voice, which runs a little behind, is left to play out.</summary>
    public bool Advance(float realDelta, VoiceControls controls, MixerGroup group)
    {
        if (voice?.Owner == this && voice.HasBrokenOff)
            Stop();
        if (clip is null)
            return false;

        // The voice is taken only now, so that all that a frame does to a source is heard as one start.
        if (justStarted)
            voice = Mixer.Voices?.Start(this, clip, time, controls, group);
        else if (voice?.Owner == this)
            voice.Steer(controls);
        justStarted = false;

        time += realDelta * controls.Pitch;
        if (time < clip.Length)
            return true;

        if (controls.Loop)
            time %= clip.Length;
        else
            clip = null;
        return IsActive;
    }
}
