namespace Zeltrix.UI;

/// <summary>The overlay that names the mode and waits for the players to join.</summary>
public sealed class WaitingUI : Component
{
    public static WaitingUI? Instance { get => field.OrNull(); private set; }

    public void Hide() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
