/*
 * Composes the songs and turns them into clips while the static fields are set up, so the first
 * use of one field pays for them all. Menu holds bare clips, while the others carry a title and a
 * cover.
 */
using Zeltrix.Content.Music;

namespace Zeltrix.Content;

/// <summary>The built-in music.</summary>
public static class Tracks
{
    public static readonly Soundtrack[] Game =
    [
        Track(NeonMeridian.Compose(), Covers.Sunset),
        Track(GlassHorizon.Compose(), Covers.Shards),
        Track(Slipstream.Compose(), Covers.Streaks),
        Track(IonCascade.Compose(), Covers.Cascade),
    ];

    public static readonly Soundtrack Boss = Track(FaceInTheDark.Compose(), Covers.Glare);

    public static readonly AudioClip[] Menu = [LowOrbit.Compose().ToClip(), StarlitHangar.Compose().ToClip()];

    static Soundtrack Track(Song song, Texture cover) => new() { soundtrackName = song.Title, clip = song.ToClip(), artwork = cover };
}
