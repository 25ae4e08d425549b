using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zeltrix.ChallengeSystem;

/// <summary>Keeps the player's progress with the challenges, and is the page that lists them.</summary>
public sealed partial class ChallengesUI : ListPage
{
    public required Challenge[] challenges;

    /// <summary>Where the active set comes from. When empty, the whole catalogue is active.</summary>
    public string challengeListUrl = "";

    Routine? challengeListCoroutine;

    // Entries made with the progress, so that a challenge's first step in play makes none. An entry is listed only once begun.
    readonly Stack<ChallengeProgress> spareEntries = [];

    string reportedDamage = "";

    public static ChallengesUI? Instance { get => field.OrNull(); private set; }

    public ChallengeData ActiveChallengeData { get; private set; } = new();
    public ChallengeProgressData CurrentChallengeProgress { get; private set; } = new();
    public bool IsFetchingList => challengeListCoroutine is { IsRunning: true };

    /// <summary>Gives the live entry of a challenge that is active and not yet complete, and begins one where there is none.</summary>
    public bool TryGetProgress(ChallengeId challenge, [NotNullWhen(true)] out ChallengeProgress? progress)
    {
        progress = null;
        var id = (int)challenge;
        if (!TryGetActiveChallenge(id, out var goal) || !ActiveChallengeData.challengeIds.Contains(id))
            return false;

        if (FindProgress(id) is not { } entry)
        {
            entry = spareEntries.TryPop(out var spare) ? spare : new();
            (entry.challengeId, entry.progress) = (id, 0);
            CurrentChallengeProgress.challengeProgressList.Add(entry);
        }
        progress = entry.progress < goal.MaxProgress ? entry : null;
        return progress is not null;
    }

    public bool SetProgress(ChallengeId challenge, int newProgress)
    {
        if (!TryGetProgress(challenge, out var entry))
            return false;

        var goal = challenges[(int)challenge];
        entry.progress = Math.Clamp(newProgress, 0, goal.MaxProgress);
        if (entry.progress == goal.MaxProgress)
            Complete(goal, entry);
        else if (goal.ShowProgressUIOnIncrement != 0 && entry.progress % goal.ShowProgressUIOnIncrement == 0)
            ChallengeProgressUI.Instance?.Notify(goal, entry);
        return true;
    }

    /// <summary>Writes the progress into the live profile, which the caller saves.</summary>
    public void SaveProgress() => SaveManager.Player.currentChallengeProgress.Set(Json.WriteList(
        nameof(ChallengeProgressData.challengeProgressList), CurrentChallengeProgress.challengeProgressList, SaveJson.Formats.ChallengeProgress));

    /// <summary>Goes back to the progress that the profile holds, dropping what play made since it was last saved.</summary>
    public void ForgetUnsavedProgress() => LoadProgress(SaveManager.Player);

    public bool TryGetActiveChallenge(int index, [NotNullWhen(true)] out Challenge? challenge) =>
        (challenge = index >= 0 && index < challenges.Length ? challenges[index] : null) is not null;

