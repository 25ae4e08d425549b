namespace Zeltrix.UI;

/// <summary>A tab of the settings page, the mark that shows it chosen, and its list of rows.</summary>
public sealed record SettingsCategory(Button Button, Graphic Mark, ScrollView ScrollView);
