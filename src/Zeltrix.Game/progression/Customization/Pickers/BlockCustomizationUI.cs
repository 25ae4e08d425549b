/*
 * Offers the block packs by their position in blockPacks, the same index that the hub's summary
 * reads.
 */
namespace Zeltrix.Customization;

/// <summary>The picker of the blocks' look.</summary>
public sealed class BlockCustomizationUI : PickerPage
{
    public required BlockPack[] blockPacks;

    public static BlockCustomizationUI? Instance { get => field.OrNull(); private set; }

    public static void SetBlockPack(int blockPackIndex)
    {
        SaveManager.Player.blockStyle = blockPackIndex;
        // Saved at each press, while the other choice of leaving the page saves again through
        // PickerPage.
        SaveManager.SavePlayerData();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}

/// <summary>One block pack.</summary>
public sealed class BlockSelection : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.blockStyle == id;

    protected override void SetVisualsId() => BlockCustomizationUI.SetBlockPack(id);
}
