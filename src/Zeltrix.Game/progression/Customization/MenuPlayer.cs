namespace Zeltrix;

/// <summary>The menu's preview of the player's ship, which launches when a game starts.</summary>
public sealed class MenuPlayer : Component
{
    public static MenuPlayer? Instance { get => field.OrNull(); private set; }

    public void PlayEndAnimation() { } // PENDING

    public void ResetPosition() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
