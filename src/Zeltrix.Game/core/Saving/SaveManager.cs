namespace Tolvane;

/// <summary>The game's one persistent store: three live records, each mirrored to a file, and the end-of-game report.</summary>
public sealed partial class SaveManager : Component
{
    const string NoReport = "{}";
    const int TweenCapacity = 1000;

    public required CatalogueSizes catalogueSizes;
    public bool dontDestroyOnLoad;
    public string playerFileName = "Player";
    public string extension = ".dat";

    CarnageReport? madeReport;

    // Filled anew at the end of each game, as a report made from the file's text would be garbage in play.
    readonly CarnageReport keptReport = new();
    (string Folder, string Path) reportPath = ("", "");
    readonly HashSet<string> failingFiles = [];

    public static SaveManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The live profile. A load replaces it, so read it afresh each time.</summary>
    public static PlayerData Player => Current.playerDataSlot;

    /// <summary>The live settings. A load replaces them, so read them afresh each time.</summary>
    public static SettingsData Settings => Current.currentSettingsData;

    public static SessionData Session => Current.currentSession;

    static SaveManager Current => Instance ?? throw new InvalidOperationException("The loader scene has not run.");

    JsonFile<CarnageReport> ReportFile
    {
        get
        {
            if (reportPath.Folder != App.DataFolder)
                reportPath = (App.DataFolder, InDataFolder("carnage-report.json"));
            return new(reportPath.Path, SaveJson.Formats.CarnageReport);
        }
    }

    /// <summary>The first use of the file formats is slow, so a worker may get it over with while the window opens.</summary>
    public static void WarmUp()
    {
        Json.RoundTrip(new PlayerData(), SaveJson.Formats.PlayerData);
        Json.RoundTrip(new SettingsData(), SaveJson.Formats.SettingsData);
        Json.RoundTrip(new SessionData(), SaveJson.Formats.SessionData);
    }

    /// <summary>The pages after a game read the report from memory, as its file would hold it, even when the file is not written.</summary>
    public void SaveCarnageReport(CarnageReport report)
    {
        keptReport.CopyFrom(report);
        madeReport = keptReport;
        Wrote(ReportFile.Path, ReportFile.Write(report));
    }

    public bool IsCarnageReportAvailable() =>
        madeReport is not null
        || (SafeFile.ReadBytes(ReportFile.Path, Json.FileLimit) is { Length: > 0 } text
            && text.Length != NoReport.Length
            && !text.AsSpan().StartsWith("{}"u8));

    public CarnageReport? LoadCarnageReport() => madeReport ?? ReportFile.Read();

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Object.OutlivesScenes |= dontDestroyOnLoad;
        Instance = this;
        Tween.Reserve(TweenCapacity);
        Listen(UIPage.OnAnyPageShown, RetryFailedPlayerSave);
    }

    protected override void OnQuit()
    {
        if (Instance == this)
            RetryFailedPlayerSave();
    }

    protected override void OnFirstFrame()
    {
        if (Instance != this)
            return;
        LoadPlayerDataSlot();

        // The last game may have died between its two files; the games service catches up with what the profile holds of it.
        EarnedXP.CreditGamesService(playerDataSlot);
        LoadSettingsDataFromFile();
        LoadSessionDataFromFile();
        CheckIncreasedApplicationOpenCount();
        SaveSession();
        SafeFile.Prepare(ReportFile.Path);

        this.AnswerCheat("SavePlayerData", SavePlayerData);
        this.AnswerCheat("LoadPlayerData", LoadPlayerData);
        this.AnswerCheat("SaveSettings", SaveSettingsData);
        this.AnswerCheat("LoadSettings", LoadSettingsData);
        this.AnswerCheat("SaveSession", SaveSessionData);
        this.AnswerCheat("LoadSession", LoadSessionData);
    }

    static string InDataFolder(string fileName) => Path.Combine(App.DataFolder, fileName);

    /// <summary>
    /// Tells the player when a save fails while no other is failing. A file is failing until a save of it works, so one that keeps
    /// failing is told once however many other files are written meanwhile, and told again only after it has worked.
    /// </summary>
    bool Wrote(string path, bool isWritten)
    {
        if (!isWritten && failingFiles.Count == 0)
            SaveFailureNotice.Instance?.Show(App.DataFolder);
        if (isWritten)
            failingFiles.Remove(path);
        else
            failingFiles.Add(path);
        return isWritten;
    }
}
