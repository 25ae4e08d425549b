namespace Zeltrix.Customization;

/// <summary>The picker of the blocks' look.</summary>
public sealed class BlockCustomizationUI : PickerPage
{
    public required BlockPack[] blockPacks;

    public static void SetBlockPack(int blockPackIndex)
    {
        SaveManager.Player.blockStyle = blockPackIndex;
        SaveManager.SavePlayerData();
    }
}

/// <summary>One block pack.</summary>
public sealed class BlockSelection : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.blockStyle == id;

    protected override void Apply() => BlockCustomizationUI.SetBlockPack(id);
}
