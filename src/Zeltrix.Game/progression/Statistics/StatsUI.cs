/*
 * Nothing here polls the manager: a label changes only when its update method is called, which
 * reads the figure as it stands at that moment.
 */
namespace Zeltrix.Scoring;

/// <summary>The HUD's live count of destroyed blocks, and the accuracy beside it.</summary>
public sealed class StatsUI : Component
{
    public required StatsManager stats;
    public required Label blocksDestroyedText;
    public required Label accuracyText;

    public static StatsUI? Instance { get => field.OrNull(); private set; }

    public void UpdateBlocksDestroyedText() => blocksDestroyedText.SetText(stats.BlocksDestroyed);

    public void UpdateAccuracyText() => accuracyText.Format($"{stats.Accuracy:0.##} %");

    /// <summary>
    /// Both labels start from fixed text, so creation reads nothing from the manager.
    /// </summary>
    protected override void OnCreated()
    {
        Instance = this;
        (blocksDestroyedText.Text, accuracyText.Text) = ("0", "- %");
    }
}
