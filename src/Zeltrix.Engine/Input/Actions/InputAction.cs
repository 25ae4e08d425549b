namespace Zeltrix.Engine;

/// <summary>Something the player can do, and the controls that do it.</summary>
public sealed class InputAction(Guid id, string name, ActionKind kind, IReadOnlyList<InputBinding> bindings)
{
    public Guid Id => id;
    public string Name => name;
    public ActionKind Kind => kind;
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>Whether a control that is already held when reading begins counts. Otherwise it must be pressed anew.</summary>
    public bool ChecksInitialState { get; init; } = kind == ActionKind.Value;

    /// <summary>The scheme's first binding, or all four parts when that is a composite.</summary>
    public InputBinding[] FirstBindings(string scheme) => bindings.FirstOrDefault(binding => binding.Schemes.Contains(scheme)) switch
    {
        null => [],
        { Composite: { } composite } => [.. bindings.Where(binding => binding.Composite == composite)],
        var single => [single],
    };

    /// <summary>What to tell the player to press, such as "Space" or "W/S/A/D".</summary>
    public string DisplayName(string scheme) => string.Join('/', FirstBindings(scheme).Select(binding => binding.DisplayName));
}

/// <summary>A button is performed once for a press; a value is performed whenever it changes.</summary>
public enum ActionKind
{
    Button,
    Value,
}

/// <summary>The steps that an action goes through each time it is used.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Cancelled,
}

/// <summary>One phase of an action, with its value and the control that caused it.</summary>
public readonly record struct ActionEvent(InputAction Action, ActionPhase Phase, Vector3 Value, InputControl Control)
{
    public bool Performed => Phase == ActionPhase.Performed;
    public Vector2 Direction => Value.XY();
    public InputDevice Device => Control.Device;
}
