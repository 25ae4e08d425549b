namespace Zeltrix.UI.MainMenu;

/// <summary>The main menu.</summary>
public sealed partial class HeaderMenu : UIPage
{
    public static HeaderMenu? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
