namespace Zeltrix.UI;

/// <summary>The place for a picture of a control. It stays hidden, since controls are named in words.</summary>
public sealed class InputGlyph : Component
{
    public required Image image;

    protected override void OnCreated() => image.Enabled = false;
}
