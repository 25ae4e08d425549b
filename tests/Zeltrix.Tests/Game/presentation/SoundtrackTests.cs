/*
 * Plays the soundtrack inside a running game and checks which track is current, whether its source
 * sounds, and at what volume and pitch. Playing starts a development game, applies the settings a
 * test chooses and returns once wave 1 has music. Tests then drive it by cheats, by pausing, by
 * slow motion or by calls on the one SoundtrackManager instance, which the static properties at
 * the top reach.
 */
using Zeltrix.Content;
using static Zeltrix.Audio.SoundtrackManager;

namespace Zeltrix.Tests;

public sealed class SoundtrackTests
{
    static SoundtrackManager Music => Instance!;

    static AudioSource Source => Music.soundtrackSource;

    /// <summary>
    /// Gives -1 when the current track is not in Tracks.Game.
    /// </summary>
    static int TrackNumber => Array.IndexOf(Tracks.Game, Music.CurrentTrack);

    [Fact]
    public void Tracks_follow_one_another_in_a_ring_and_previous_restarts_before_it_goes_back()
    {
        using var game = Playing(settings => settings.SoundtrackOrderMode = (int)SoundtrackPlayMode.Sequential);
        var first = TrackNumber;
        game.Run(1);
        game.Cheat("endTrack");
        game.Until(() => TrackNumber != first, seconds: 4.1f);
        List<int> heard = [TrackNumber];

        foreach (var word in Enumerable.Repeat("nextTrack", 3).Concat(Enumerable.Repeat("previousTrack", 5)))
        {
            game.Cheat(word);
            heard.Add(TrackNumber);
        }

        // Numbers are counted from the first track and wrap at the length of Tracks.Game. The
        // ended track gives 1, three steps forward give 2, 3 and 0, the first step back stays on 0
        // because it restarts, and four more give 3, 2, 1 and 0.
        Assert.Equal([1, 2, 3, 0, 0, 3, 2, 1, 0], heard.Select(number => Maths.Repeat(number - first, Tracks.Game.Length)));
    }

    [Fact]
    public void The_boss_track_takes_over_waits_out_pauses_and_gives_way_at_the_next_wave()
    {
        using var game = Playing();
        // The order matters: the boss track is asked for while the old one is fading and the game
        // is paused, so it has to wait for both.
        Music.FadeOutAndStop();
        PauseUI.Instance!.SetPauseState(true);
        Music.PlayBossTrack();
        game.Run(0.5f);
        Assert.False(Music.BossTrackSource.IsPlaying);

        PauseUI.Instance.SetPauseState(false);
        game.Until(() => !Source.IsPlaying, seconds: 3);
        Assert.Same(Tracks.Boss, Music.CurrentTrack);

        Music.StopBossTrack();
        game.SkipToWave(2).Until(() => Source.IsPlaying, seconds: 5);
        // The earlier fade must not leave the source quiet for the track that follows.
        Assert.Equal(1, Source.Volume);
    }

    [Fact]
    public void A_track_that_ends_in_a_boss_wave_has_no_successor_and_none_starts_after_game_over()
    {
        using var game = Playing();
        game.SkipToWave(WaveManager.Instance!.SpawnBossAfterWave).Run(3);
        // Jumps to the end of the track, so that its natural finish falls within the boss wave.
        Source.Time = Source.Clip!.Length;
        game.Run(2.1f);
        Assert.False(Source.IsPlaying);

        // Only the automatic successor is held back in a boss wave; asking for a track still
        // starts one.
        game.Cheat("nextTrack");
        Assert.True(Source.IsPlaying);
        GameOverUI.OnGameOverStarted.Raise();
        Music.PlayNextTrack(showNotification: false, out var track);
        Assert.Equal((false, null), (Source.IsPlaying, track));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0.25f)]
    public void Slow_motion_bends_the_pitch_as_the_setting_says_and_a_pause_keeps_the_place(int bending, float expectedPitch)
    {
        using var game = Playing(settings => settings.soundtrackPitchBending = bending);
        game.Run(1);
        // Setting 2 bends the pitch even at ordinary speed, while 0 and 1 leave it at 1 until time
        // slows.
        Assert.Equal(bending == 2, Source.Pitch != 1);

        TimescaleController.Instance!.OverrideTimeScaleFor(0.05f, 10);
        game.Run(2);
        PauseUI.Instance!.SetPauseState(true);
        var time = Source.Time;
        game.Run(1);
        PauseUI.Instance.SetPauseState(false);

        Assert.Equal((time, true), (Source.Time, Source.IsPlaying));
        // Time runs at 0.05 of its speed, yet the bent pitch goes no lower than about 0.25.
        Assert.Equal(expectedPitch, Source.Pitch, 0.01f);
    }

    /// <summary>
    /// The game has four tracks of its own. The player's single file makes 1 alone or 5 together
    /// with them, and an empty folder falls back to the 4.
    /// </summary>
    [Theory]
    [InlineData(SoundtrackPlaylistMode.USER, true, 1)]
    [InlineData(SoundtrackPlaylistMode.BOTH, true, 5)]
    [InlineData(SoundtrackPlaylistMode.USER, false, 4)]
    public void The_playlist_draws_on_the_players_folder_or_falls_back(SoundtrackPlaylistMode mode, bool hasMusic, int tracks)
    {
        using var game = new GameRun(development: true);
        if (hasMusic)
            File.Copy(Microphone.Tone("stereo-44k.mp3"), game.PathOf("mine.mp3"));
        (SaveManager.Settings.SoundtrackPlaylistMode, SaveManager.Settings.soundtrackPath) = ((int)mode, game.PathOf(""));
        SaveManager.SaveSettingsData();
        game.EnterGame().Launch();
        // The folder is read in real time, so the game is stepped until the reading ends, with a
        // limit of 20 real seconds.
        Assert.True(SpinWait.SpinUntil(HasReadFolder, TimeSpan.FromSeconds(20)));
        game.Cheat("LoadSettings");

        var names = Enumerable.Range(0, 60).Select(_ => NextName()).ToHashSet();

        Assert.Equal((tracks, hasMusic), (names.Count, names.Contains("mine")));

        bool HasReadFolder()
        {
            game.Step();
            return !Music.IsReadingUserFolder;
        }

        static string NextName()
        {
            Music.PlayNextTrack(showNotification: false, out var track);
            return track!.soundtrackName;
        }
    }

    /// <summary>
    /// Settings are saved before the game is entered, and the silence after launch is checked so
    /// that the music is known to begin with the wave. The caller disposes of the game.
    /// </summary>
    static GameRun Playing(Action<SettingsData>? choose = null)
    {
        var game = new GameRun(development: true);
        choose?.Invoke(SaveManager.Settings);
        SaveManager.SaveSettingsData();
        game.EnterGame().Launch();
        Assert.False(Source.IsPlaying);
        game.SkipToWave(1).Until(() => Source.IsPlaying, seconds: 5);
        return game;
    }
}
