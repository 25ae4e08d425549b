namespace Zeltrix.Engine;

/// <summary>The bindings that go together, the kind of device that they need, and the kinds that they use when present.</summary>
public sealed record ControlScheme(string Name, string RequiredLayout, params string[] OptionalLayouts);

/// <summary>A named set of actions with their schemes. Everyone who reads it shares its overrides.</summary>
public sealed class ActionMap(Guid id, string name, IReadOnlyList<ControlScheme> schemes, IReadOnlyList<InputAction> actions)
{
    public Guid Id => id;
    public string Name => name;
    public IReadOnlyList<ControlScheme> Schemes => schemes;
    public IReadOnlyList<InputAction> Actions => actions;
    public IEnumerable<InputBinding> Bindings => actions.SelectMany(action => action.Bindings);

    public InputAction this[string nameOrId] =>
        FindAction(nameOrId) ?? throw new KeyNotFoundException($"The map \"{name}\" has no action \"{nameOrId}\".");

    public InputAction? FindAction(string nameOrId) =>
        actions.FirstOrDefault(action => action.Name == nameOrId || action.Id.ToString() == nameOrId);

    /// <summary>The scheme that a device plays with. One that no scheme needs, such as a mouse, goes with the first.</summary>
    public ControlScheme SchemeFor(InputDevice device)
    {
        for (var i = 0; i < schemes.Count; i++)
        {
            if (schemes[i].RequiredLayout == device.Layout)
                return schemes[i];
        }
        return schemes[0];
    }

    public void RemoveOverrides()
    {
        foreach (var binding in Bindings)
            binding.OverridePath = null;
    }
}
