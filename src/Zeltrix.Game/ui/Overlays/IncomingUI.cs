namespace Zeltrix.UI;

/// <summary>The flashing warning that a threat is on its way.</summary>
public sealed class IncomingUI : UIPage
{
    public static IncomingUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
