/*
 * Fills its rows from the stats array each time it is shown and again on refresh. The rows are
 * found once in InitPage and matched to the stats by position, so both must keep the same order.
 */
namespace Zeltrix.UI;

/// <summary>The menu's page of lifetime statistics.</summary>
public sealed class StatsUI : MenuPage
{
    /// <summary>One for each row, in order.</summary>
    public required (string DisplayName, Func<float> Read)[] stats;
    public required Scrollbar scrollbar;
    public required Button refreshButton;
    public required Button backButton;

    List<StatsContentButton> statContentButtons = [];

    public static StatsUI? Instance { get => field.OrNull(); private set; }

    public float ActiveScrollValue { get => scrollbar.Value; set => scrollbar.Value = value; }

    protected override Button DefaultButton => backButton;

    public override void Show()
    {
        base.Show();
        // Comes after the base call, which selects the back button, so that the focus ends on the
        // first row.
        GetAllStats();
    }

    protected override void OnCreated() => Instance = this;

    protected override void InitPage()
    {
        base.InitPage();
        statContentButtons = Object.GetAllInChildren<StatsContentButton>();
        Bind(refreshButton, GetAllStats, remember: false);
        BindBack(backButton);
    }

    protected override void OnBackButtonClicked() => GoTo(PlayMenu.Instance);

    void GetAllStats()
    {
        // Zip stops at the shorter list, so surplus rows keep their old text and surplus stats are
        // not shown.
        foreach (var (row, stat) in statContentButtons.Zip(stats))
            row.Initialize(stat.DisplayName, stat.Read());
        statContentButtons[0].StatButton.Select();
    }
}
