namespace Zeltrix.Powerups;

/// <summary>One icon of a powerup list.</summary>
public sealed class PowerupUIItem : Component
{
    const float GrowTime = 0.5f;

    public required Image powerupImage;
    public required Graphic frame;

    // Made with the icon and played again, since icons come and go all through play and a new tween would be garbage.
    Tween growing = null!;

    public PowerupInfo? CurrentInfo { get; private set; }

    public void Initialize(PowerupInfo info)
    {
        CurrentInfo = info;
        powerupImage.Sprite = info.SpriteSet.Icon;
        powerupImage.Color = frame.Color = info.SpriteSet.Tint;
        Object.StopTweens();
        Object.LocalScale = Vector3.Zero;
        growing.Restart();
    }

    protected override void OnBuilt() => growing = Object.TweenScale(Vector3.One, GrowTime).InGameTime().Kept();
}
