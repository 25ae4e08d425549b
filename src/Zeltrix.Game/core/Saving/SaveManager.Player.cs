namespace Tolvane;

public sealed partial class SaveManager
{
    public static readonly Signal<PlayerData> OnRequestPlayerData = new();
    public static readonly Signal<PlayerData> OnPlayerDataLoaded = new();
    public static readonly Signal<PlayerData> OnPlayerDataSaved = new();
    public static readonly Signal<PlayerData> OnPlayerDataReset = new();

    public PlayerData playerDataSlot = new();

    // After a failed write the file is older than the live profile, and rereading it would lose progress.
    bool playerFileIsStale;

    // Named again only when the folder or the name changes, since a finished game's credits write the profile once a frame.
    (string Folder, string Name, string Extension, string Path) playerPath = ("", "", "", "");

    JsonFile<PlayerData> PlayerFile
    {
        get
        {
            if (playerPath.Folder != App.DataFolder || playerPath.Name != playerFileName || playerPath.Extension != extension)
                playerPath = (App.DataFolder, playerFileName, extension, InDataFolder(playerFileName + extension));
            return new(playerPath.Path, SaveJson.Formats.PlayerData);
        }
    }

    public static void SavePlayerData() => Current.SaveCurrentPlayerData();

    /// <summary>
    /// Writes the profile again when its last write failed, so that room freed on a full disk saves what was earned meanwhile. The
    /// game tries at each page that opens and at quit, which are rare enough that a disk that stays full costs little.
    /// </summary>
    public void RetryFailedPlayerSave()
    {
        if (playerFileIsStale)
            SaveCurrentPlayerData();
    }

    public static void LoadPlayerData() => Current.LoadPlayerDataFromFile();

    public PlayerData SaveCurrentPlayerData()
    {
        OnRequestPlayerData.Raise(playerDataSlot);
        playerFileIsStale = !Wrote(PlayerFile.Path, PlayerFile.Write(playerDataSlot));
        OnPlayerDataSaved.Raise(playerDataSlot);
        return playerDataSlot;
    }

    /// <summary>The start-up reader: a missing or damaged file gives way to a fresh profile.</summary>
    public PlayerData LoadPlayerDataSlot()
    {
        if (TryReadPlayerFile())
            return playerDataSlot;

        if (PlayerFile.Exists)
        {
            Log.Warning("Player data has become corrupted, creating new player data file");
            PlayerFile.SetAside();
        }
        else
            WarnOfMissingPlayerFile();
        SavePlayerDataSlotWithDefaultData();
        return playerDataSlot;
    }

    /// <summary>A later reread: a missing or damaged file leaves the live profile as it is.</summary>
    public PlayerData LoadPlayerDataFromFile()
    {
        if (!PlayerFile.Exists)
        {
            WarnOfMissingPlayerFile();
            SaveCurrentPlayerData();
        }
        if (!playerFileIsStale)
            TryReadPlayerFile();
        OnPlayerDataLoaded.Raise(playerDataSlot);
        return playerDataSlot;
    }

    public void SavePlayerDataSlotWithDefaultData() => playerFileIsStale = !Wrote(PlayerFile.Path, PlayerFile.Write(InitializePlayerData()));

    PlayerData InitializePlayerData()
    {
        playerDataSlot = PlayerData.Fresh();
        OnPlayerDataReset.Raise(playerDataSlot);
        return playerDataSlot;
    }

    bool TryReadPlayerFile()
    {
        if (PlayerFile.Read() is not { } stored)
            return false;
        playerDataSlot = catalogueSizes.Mend(stored);
        return true;
    }

    /// <summary>Copies the player file as it is beside itself, for a part that drops what it cannot read in it; gives the copy's path.</summary>
    public string KeepCopyOfPlayerFile() => SafeFile.KeepCopy(PlayerFile.Path);

    void WarnOfMissingPlayerFile() => Log.Warning("PlayerData file not found.\n" + PlayerFile.Path);
}
