namespace Zeltrix.Engine;

/// <summary>
/// Waits for the player to press a new control for each of some bindings in turn. Meanwhile actions rest and no one else
/// sees the presses. Escape or a long silence cancels it, and then no binding changes.
/// </summary>
public sealed class Rebinding
{
    // Lets a player with only a gamepad get out, since every one of its buttons can be bound.
    const float Patience = 8;

    readonly InputBinding[] bindings;
    readonly Action<bool> finished;
    readonly List<string> paths = [];
    float deadline = Clock.RealTime + Patience;

    Rebinding(InputBinding[] bindings, Action<bool> finished) => (this.bindings, this.finished) = (bindings, finished);

    public static Rebinding? Current { get; internal set; }

    /// <summary>The binding that the next press is for.</summary>
    public InputBinding Binding => bindings[Math.Min(paths.Count, bindings.Length - 1)];

    public float SecondsLeft => deadline - Clock.RealTime;

    /// <summary>Presses to leave alone, such as a click on a cancel button.</summary>
    public Predicate<InputControl>? Ignores { get; set; }

    /// <summary>Tells <paramref name="finished"/> whether the bindings were changed.</summary>
    public static Rebinding Start(InputBinding[] bindings, Action<bool> finished)
    {
        Current?.Cancel();
        ActionReader.RestartAll();
        return Current = new Rebinding(bindings, finished);
    }

    public void Cancel() => Finish(changed: false);

    internal void Offer(InputControl control)
    {
        if (Ignores?.Invoke(control) == true)
            return;
        control.Consume();
        if (control == Input.Keyboard[Key.Escape])
            Cancel();
        else if (Suits(control) && !paths.Contains(control.Path))
            Accept(control.Path);
    }

    internal void Update()
    {
        if (SecondsLeft <= 0)
            Cancel();
    }

    bool Suits(InputControl control)
    {
        var isForGamepad = ControlNames.Split(Binding.DefaultPath)?.Layout is not (nameof(Keyboard) or nameof(Mouse));
        var kind = control.Device.Resolve(Binding.DefaultPath)?.Kind ?? ControlKind.Button;
        return control.Device is Gamepad == isForGamepad && control.Kind == kind;
    }

    void Accept(string path)
    {
        paths.Add(path);
        deadline = Clock.RealTime + Patience;
        if (paths.Count < bindings.Length)
            return;
        foreach (var (binding, chosen) in bindings.Zip(paths))
            binding.OverridePath = chosen == binding.DefaultPath ? null : chosen;
        Finish(changed: true);
    }

    void Finish(bool changed)
    {
        if (Current != this)
            return;
        Current = null;
        ActionReader.RestartAll();
        finished(changed);
    }
}
