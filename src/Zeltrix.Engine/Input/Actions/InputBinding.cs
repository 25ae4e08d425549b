namespace Zeltrix.Engine;

/// <summary>Ties an action to a control, by a path that the player may override.</summary>
public sealed class InputBinding(Guid id, string path, params string[] schemes)
{
    /// <summary>What saved overrides know this binding by, so it must never change.</summary>
    public Guid Id => id;

    public string DefaultPath => path;
    public IReadOnlyList<string> Schemes => schemes;
    public Interaction Interaction { get; init; }

    /// <summary>Values below this read as 0, and the rest is stretched over 0 to 1.</summary>
    public float DeadZone { get; init; }

    /// <summary>The name of the group of four buttons that this one steers with, if any.</summary>
    public string? Composite { get; init; }

    public CompositePart Part { get; init; }

    public string? OverridePath
    {
        get;
        set
        {
            field = string.IsNullOrEmpty(value) ? null : value;
            Revision++;
        }
    }

    public string Path => OverridePath ?? path;
    public string DisplayName => ControlNames.Display(Path);

    /// <summary>Counts changes of any override, so that readers know when to find their controls again.</summary>
    internal static int Revision { get; private set; }
}

/// <summary>When a button binding performs its action.</summary>
public enum Interaction
{
    Press,
    PressAndRelease,
    DoubleTap,
}

/// <summary>The way that one button of a composite steers.</summary>
public enum CompositePart
{
    None,
    Up,
    Down,
    Left,
    Right,
}
