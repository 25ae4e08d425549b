/*
 * Puts the cover up at full alpha on the first frame, waits out the delay, then fades it over
 * fadeTime in game time.
 */
namespace Zeltrix;

/// <summary>A cover that fades away when its scene starts.</summary>
public sealed class BeginUI : Component
{
    public static readonly Signal OnComplete = new();

    public required CanvasGroup group;
    public required Canvas canvas;
    public float fadeTime = 1;
    public float delay;

    protected override void OnFirstFrame()
    {
        group.Alpha = 1;
        canvas.Enabled = true;
        group.TweenAlpha(0, fadeTime).After(delay).InGameTime().OnComplete(() =>
        {
            // Off before the signal, so listeners find the cover gone.
            canvas.Enabled = false;
            OnComplete.Raise();
        });
    }
}
