namespace Zeltrix.UI;

/// <summary>The paged help behind the pause menu.</summary>
public sealed class HelpUI : UIPage
{
    public static HelpUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
