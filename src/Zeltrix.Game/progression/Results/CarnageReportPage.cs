namespace Zeltrix.UI;

/// <summary>The page that shows the last game's report.</summary>
public sealed partial class CarnageReportPage : UIPage
{
    public static CarnageReportPage? Instance { get => field.OrNull(); private set; }

    public bool IsInCooldown { get; set; }

    public bool IsCarnageReportAvailable() => SaveManager.Instance?.IsCarnageReportAvailable() ?? false;

    public void LoadCarnageReport() { } // PENDING

    public void ForceShow() { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
