/*
 * Keeps the session record in memory and mirrors it to its own file. A save lets listeners write
 * into the live record, writes it out, then announces it; a load swaps in the stored record or,
 * with none to read, ends in a save. A load or reset can replace currentSession, so a reference
 * kept from before may be stale.
 */
namespace Tolvane;

public sealed partial class SaveManager
{
    public static readonly Signal<SessionData> OnRequestSessionData = new();
    public static readonly Signal<SessionData> OnSessionDataLoaded = new();
    public static readonly Signal<SessionData> OnSessionDataSaved = new();
    public static readonly Signal<SessionData> OnSessionDataReset = new();

    public SessionData currentSession = new();

    static bool increasedApplicationOpenCount;

    JsonFile<SessionData> SessionFile => new(InDataFolder("Session" + extension), SaveJson.Formats.SessionData);

    public static void SaveSessionData() => Current.SaveSession();

    public static void LoadSessionData() => Current.LoadSessionDataFromFile();

    public SessionData SaveSession()
    {
        OnRequestSessionData.Raise(currentSession);
        Wrote(SessionFile.Path, SessionFile.Write(currentSession));
        OnSessionDataSaved.Raise(currentSession);
        return currentSession;
    }

    /// <summary>
    /// With no file, the live record is saved as it stands and OnSessionDataLoaded is not raised.
    /// </summary>
    public SessionData LoadSessionDataFromFile()
    {
        if (!SessionFile.Exists)
            return SaveSession();

        if (SessionFile.Read() is { } stored)
        {
            currentSession = stored;
            // The stored record is already the live one, so the cut shows there too: 300 entries
            // become the first 256.
            if (stored.tutorialsViewed.Length > SessionData.TutorialLimit)
                stored.tutorialsViewed = stored.tutorialsViewed[..SessionData.TutorialLimit];
        }
        else
        {
            Log.Warning("Session data has become corrupted, creating new session file");
            // Comes before InitializeSession, which deletes whatever is still at this path.
            SessionFile.SetAside();
            InitializeSession();
            SaveSession();
        }
        OnSessionDataLoaded.Raise(currentSession);
        return currentSession;
    }

    public void InitializeSession()
    {
        currentSession = new();
        SessionFile.Delete();
        OnSessionDataReset.Raise(currentSession);
    }

    void CheckIncreasedApplicationOpenCount()
    {
        if (increasedApplicationOpenCount)
            return;
        // Static, so the count rises at most once a run; call this after loading, which may
        // replace the record.
        increasedApplicationOpenCount = true;
        currentSession.ApplicationOpenCount++;
    }
}
