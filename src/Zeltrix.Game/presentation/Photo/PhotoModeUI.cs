namespace Zeltrix.UI;

/// <summary>Photo mode's overlay.</summary>
public sealed class PhotoModeUI : UIPage
{
    public static PhotoModeUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
