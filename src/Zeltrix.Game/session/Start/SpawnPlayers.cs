namespace Zeltrix.Networking;

/// <summary>Makes this peer's first ship when its player presses a key or a button.</summary>
public sealed class SpawnPlayers : Component
{
    const string ShipName = "Player";
    const string WhereToReport = "the project's issue tracker";

    static readonly PadButton[] SpawnButtons =
    [
        PadButton.North, PadButton.South, PadButton.East, PadButton.West,
        PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.LeftTrigger, PadButton.RightTrigger,
    ];

    public required Template<PlayerController> playerTemplate;
    public required SceneObject spawnButton;

    PlayerController? firstShip;
    bool wasBusy;

    static bool HasRoom => Network.InRoom || Network.OfflineMode;

    /// <summary>The keys belong to a page, a dialog or the cheat console.</summary>
    static bool IsBusy => Match.IsPaused || MessageManager.MessageVisible || CheatsController.IsOpen;

    static bool IsSpawnPressed
    {
        get
        {
            if (Input.Keyboard.FirstPressed is { } key && key != Input.Keyboard[Key.Escape])
                return true;
            foreach (var button in SpawnButtons)
            {
                if (Input.Pressed(button))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Leaves the game for the menu.</summary>
    public static void Quit()
    {
        if (Network.IsOnline)
            Network.Disconnect();
        SceneLoader.Instance?.LoadSceneSingle(SceneNames.Menu);
    }

    /// <summary>Makes a ship that belongs to this peer, on every peer.</summary>
    public static PlayerController? CreateShip() => Network.Spawn(ShipName, Vector3.Zero, Quaternion.Identity)?.Get<PlayerController>();

    public void Spawn()
    {
        spawnButton.Active = false;
        if (HasRoom)
        {
            firstShip ??= CreateShip();
            return;
        }

        Log.Error("Unable to create a player, not connected to a room.");
        MessageManager.Instance?.ShowMessage(
            "Fatal error", $"There was a problem starting the game. Please contact the developer on {WhereToReport}",
            "Close", confirmOnClick: Quit);
    }

    /// <summary>Makes a ship that no other peer hears of.</summary>
    public void OnStartLocalGame() => playerTemplate.Spawn();

    protected override void OnCreated()
    {
        Network.Register(ShipName, playerTemplate, MadeBy.EachPlayer);
        // Behind the loading screen, so that the press that brings the ship in builds nothing.
        if (Network.BuildAhead(ShipName)?.Get<PlayerController>() is { } ship)
        {
            ship.BindInputAhead();
            ship.BuildSavedVisualsAhead();
        }
        PlayerInfoDisplay.PreparePicture();
    }

    protected override void OnDestroyed() => Network.DropAhead(ShipName);

    protected override void OnFirstFrame() => spawnButton.Active = SaveManager.Settings.controlWithTouch;

    protected override void OnUpdate()
    {
        // The press that closes a page must not also launch the ship.
        if (firstShip is null && HasRoom && !IsBusy && !wasBusy && IsSpawnPressed)
            Spawn();
        wasBusy = IsBusy;
    }
}
