/*
 * Plays short tones through the mixer and measures what comes out. Most tests make a Source, play
 * it, step the engine and then pull the mix through a Microphone, whose Record asks the mixer for
 * exactly the samples wanted, so sound time passes only as the test records. The first tests
 * connect no device and check the clock and the state of a source alone. Baked sines give known
 * pitch and level, while the tone files exercise decoding and streaming.
 */
using static Zeltrix.Tests.Microphone;

namespace Zeltrix.Tests;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void Without_a_device_the_clock_follows_real_time_and_pitch_and_nothing_is_made()
    {
        var source = Source(new BakedClip("Unheard", 2, () => []));
        (Clock.Scale, source.Pitch) = (0.1f, 2);
        source.Play();
        // Thirty steps of 1/60 s at pitch 2 make 30 / 60 * 2 = 1 s of the clip. Had Clock.Scale
        // counted, it would be 0.1 s.
        Step(30);
        Assert.Equal(1, source.Time, 0.001f);

        source.Pause();
        // Long enough to run past the clip's end twice over if a pause did not hold the time.
        Step(120);
        Assert.False(source.IsPlaying);
        source.Resume();
        // Reaches 1 + 29 / 30 = 1.967 s, just short of the clip's 2 s; the two steps further on
        // pass the end.
        Step(29);
        Assert.True(source.IsPlaying);

        Step(2);
        // Resuming a play that has ended must not start it again.
        source.Resume();
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
        // Nothing was heard, so the factory for the samples must not have run.
        Assert.False(((BakedClip)source.Clip!).IsReady);
    }

    [Fact]
    public void A_time_that_was_set_is_where_plays_start_until_a_stop()
    {
        var source = Source(Sine(440, seconds: 3));
        source.Play();
        source.Time = 2;
        Step();
        // The step has moved the play on past 2, so reading exactly 2 shows that Play went back to
        // the set time.
        source.Play();
        Assert.Equal(2, source.Time);

        source.Stop();
        source.Play();
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void A_source_follows_its_objects_switch()
    {
        var source = Source(Sine(440));
        (source.PlayOnEnable, source.Loop, source.Object.Active) = (true, true, false);
        source.Play();
        Assert.False(source.IsPlaying);

        source.Object.Active = true;
        // Over three times the length of the one-second clip, so it is still playing only because
        // it loops.
        Step(200);
        Assert.True(source.IsPlaying);
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1.37f)]
    [InlineData(6)]
    public void Pitch_scales_the_frequency_through_the_seams_of_a_loop(float pitch)
    {
        var microphone = new Microphone();
        // A tenth of a second holds 40 whole cycles of 400 Hz, so the loop's ends meet without a
        // jump. At pitch 6 the clip lasts 1/60 s, and the recorded second crosses about 60 seams.
        var source = Source(Sine(400, seconds: 0.1f));
        (source.Pitch, source.Loop) = (pitch, true);
        source.Play();
        Step();
        microphone.AwaitSound();

        Assert.Equal(400 * pitch, Frequency(microphone.Record(1)), 0.5f);
    }

    [Fact]
    public void Restarting_pausing_seeking_and_stopping_do_not_click()
    {
        var microphone = new Microphone();
        var source = Source(Sine(100));
        List<float> heard = [];
        // Each recording lasts 10.3 cycles of the tone, so changes fall in mid-wave, where a bare
        // cut would click. The seek goes to 50.25 cycles, the crest of the sine. Joining the
        // recordings lets LargestJump see the places between them too.
        foreach (var change in new Action[] { source.Play, source.Play, source.Pause, source.Resume, () => source.Time = 0.5025f,
            source.Stop })
        {
            change();
            Step();
            heard.AddRange(microphone.Record(0.103f));
        }

        Assert.True(Peak([.. heard]) > 0.4f);
        Assert.InRange(LargestJump([.. heard]), 0, 0.015f);
        Assert.InRange(Peak(microphone.Record(0.1f)), 0, 0.001f);
    }

    [Theory]
    [InlineData(MixerGroup.VolumeParameter, -6, -6)]
    [InlineData(MixerGroup.HighPassParameter, 1000, -28)]
    public void An_exposed_parameter_shapes_its_group(string parameter, float value, float expectedChange)
    {
        var microphone = new Microphone();
        // Two seconds outlast the 1.2 s recorded below, so the tone cannot end during a
        // measurement.
        Source(Sine(200, seconds: 2), Mixer.Group("Music")).Play();
        Step();
        var before = Level(microphone.Record(0.5f));

        Mixer.Group("Music")[parameter] = value;
        // Thrown away, so that the new level is measured 0.2 s after the change. The high-pass
        // case expects 40 * log10(200 / 1000) = -28 dB, a slope of 12 dB an octave.
        microphone.Record(0.2f);

        Assert.Equal(expectedChange, Level(microphone.Record(0.5f)) - before, 0.5f);
    }

    [Fact]
    public void More_sounds_than_voices_stay_under_the_ceiling_without_being_clipped()
    {
        var microphone = new Microphone();
        // Eighty equal sines peaking at 0.5 would add up to 40 if all were mixed as they are.
        for (var i = 0; i < 80; i++)
            Source(Sine(100)).Play();
        Step();
        var heard = microphone.Record(0.5f);

        Assert.InRange(Peak(heard), 0.8f, Limiter.Ceiling);
        // The RMS level of a pure sine lies 3 dB below its peak. Clipping flattens the wave and
        // brings the two closer, so this tells turning down from cutting off. The first samples
        // are left out of the level.
        Assert.Equal(-3, Level(heard[4800..]) - Decibels.FromGain(Peak(heard)), 0.3f);
    }

    [Fact]
    public void A_filter_hears_only_the_source_on_its_object_and_only_while_enabled()
    {
        var microphone = new Microphone();
        var filtered = Source(Sine(300));
        var silencer = filtered.Object.Add(new Silencer());
        // The filtered source sounds only as a one-shot, so the filter has to cover those as well
        // as ordinary plays.
        filtered.PlayOneShot(filtered.Clip!);
        Source(Sine(500)).Play();
        Step();
        microphone.AwaitSound();
        Assert.Equal(500, Frequency(microphone.Record(0.2f)), 1f);

        silencer.Enabled = false;
        // Either tone alone peaks at 0.5, so more than 0.8 needs both to be heard.
        Assert.True(Peak(microphone.Record(0.2f)) > 0.8f);
    }

    [Theory]
    [InlineData("mono-22k.mp3", 1)]
    [InlineData("stereo-44k.mp3", 1)]
    [InlineData("mono-22k.ogg", 1)]
    [InlineData("stereo-96k.ogg", 1)]
    [InlineData("mono-22k.wav", 0.25f)]
    [InlineData("mono-32k-float.wav", 0.05f)]
    [InlineData("stereo-96k-24bit.wav", 0.05f)]
    public void A_file_has_its_length_pitch_and_level_from_any_point(string name, float seconds)
    {
        var clip = (StreamedClip)AudioFile.Load(Tone(name));
        using var reader = clip.Open();
        reader.Seek(seconds / 2);
        // Room for two seconds of stereo, more than the half second that the longest file has left
        // after the seek.
        var stereo = new float[clip.SampleRate * 4];
        var count = reader.Read(stereo);
        // Two floats make a frame, so this runs from a quarter to two thirds of what was read,
        // clear of both ends. Doubling after the division keeps the start even, so that odd places
        // are the right channel.
        var right = stereo[(count / 8 * 2)..(count / 3 * 2)].Where((_, i) => i % 2 == 1).ToArray();

        Assert.Equal(seconds, clip.Length, seconds * 0.12f);
        Assert.Equal(seconds / 2, count / 2f / clip.SampleRate, seconds * 0.12f);
        Assert.Equal(0.5f, Peak(right), 0.05f);
        // Frequency assumes the device's rate, but the reader gives samples at the clip's own, so
        // the result is scaled by the ratio of the two.
        Assert.Equal(440, Frequency(right) * clip.SampleRate / IAudioOutput.SampleRate, 3f);
    }

    [Theory]
    [InlineData("mono-22k.wav")]
    [InlineData("stereo-96k-24bit.wav")]
    public void A_stream_is_resampled_to_the_devices_rate(string name)
    {
        var microphone = new Microphone();
        Source(AudioFile.Load(Tone(name))).Play();
        Step();
        microphone.AwaitSound();

        // The shorter file lasts only 0.05 s, some of it already spent waiting for sound. Even
        // 0.008 s holds 3.5 cycles of 440 Hz, enough rises to measure.
        Assert.Equal(440, Frequency(microphone.Record(0.008f)), 4f);
    }

    [Fact]
    public void A_file_that_breaks_off_is_logged_and_ends_its_play_early()
    {
        var microphone = new Microphone();
        var tone = (StreamedClip)AudioFile.Load(Tone("mono-22k.wav"));
        // Claims 300 s over a stream that runs out after a quarter of a second.
        var source = Source(new StreamedClip("Cut", length: 300, tone.SampleRate, tone.Open));
        source.Play();
        Step();
        microphone.AwaitSound();

        Assert.True(SpinWait.SpinUntil(HasStopped, TimeSpan.FromSeconds(20)));
        Assert.Contains(Logged.Lines, line => line.StartsWith("Could not play Cut", StringComparison.Ordinal));

        bool HasStopped()
        {
            microphone.Record(0.1f);
            // Steps of a microsecond let hardly any engine time pass, however often the wait
            // spins.
            Step(hertz: 1e6f);
            return !source.IsPlaying;
        }
    }

    static AudioSource Source(AudioClip clip, MixerGroup? group = null) =>
        new SceneObject("Speaker").Add(new AudioSource { Clip = clip, Group = group ?? Mixer.Master });

    static BakedClip Sine(float hertz, float seconds = 1)
    {
        var clip = new BakedClip("Sine", seconds, () =>
        [
            .. Enumerable.Range(0, (int)MathF.Round(seconds * IAudioOutput.SampleRate) * 2)
                .Select(i => (short)(Math.Sin(i / 2 * Math.Tau * hertz / IAudioOutput.SampleRate) * short.MaxValue / 2)),
        ]);
        // Asks for the samples now, so that they are made before a test plays the clip.
        _ = clip.Samples;
        return clip;
    }

    sealed class Silencer : AudioFilter
    {
        public override void Process(Span<float> samples, int channels) => samples.Clear();
    }
}
