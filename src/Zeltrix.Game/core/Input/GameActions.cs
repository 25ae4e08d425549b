namespace Zeltrix;

/// <summary>The ship's actions by name, with a reader of its own for whoever wants them without being a player.</summary>
public sealed partial class GameActions : IDisposable
{
    readonly ActionReader reader;

    public GameActions()
    {
        reader = new ActionReader(asset);
        Player = new PlayerActions(reader);
    }

    /// <summary>The actions that the ships read and the settings rebind.</summary>
    public static GameActions Shared { get => field ??= new(); private set; }

    public readonly ActionMap asset = Define();

    public PlayerActions Player { get; }
    public ControlScheme KeyboardScheme => field ??= SchemeNamed(Keys);
    public ControlScheme GamepadScheme => field ??= SchemeNamed(Pad);
    public string? BindingMask { get => reader.Scheme; set => reader.Scheme = value; }
    public IReadOnlyList<InputDevice>? Devices { get => reader.Devices; set => reader.Devices = value; }

    /// <summary>What to tell the player to press for an action, on the device last used.</summary>
    public string Hint(InputAction action) => action.DisplayName(asset.SchemeFor(Input.LastUsed).Name);

    public void Enable() => reader.Enable();

    public void Disable() => reader.Disable();

    public void Dispose() => Disable();

    ControlScheme SchemeNamed(string name) => asset.Schemes.Single(scheme => scheme.Name == name);
}
