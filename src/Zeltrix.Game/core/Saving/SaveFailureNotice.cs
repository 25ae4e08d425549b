namespace Tolvane;

/// <summary>Tells the player that progress is not reaching the disk. It takes no input, so play goes on under it.</summary>
public sealed class SaveFailureNotice : Component
{
    const float FadeSeconds = 0.5f;

    public required Canvas canvas;
    public required CanvasGroup group;
    public required Label folderText;

    /// <summary>Real seconds for which the notice stays whole, long enough to read a long path.</summary>
    public float holdSeconds = 8;

    public static SaveFailureNotice? Instance { get => field.OrNull(); private set; }

    public bool IsShown => canvas.Enabled;

    public void Show(string folder)
    {
        folderText.Text = folder;
        canvas.Enabled = true;
        group.StopTweens();
        group.Alpha = 1;
        group.TweenAlpha(0, FadeSeconds).After(holdSeconds).OnComplete(Hide);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Hide();
    }

    void Hide() => (canvas.Enabled, group.Alpha) = (false, 0);
}
