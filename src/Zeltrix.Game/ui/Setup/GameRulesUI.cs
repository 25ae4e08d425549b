namespace Zeltrix.UI;

/// <summary>The mode picker.</summary>
public sealed class GameRulesUI : UIPage
{
    public static GameRulesUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
