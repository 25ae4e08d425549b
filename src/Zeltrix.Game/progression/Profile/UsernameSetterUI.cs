namespace Zeltrix.UI;

/// <summary>The page on which the player types a display name.</summary>
public sealed class UsernameSetterUI : UIPage
{
    public static UsernameSetterUI? Instance { get => field.OrNull(); private set; }

    public void CheckDisplayName() { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
