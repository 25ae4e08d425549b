/*
 * Keeps the live settings in step with their file, holding values in range both ways. Saving
 * collects from listeners, clamps, writes and announces; loading takes the stored record, or falls
 * back to factory settings and saves those when the file is missing or unreadable. Each load or
 * reset puts a new object in currentSettingsData.
 */
namespace Tolvane;

public sealed partial class SaveManager
{
    public static readonly Signal<SettingsData> OnRequestSettingsData = new();
    public static readonly Signal<SettingsData> OnSettingsDataLoaded = new();
    public static readonly Signal<SettingsData> OnSettingsDataSaved = new();
    public static readonly Signal<SettingsData> OnSettingsDataReset = new();

    public SettingsData currentSettingsData = new();

    JsonFile<SettingsData> SettingsFile => new(InDataFolder("Settings" + extension), SaveJson.Formats.SettingsData);

    public static void SaveSettingsData() => Current.SaveSettings();

    public static void LoadSettingsData() => Current.LoadSettingsDataFromFile();

    public SettingsData SaveSettings()
    {
        OnRequestSettingsData.Raise(currentSettingsData);
        // The clamp works in place, so the live record is corrected along with the file, and
        // listeners to the saved signal see the written values.
        Wrote(SettingsFile.Path, SettingsFile.Write(currentSettingsData.ClampAcceptableSettings()));
        OnSettingsDataSaved.Raise(currentSettingsData);
        return currentSettingsData;
    }

    public SettingsData LoadSettingsDataFromFile()
    {
        if (!SettingsFile.Exists)
        {
            InitializeSettings();
            OnSettingsDataLoaded.Raise(currentSettingsData);
            return SaveSettings();
        }

        if (SettingsFile.Read() is { } stored)
            currentSettingsData = stored.ClampAcceptableSettings();
        else
        {
            Log.Warning("Settings data has become corrupted, creating new settings file");
            // Must come first, because InitializeSettings deletes the file at this path.
            SettingsFile.SetAside();
            InitializeSettings();
            SaveSettings();
        }
        OnSettingsDataLoaded.Raise(currentSettingsData);
        return currentSettingsData;
    }

    /// <summary>Goes back to the factory settings and leaves no file; the caller saves.</summary>
    public void InitializeSettings()
    {
        SettingsFile.Delete();
        currentSettingsData = SettingsData.Factory();
        OnSettingsDataReset.Raise(currentSettingsData);
        // The network holds its region outside the record, so a new record alone would not clear
        // it.
        Network.FixedRegion = null;
    }
}
