namespace Zeltrix.UI;

/// <summary>The title page.</summary>
public sealed partial class StartMenuUI : UIPage
{
    public static StartMenuUI? Instance { get => field.OrNull(); private set; }

    /// <summary>The player has got past the title on this visit to the menu.</summary>
    public static bool isShown { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
