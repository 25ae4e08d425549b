namespace Zeltrix.UI;

/// <summary>The music player beside the pause menu.</summary>
public sealed class NowPlayingUI : UIPage
{
    public static NowPlayingUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
