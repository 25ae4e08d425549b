namespace Zeltrix.UI;

/// <summary>The music player beside the pause menu.</summary>
public sealed class NowPlayingUI : UIPage
{
    public static NowPlayingUI? Instance { get => field.OrNull(); private set; }

    /// <summary>Hears of every track that starts by itself. Nothing is shown, so that play is not disturbed.</summary>
    public void ShowNotification(Soundtrack soundtrack) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
