namespace Zeltrix.Powerups;

/// <summary>One icon of a powerup list.</summary>
public sealed class PowerupUIItem : Component
{
    const float GrowTime = 0.5f;

    public required Image powerupImage;
    public required Graphic frame;

    public PowerupInfo? CurrentInfo { get; private set; }

    public void Initialize(PowerupInfo info)
    {
        CurrentInfo = info;
        powerupImage.Sprite = info.SpriteSet.Icon;
        powerupImage.Color = frame.Color = info.SpriteSet.Tint;
        Object.GrowIn(GrowTime).InGameTime();
    }
}
