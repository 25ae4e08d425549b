namespace Zeltrix.UI;

/// <summary>The editor of the custom rules.</summary>
public sealed partial class CustomizeGameRulesUI : UIPage
{
    public CustomRuleItem? activeCustomRuleItem;

    public static CustomizeGameRulesUI? Instance { get => field.OrNull(); private set; }

    public float ActiveScrollValue { get; set; } // PENDING

    public void SetHintText(string newHintText) { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
