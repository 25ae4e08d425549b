/*
 * Paints a rank's badge onto two images, switching the second off for a one-layer rank so that the
 * layer of a rank shown before disappears.
 */
namespace Zeltrix.ProgressionSystem;

/// <summary>The two layers of a rank's badge.</summary>
public sealed record LevelBadge(Image LevelImage, Image SecondaryLevelImage)
{
    public void Show(ProgressionLevel level)
    {
        (LevelImage.Sprite, LevelImage.Color) = (level.levelImage, level.levelColor);
        (SecondaryLevelImage.Sprite, SecondaryLevelImage.Color) = (level.secondaryImage, level.secondaryColor);
        SecondaryLevelImage.Object.Active = level.secondaryImage is not null;
    }
}
