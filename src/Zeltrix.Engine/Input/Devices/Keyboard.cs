namespace Zeltrix.Engine;

/// <summary>The keys, and the text that they typed this frame.</summary>
public sealed class Keyboard : InputDevice
{
    readonly InputControl[] keys;

    /// <summary>
    /// GetNames sorts by value, so each control lands at the index that the indexer casts its key
    /// to.
    /// </summary>
    internal Keyboard() : base(nameof(Keyboard)) => keys = Array.ConvertAll(Enum.GetNames<Key>(), name => Add(PathName(name)));

    public InputControl this[Key key] => keys[(int)key];

    public string Text { get; internal set; } = "";

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Text = "";
    }

    /// <summary>
    /// "Digit1" becomes "1" and "LeftShift" becomes "leftShift".
    /// </summary>
    static string PathName(string keyName) =>
        keyName.StartsWith("Digit", StringComparison.Ordinal) ? keyName[^1..] : char.ToLowerInvariant(keyName[0]) + keyName[1..];
}
