/*
 * Measures the game's effects and music as a listener would, with the helpers of Microphone.
 * Effects are found by reflection over the fields of Sounds, and tracks are streamed from a point
 * late in each clip.
 */
using Zeltrix.Content;
using static Zeltrix.Tests.Microphone;

namespace Zeltrix.Tests;

public sealed class SoundCatalogueTests
{
    [Fact]
    public void Every_effect_is_audible_and_unclipped_and_ends_or_loops_cleanly() =>
        Assert.All(typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<BakedClip>(), clip =>
        {
            // Samples alternate left and right, so the even ones are the left channel, scaled to
            // between -1 and 1.
            float[] left = [.. clip.Samples.Where((_, i) => i % 2 == 0).Select(sample => sample / 32768f)];

            Assert.InRange(Peak(left), 0.04f, 0.9f);
            // A seamless clip must run on into its first sample, any other must end near silence.
            // The step allowed scales with the clip's own last 500 samples: a largest jump of 0.02
            // allows 0.031.
            Assert.InRange(Math.Abs(left[^1] - (clip.IsSeamless ? left[0] : 0)), 0, LargestJump(left[^500..]) * 1.5f + 0.001f);
        });

    [Fact]
    public void Every_track_is_well_written_and_plays_in_stereo_at_a_level_that_leaves_room()
    {
        Assert.All(Tracks.Game, track => Assert.True(track.clip!.Length >= 120));
        Assert.All(Tracks.Game.Append(Tracks.Boss).Select(track => track.clip).Concat(Tracks.Menu).Cast<StreamedClip>(), clip =>
        {
            using var reader = clip.Open();
            var stereo = new float[4 * IAudioOutput.SampleRate * 2];
            reader.Seek(clip.Length * 0.87);

            Assert.Equal(stereo.Length, reader.Read(stereo));
            Assert.InRange(Level(stereo), -27, -16);
            Assert.InRange(Peak(stereo), 0, Limiter.Ceiling);
            // Left minus right is silence when both channels are alike, so this fails for mono in
            // two channels.
            Assert.True(Level([.. stereo.Chunk(2).Select(frame => frame[0] - frame[1])]) > -40);
        });
    }
}
