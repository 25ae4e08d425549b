/*
 * Keeps the track lists and the position in them from which the rest of the manager takes its next
 * or previous track. Settings come in through CopyModes, which rebuilds the lists when the
 * playlist mode or the folder differs from the last one seen. The player's folder is read by a
 * routine that adds each track as soon as it is loaded, so the lists can grow while music plays.
 */
namespace Zeltrix.Audio;

// Which tracks there are, and which comes next.
public sealed partial class SoundtrackManager
{
    readonly List<Soundtrack> userClips = [];
    readonly List<Soundtrack> mixedClips = [];
    SoundtrackPlaylistMode soundtrackPlaylist;
    SoundtrackPlayMode playMode;
    string? userFolder;
    Routine? folderReading;
    int clipIndex;
    bool wentBackLast;
    bool userFolderIsEmpty;

    /// <summary>Where the tracks come from.</summary>
    public enum SoundtrackPlaylistMode { BUILT_IN, USER, BOTH }

    /// <summary>The order in which they play.</summary>
    public enum SoundtrackPlayMode { Sequential, Random }

    /// <summary>
    /// Falls back to the built-in tracks only once a finished read has found nothing; during the
    /// read, USER still means the list filled so far.
    /// </summary>
    public SoundtrackPlaylistMode SoundtrackPlaylist =>
        soundtrackPlaylist == SoundtrackPlaylistMode.USER && userFolderIsEmpty ? SoundtrackPlaylistMode.BUILT_IN : soundtrackPlaylist;

    public SoundtrackPlayMode PlayMode => playMode;
    public IReadOnlyList<Soundtrack> BuiltInClips => builtInClips;
    public IReadOnlyList<Soundtrack> MixedClips => mixedClips;

    public bool IsReadingUserFolder { get; private set; }

    IReadOnlyList<Soundtrack> ActiveClips => SoundtrackPlaylist switch
    {
        SoundtrackPlaylistMode.BOTH => mixedClips,
        SoundtrackPlaylistMode.USER => userClips,
        _ => builtInClips,
    };

    void CopyModes(SettingsData settings)
    {
        playMode = (SoundtrackPlayMode)settings.SoundtrackOrderMode;
        var chosen = ((SoundtrackPlaylistMode)settings.SoundtrackPlaylistMode, settings.soundtrackPath);
        // A change of play order alone stops here, since it needs no new reading of the folder.
        if (chosen == (soundtrackPlaylist, userFolder))
            return;

        (soundtrackPlaylist, userFolder) = chosen;
        PreparePlaylists();
    }

    void PreparePlaylists()
    {
        // The old routine must end before the lists are cleared, or it would go on adding tracks
        // from the former folder.
        folderReading?.Stop();
        userClips.Clear();
        mixedClips.Clear();
        IsReadingUserFolder = userFolderIsEmpty = false;
        if (soundtrackPlaylist is SoundtrackPlaylistMode.USER or SoundtrackPlaylistMode.BOTH)
            folderReading = StartRoutine(ReadUserFolder(new MusicFolder(SaveManager.Settings.soundtrackPath, defaultArtwork)));
        else
            ChooseStart();
    }

    // Tracks join the lists one by one, so that a large folder does not keep the first wave silent.
    IEnumerator<Wait> ReadUserFolder(MusicFolder folder)
    {
        IsReadingUserFolder = true;
        mixedClips.AddRange(builtInClips);
        while (true)
        {
            // Loading runs on a worker thread, while the lists are changed only here in the
            // routine. The next read starts after the last has completed, so the folder's queue
            // and covers are used by one thread at a time.
            var reading = Task.Run(folder.ReadNext);
            yield return Wait.Until(() => reading.IsCompleted);
            if (reading.Result is not { } track)
                break;

            userClips.Add(track);
            mixedClips.Add(track);
        }

        IsReadingUserFolder = false;
        userFolderIsEmpty = userClips.Count == 0;
        ChooseStart();
    }

    void ChooseStart()
    {
        if (randomStart)
            clipIndex = Rng.Range(0, ActiveClips.Count);
    }

    Soundtrack? TakeNextTrack()
    {
        wentBackLast = false;
        // A random pick leaves clipIndex where it was; only the sequential path moves it.
        return playMode == SoundtrackPlayMode.Random && ActiveClips.Count > 0 ? Rng.Pick(ActiveClips) : TakeInSequence();
    }

    // Taking a track moves the position past it, so going back again must also undo that step.
    Soundtrack? TakePreviousTrack()
    {
        // After tracks 0, 1 and 2 the index is 3. The first step back gives 2 and leaves 3 again;
        // the second subtracts 2, gives 1 and leaves 2.
        clipIndex -= wentBackLast ? 2 : 1;
        wentBackLast = true;
        return TakeInSequence();
    }

    Soundtrack? TakeInSequence()
    {
        var clips = ActiveClips;
        if (clips.Count == 0)
            return null;

        // Wraps at both ends, and also brings back an index left too high when a shorter list
        // becomes active.
        if (clipIndex >= clips.Count)
            clipIndex = 0;
        else if (clipIndex < 0)
            clipIndex = clips.Count - 1;
        return clips[clipIndex++];
    }
}
