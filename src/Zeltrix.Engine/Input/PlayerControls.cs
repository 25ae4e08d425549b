namespace Zeltrix.Engine;

/// <summary>
/// One local player's share of the devices, and the actions read from them.
/// A lone player answers every device; once another may join or has joined, each answers only their own.
/// </summary>
public sealed class PlayerControls : Component
{
    static readonly List<PlayerControls> Seated = [];

    public required ActionMap actions;

    /// <summary>Whether this player, while alone, may put one device down and pick another up.</summary>
    public bool switchesDevice = true;

    public readonly Signal<PlayerControls> OnDeviceLost = new();
    public readonly Signal<PlayerControls> OnDeviceRegained = new();

    bool isReadingAll;

    // Made with the copy, which for a ship is built behind the loading screen: made as it comes on, they would be garbage in play.
    readonly Action<InputDevice> lose, regain;

    public PlayerControls()
    {
        (lose, regain) = (Lose, Regain);
        MakeRoomToListen(2);
    }

    /// <summary>The keyboard or gamepad that this player uses.</summary>
    public InputDevice? Device { get; private set; }

    public ControlScheme Scheme => actions.SchemeFor(Device ?? Input.LastUsed);

    internal static int Count => Seated.Count;

    ActionReader Reader => field ??= new ActionReader(actions);
    bool IsFree => switchesDevice && Seated.Count == 1 && !JoinManager.IsAnyOpen;
    bool HasLostDevice => Device is { IsConnected: false };

    /// <summary>Calls the handler for every phase of the action.</summary>
    public void On(InputAction action, Action<ActionEvent> handler) => Reader[action].Add(handler);

    public void PairWith(InputDevice device)
    {
        Device = device;
        if (!Seated.Contains(this))
            Seated.Add(this);
        ChooseDevices();
    }

    protected override void OnCreated()
    {
        Listen(Input.OnDeviceRemoved, lose);
        Listen(Input.OnDeviceAdded, regain);
    }

    /// <summary>
    /// Binds the actions while the copy is built, which for a ship is behind the loading screen, as a lone player reads them, and
    /// makes room for the player among those seated.
    /// </summary>
    protected internal override void OnBuilt()
    {
        Reader.BindAhead();
        Seated.EnsureCapacity(Seated.Count + 1);
    }

    protected override void OnEnabled()
    {
        var inHand = Input.LastUsed is Gamepad ? Input.LastUsed : Input.Keyboard;
        PairWith(Device ?? FirstSpare(inHand) ?? inHand);
        Reader.Enable();
    }

    /// <summary>The device in hand if it is spare, else the first spare one.</summary>
    static InputDevice? FirstSpare(InputDevice inHand)
    {
        if (IsSpare(inHand))
            return inHand;
        var devices = Input.Devices;
        for (var i = 0; i < devices.Count; i++)
        {
            if (IsSpare(devices[i]))
                return devices[i];
        }
        return null;
    }

    protected override void OnDisabled()
    {
        Seated.Remove(this);
        Reader.Disable();
    }

    protected override void OnDestroyed() => Seated.Remove(this);

    /// <summary>Whether a player could take the device up.</summary>
    internal static bool IsSpare(InputDevice device)
    {
        foreach (var player in Seated)
        {
            if (player.Device == device)
                return false;
        }
        return device is Keyboard or Gamepad;
    }

    /// <summary>Gives a device that was just pressed to a player who is alone or has lost their own.</summary>
    internal static void Offer(InputDevice device)
    {
        var main = device is Mouse ? Input.Keyboard : device;
        if (!IsSpare(main))
            return;
        // In a loop, since a predicate would be made at the first press.
        foreach (var player in Seated)
        {
            if (player.IsFree || player.HasLostDevice)
            {
                player.PairWith(main);
                return;
            }
        }
    }

    internal static void UpdateAll()
    {
        foreach (var player in Seated)
        {
            if (player.isReadingAll != player.IsFree)
                player.ChooseDevices();
        }
    }

    internal static void Reset() => Seated.Clear();

    void ChooseDevices()
    {
        isReadingAll = IsFree;
        Reader.Devices = isReadingAll
            ? null
            : [.. Input.Devices.Where(device => device == Device || Scheme.OptionalLayouts.Contains(device.Layout))];
    }

    void Lose(InputDevice device)
    {
        if (IsRunning && device == Device)
            OnDeviceLost.Raise(this);
    }

    void Regain(InputDevice device)
    {
        if (!IsRunning)
            return;
        if (HasLostDevice && IsSpare(device))
        {
            PairWith(device);
            OnDeviceRegained.Raise(this);
        }
        else
            ChooseDevices();
    }
}
