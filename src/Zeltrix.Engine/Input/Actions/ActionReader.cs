namespace Zeltrix.Engine;

/// <summary>Reads a map's actions from some or all of the devices while it is enabled.</summary>
public sealed class ActionReader(ActionMap map)
{
    static readonly List<ActionReader> EnabledReaders = [];

    // Polled from a copy, so that a handler may enable or disable a reader in the middle of a poll. The copy is kept, so that a
    // ship that comes in and goes makes no garbage.
    static readonly List<ActionReader> Polled = [];

    readonly ActionState[] states = [.. map.Actions.Select(action => new ActionState(action))];
    (int Bindings, int Devices)? boundAt;

    public ActionMap Map => map;

    /// <summary>The devices to listen to; null means all that are connected.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                (field, boundAt) = (value, null);
        }
    }

    /// <summary>The only scheme whose bindings count; null means all of them.</summary>
    public string? Scheme
    {
        get;
        set => (field, boundAt) = (value, null);
    }

    /// <summary>
    /// Binds the actions to the devices now, ahead of the first reading, as long as nothing changes in between, and makes room for
    /// the reader among those enabled, which a ship's joins in the middle of play.
    /// </summary>
    public void BindAhead()
    {
        Bind();
        EnabledReaders.EnsureCapacity(EnabledReaders.Count + 1);
        Polled.EnsureCapacity(EnabledReaders.Capacity);
    }

    // By hand, as the list's own search makes a comparer of readers at its first call, which for a ship's reader is in play.
    public bool IsEnabled
    {
        get
        {
            foreach (var reader in EnabledReaders)
            {
                if (reader == this)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Raised for every phase of the action.</summary>
    public Signal<ActionEvent> this[InputAction action]
    {
        get
        {
            // Looked up by hand, as a ship binds its handlers when it comes in, in the middle of play.
            foreach (var state in states)
            {
                if (state.Action == action)
                    return state.Changed;
            }
            throw new InvalidOperationException($"The map has no action {action}.");
        }
    }

    public void Enable()
    {
        if (IsEnabled)
            return;
        EnabledReaders.Add(this);
        Bind();
        foreach (var state in states)
            state.Restart();
    }

    /// <summary>Stops reading, and cancels the actions that are under way.</summary>
    public void Disable()
    {
        EnabledReaders.Remove(this);
        foreach (var state in states)
            state.Cancel();
    }

    internal static void PollAll()
    {
        Polled.Clear();
        Polled.AddRange(EnabledReaders);
        foreach (var reader in Polled)
            reader.Poll();
    }

    /// <summary>Makes every reader ignore the buttons that are held now.</summary>
    internal static void RestartAll()
    {
        foreach (var reader in EnabledReaders.ToArray())
        {
            reader.Disable();
            reader.Enable();
        }
    }

    internal static void Reset() => EnabledReaders.Clear();

    void Poll()
    {
        Bind();
        for (var i = 0; i < states.Length && IsEnabled; i++)
            states[i].Poll();
    }

    void Bind()
    {
        var now = (InputBinding.Revision, Input.DeviceRevision);
        if (boundAt == now)
            return;
        boundAt = now;
        foreach (var state in states)
            state.Bind(Devices ?? Input.Devices, Scheme);
    }
}
