namespace Zeltrix.UI;

/// <summary>Holds the version's text for the credits, in a label that is not drawn.</summary>
public sealed class VersionUI : Component
{
    public required Label versionText;

    public static VersionUI? Instance { get => field.OrNull(); private set; }

    public Label VersionText => versionText;

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => (versionText.Text, versionText.Enabled) = ($"v{App.Version}", false);
}
