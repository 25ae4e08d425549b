namespace Zeltrix.Engine;

/// <summary>The audio thread's side of the mixer: voices into groups, groups into the master, the master through the limiter.</summary>
sealed class MixingDesk
{
    public const int BlockFrames = 256;
    public const int BlockSamples = BlockFrames * IAudioOutput.Channels;

    readonly float[] scratch = new float[Voice.ScratchSamples];
    readonly float[] block = new float[BlockSamples];
    readonly Limiter limiter = new();
    int sent = BlockSamples;

    public MixingDesk() => Groups = [Master];

    public MixerGroup Master { get; } = new("Master", null);

    /// <summary>Children come before their parents. Replaced whole on a change, because the audio thread walks it.</summary>
    public MixerGroup[] Groups { get; set; }

    public VoicePool Voices { get; } = new();

    public void Fill(Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            if (sent == BlockSamples)
                MixBlock();

            var count = Math.Min(samples.Length, BlockSamples - sent);
            block.AsSpan(sent, count).CopyTo(samples);
            samples = samples[count..];
            sent += count;
        }
    }

    void MixBlock()
    {
        Array.Clear(block);
        Voices.Mix(scratch);
        foreach (var group in Groups)
            group.Pour(block);
        limiter.Process(block);
        sent = 0;
    }
}
