namespace Zeltrix.WaveSystem;

/// <summary>The wave number on the HUD, which appears with the first wave.</summary>
public sealed class WaveUI : Component
{
    const float FadeTime = 0.5f;

    public required CanvasGroup mainCanvasGroup;
    public required Label waveText;

    public static WaveUI? Instance { get => field.OrNull(); private set; }

    public void ShowUI()
    {
        mainCanvasGroup.TweenAlpha(1, FadeTime);
        waveText.Text = $"{Match.Wave}";
    }

    protected override void OnCreated()
    {
        Instance = this;
        mainCanvasGroup.Alpha = 0;
    }
}
