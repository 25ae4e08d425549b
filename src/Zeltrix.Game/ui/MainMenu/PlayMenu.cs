namespace Zeltrix.UI.MainMenu;

/// <summary>The choice between solo, local and online play, and the way to challenges and scores.</summary>
public sealed partial class PlayMenu : UIPage
{
    public static PlayMenu? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
