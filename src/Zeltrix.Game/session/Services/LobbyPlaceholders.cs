namespace Zeltrix.Networking;

/// <summary>The place of a lobby page.</summary>
public sealed class UILobby : Component
{
    public static UILobby? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated() => Instance = this;
}

/// <summary>One player's line in a lobby.</summary>
public sealed class UIPlayer : Component
{
    public PlayerController? player;

    public void SetPlayer(PlayerController ship) => player = ship;
}

/// <summary>The place of a console's online sign-in, which never succeeds elsewhere.</summary>
public sealed class NintendoSwitchServiceAuth : Component
{
    public static NintendoSwitchServiceAuth? Instance { get => field.OrNull(); private set; }

    public bool IsAuthenticated => false;

    protected override void OnCreated() => Instance = this;
}
