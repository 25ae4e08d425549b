namespace Zeltrix.Engine;

/// <summary>Something the player holds, with controls that are found by name.</summary>
public abstract class InputDevice(string layout)
{
    readonly List<InputControl> controls = [];
    readonly Dictionary<string, InputControl> controlsByName = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The kind of device as binding paths spell it: "Keyboard" in <c>&lt;Keyboard&gt;/space</c>.</summary>
    public string Layout => layout;

    public bool IsConnected { get; internal set; }

    /// <summary>A button that went down this frame, if any did.</summary>
    public InputControl? FirstPressed
    {
        get
        {
            foreach (var control in controls)
            {
                if (control is { Kind: ControlKind.Button, WasPressed: true })
                    return control;
            }
            return null;
        }
    }

    public InputControl? Find(string name) => controlsByName.GetValueOrDefault(name);

    /// <summary>The control that a binding path names, or null when the path is for another kind of device.</summary>
    public InputControl? Resolve(string path) =>
        ControlNames.Split(path) is var (pathLayout, name) && Answers(pathLayout) ? Find(name) : null;

    private protected virtual bool Answers(string pathLayout) => pathLayout == Layout;

    private protected InputControl Add(string name, ControlKind kind = ControlKind.Button)
    {
        var control = new InputControl(this, name, kind);
        controls.Add(control);
        return controlsByName[name] = control;
    }

    internal virtual void BeginFrame()
    {
        foreach (var control in controls)
            control.BeginFrame();
    }

    internal void ReleaseAll()
    {
        foreach (var control in controls)
            control.Set(Vector3.Zero);
    }
}
