namespace Zeltrix.Engine;

/// <summary>Hears and may change the sound of the source on its object, or everything that is played when the object has none.</summary>
public abstract class AudioFilter : Component
{
    MixerGroup? group;

    /// <summary>Called on the audio thread with each buffer of interleaved samples.</summary>
    public abstract void Process(Span<float> samples, int channels);

    protected override void OnEnabled()
    {
        group = Object.Get<AudioSource>()?.OwnGroup ?? Mixer.Master;
        group.Filters = [.. group.Filters, this];
    }

    protected override void OnDisabled() => group?.Filters = Array.FindAll(group.Filters, filter => filter != this);
}
