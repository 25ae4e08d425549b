/*
 * Turns the readings of an action's controls into started, performed and cancelled events. Bind
 * builds the sources, and each Poll picks the strongest one and passes it to Drive, or to Cancel
 * when nothing is pushed. A driver that is not null means that the action is under way. Double
 * taps keep their own progress in their source and never become the driver.
 */
namespace Zeltrix.Engine;

/// <summary>Follows one action for one reader and raises its phases. Of several controls, the one pushed furthest counts.</summary>
sealed class ActionState(InputAction action)
{
    ActionSource[] sources = [];
    ActionSource? driver;
    Vector3 value;
    /// <summary>
    /// Set when a control is already held at a restart; Drive is held back until a poll finds
    /// nothing pushed.
    /// </summary>
    bool awaitsRelease;

    public InputAction Action => action;
    public Signal<ActionEvent> Changed { get; } = new();

    public void Bind(IReadOnlyList<InputDevice> devices, string? scheme)
    {
        // The parts of a composite share one key and so form one group, while a plain binding is
        // its own key.
        var groups = action.Bindings
            .Where(binding => scheme is null || binding.Schemes.Contains(scheme))
            .GroupBy(binding => binding.Composite ?? (object)binding);
        sources = [.. groups.SelectMany(group => Join(group, devices))];
    }

    /// <summary>Forgets what was held, as when reading begins.</summary>
    public void Restart()
    {
        driver = null;
        value = Vector3.Zero;
        // Must come after the driver is cleared, since Strongest asks more of a button that is not
        // yet under way.
        awaitsRelease = !action.ChecksInitialState && Strongest().Source is not null;
    }

    public void Poll()
    {
        foreach (var source in sources)
        {
            if (source.Interaction == Interaction.DoubleTap && source.StepDoubleTap() is { } phase)
                Changed.Raise(new ActionEvent(action, phase, source.Read(), source.Control));
        }

        var (strongest, reading) = Strongest();
        awaitsRelease &= strongest is not null;
        if (strongest is null)
            Cancel();
        else if (!awaitsRelease)
            Drive(strongest, reading);
    }

    public void Cancel()
    {
        if (driver is not { } released)
            return;
        // Cleared before the events are raised, so they carry a zero value and a handler that
        // cancels again finds nothing to do.
        driver = null;
        value = Vector3.Zero;
        if (released.Interaction == Interaction.PressAndRelease)
            Raise(ActionPhase.Performed, released);
        Raise(ActionPhase.Cancelled, released);
    }

    void Drive(ActionSource source, Vector3 reading)
    {
        var starts = driver is null;
        var changed = reading != value;
        (driver, value) = (source, reading);
        if (starts)
            Raise(ActionPhase.Started, source);
        // A handler of Started may have cancelled the action, which leaves no driver and so
        // nothing to perform.
        if (driver is not null && (starts || (changed && action.Kind == ActionKind.Value)))
            Raise(ActionPhase.Performed, source);
    }

    (ActionSource? Source, Vector3 Reading) Strongest()
    {
        // A button must reach the press point to start, but any push above zero then keeps it
        // going, so it does not flicker around that point.
        var least = action.Kind == ActionKind.Button && driver is null ? InputControl.PressPoint : float.Epsilon;
        (ActionSource? Source, Vector3 Reading) best = default;
        foreach (var source in sources)
        {
            var reading = source.Read();
            var strength = reading.Length();
            // On a tie the earlier source stays.
            if (source.Interaction != Interaction.DoubleTap && strength >= least && strength > best.Reading.Length())
                best = (source, reading);
        }
        return best;
    }

    void Raise(ActionPhase phase, ActionSource source) => Changed.Raise(new ActionEvent(action, phase, value, source.Control));

    static IEnumerable<ActionSource> Join(IEnumerable<InputBinding> bindings, IReadOnlyList<InputDevice> devices)
    {
        (InputBinding Binding, InputControl Control)[] joined =
        [
            .. from binding in bindings
               from control in devices.Select(device => device.Resolve(binding.Path)).OfType<InputControl>()
               select (binding, control),
        ];
        // A composite becomes one source over all its parts; a plain binding becomes a source for
        // each control it resolves to.
        return joined is [{ Binding.Composite: not null }, ..] ? [new(joined)] : joined.Select(part => new ActionSource([part]));
    }
}
