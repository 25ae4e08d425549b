namespace Zeltrix.WaveSystem;

/// <summary>The wave number on the HUD, which appears with the first wave.</summary>
public sealed class WaveUI : Component
{
    const float FadeTime = 0.5f;
    const int LongestNumber = 11;

    public required CanvasGroup mainCanvasGroup;
    public required Label waveText;

    // Kept and played again, as a new tween at every wave would be garbage.
    Tween? fadeIn;

    public static WaveUI? Instance { get => field.OrNull(); private set; }

    public void ShowUI()
    {
        fadeIn!.Restart();
        waveText.SetText(Match.Wave);
    }

    protected override void OnCreated()
    {
        Instance = this;
        mainCanvasGroup.Alpha = 0;
        fadeIn = mainCanvasGroup.TweenAlpha(1, FadeTime).Kept();
        waveText.MakeRoomFor(LongestNumber);
    }
}