    public void StartGetChallenges()
    {
        challengeListCoroutine?.Stop();
        if (challengeListUrl.Length > 0)
            challengeListCoroutine = StartRoutine(GetChallenges());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void InitPage()
    {
        base.InitPage();
        Listen(SaveManager.OnPlayerDataLoaded, LoadProgress);
        if (SteamProfileUI.Instance is { } header)
            Listen(header.OnOnlineStateChanged, OnOnlineStateChanged);
        LoadProgress(SaveManager.Player);
        StartGetChallenges();
    }

    /// <summary>Taken as it stands: an id that this build lacks keeps its place in the list, and its row stays hidden.</summary>
    static ChallengeData? ParseList(string text) =>
        Json.Parse(text, SaveJson.Formats.ChallengeData) is { challengeIds: not null } list ? list : null;

    /// <summary>
    /// The stored progress, entry by entry: one that is not a progress of a challenge in this build, or that repeats one, is
    /// dropped alone, so that the rest of the player's progress stays. Null when the text as a whole is no progress list.
    /// </summary>
    ChallengeProgressData? ParseProgress(string text, out int dropped)
    {
        dropped = 0;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("challengeProgressList", out var list)
                || list.ValueKind != JsonValueKind.Array)
                return null;

            var data = new ChallengeProgressData();
            foreach (var item in list.EnumerateArray())
            {
                if (ParseEntry(item) is { } entry && !data.challengeProgressList.Exists(held => held.challengeId == entry.challengeId))
                    data.challengeProgressList.Add(entry);
                else
                    dropped++;
            }
            return data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    ChallengeProgress? ParseEntry(JsonElement item)
    {
        try
        {
            if (item.ValueKind != JsonValueKind.Object || item.Deserialize(SaveJson.Formats.ChallengeProgress) is not { progress: >= 0 } entry
                || !TryGetActiveChallenge(entry.challengeId, out var goal))
                return null;
            entry.progress = Math.Min(entry.progress, goal.MaxProgress);
            return entry;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Keeps the profile as it was found and says so, once for each damaged text.</summary>
    void ReportDamagedProgress(string text, int dropped)
    {
        if (text == reportedDamage)
            return;
        reportedDamage = text;
        var copy = SaveManager.Instance?.KeepCopyOfPlayerFile();
        Log.Warning($"The stored challenge progress had {(dropped > 0 ? $"{dropped} damaged entries, which were" : "damage, and was")} dropped; "
            + $"the profile as it was is kept in {copy}");
    }

    // Asked at every destroyed block, so it makes no closure.
    ChallengeProgress? FindProgress(int id)
    {
        foreach (var entry in CurrentChallengeProgress.challengeProgressList)
            if (entry.challengeId == id)
                return entry;
        return null;
    }

    void Complete(Challenge goal, ChallengeProgress entry)
    {
        if (StatsManager.Instance is { } stats)
        {
            stats.AddXP(goal.XPRewardPoints);
            stats.Report.challengesCompleted++;
        }
        ChallengeProgressUI.Instance?.Notify(goal, entry);
        if (TryGetProgress(ChallengeId.CompleteChallenges, out var completed))
            SetProgress(ChallengeId.CompleteChallenges, completed.progress + 1);
    }

    void OnOnlineStateChanged(SteamProfileUI.OnlineState state)
    {
        if (state == SteamProfileUI.OnlineState.Online)
            StartGetChallenges();
    }

    void LoadProgress(PlayerData player)
    {
        var storedList = challengeListUrl.Length > 0 ? ParseList(player.activeChallenges) : null;
        ActiveChallengeData = storedList ?? new() { challengeIds = [.. Enumerable.Range(0, challenges.Length)] };
        var stored = player.currentChallengeProgress.ToString();
        if (stored.Length == 0)
            CurrentChallengeProgress = new();
        else if (ParseProgress(stored, out var dropped) is { } progress)
        {
            CurrentChallengeProgress = progress;
            if (dropped > 0)
                ReportDamagedProgress(stored, dropped);
        }
        else
            ReportDamagedProgress(stored, 0);
        CurrentChallengeProgress.challengeProgressList.EnsureCapacity(challenges.Length);
        while (spareEntries.Count + CurrentChallengeProgress.challengeProgressList.Count < challenges.Length)
            spareEntries.Push(new());
        MakeRoomToSave(player);
        UpdateChallengesUI();
    }

    /// <summary>
    /// Writes the progress of every challenge once, at the longest figures, so that a save in play finds the writer set up and the
    /// profile's text with room for all that it can hold.
    /// </summary>
    void MakeRoomToSave(PlayerData player)
    {
        var longest = challenges.Select(_ => new ChallengeProgress { challengeId = int.MaxValue, progress = int.MaxValue }).ToList();
        player.currentChallengeProgress.Reserve(
            Json.WriteList(nameof(ChallengeProgressData.challengeProgressList), longest, SaveJson.Formats.ChallengeProgress).Length);
    }

    IEnumerator<Wait> GetChallenges()
    {
        var download = new Download(challengeListUrl);
        yield return Wait.Until(() => download.IsDone);
        if (download.Text is not { } body || ParseList(body) is not { } list)
            yield break;

        ActiveChallengeData = list;
        if (body != SaveManager.Player.activeChallenges)
        {
            Log.Info("Updated challenge set found, current challenges are reset");
            SaveManager.Player.currentChallengeProgress.Clear();
            CurrentChallengeProgress = new();
        }
        SaveManager.Player.activeChallenges = body;
        SaveManager.SavePlayerData();
        UpdateChallengesUI();
    }
}
