namespace Zeltrix.WaveSystem;

/// <summary>The overlay that announces each wave.</summary>
public sealed class WaveTransitionUI : Component
{
    public readonly Signal OnWaveTransitionStarted = new();
    public readonly Signal OnWaveTransitionComplete = new();

    public static WaveTransitionUI? Instance { get => field.OrNull(); private set; }

    public bool TransitionEffectActive { get; private set; }

    protected override void OnCreated() => Instance = this;
}
