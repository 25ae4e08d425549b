/*
 * Sets up the soundtrack with two sources, one for the game's tracks and a looping one for the
 * boss's. The pitch component is given only the first, so bending with the time scale is set up
 * for the game's tracks and not for the boss's.
 */
namespace Zeltrix.Content;

/// <summary>The game scene's music.</summary>
static class MusicSetup
{
    public static void Prepare()
    {
        // A track may have no artwork, and is then skipped.
        foreach (var track in Tracks.Game.Append(Tracks.Boss))
            track.artwork?.Prepare();
    }

    public static void Build()
    {
        var root = new SceneObject("Soundtrack");
        var source = root.AddMusic();
        root.Add(new SoundtrackManager
        {
            soundtrackSource = source,
            builtInClips = Tracks.Game,
            bossTrack = Tracks.Boss,
            bossTrackSource = root.AddMusic(loop: true),
            defaultArtwork = Covers.Record,
            randomStart = true,
            pitchByTimeScale = root.Add(new PitchByTimescale
            {
                source = source,
                usePitchBendingSettings = true,
                basedOnTimeInterpolations = true,
                pitchSmoothing = 5,
            }),
        });
    }
}
