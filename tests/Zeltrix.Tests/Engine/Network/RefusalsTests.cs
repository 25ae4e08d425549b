/*
 * Checks that repeated refusals are tallied and logged at a limited rate, separately for each peer
 * and kind. The test floods the tally over many frames, then reads the counts back out of the log
 * with a regular expression.
 */
using System.Text.RegularExpressions;

namespace Zeltrix.Tests;

// Peers of numbers that no other test uses, because the tallies outlive a test.
public sealed partial class RefusalsTests : EngineTest
{
    [Fact]
    public void A_flood_of_refusals_writes_a_line_a_second_for_each_kind_and_peer_with_the_number_refused()
    {
        // 150 frames are 2.5 s, so lines are due at the start and after one and two seconds. The
        // last half second stays unwritten.
        for (var frame = 0; frame < 150; frame++)
        {
            for (var i = 0; i < 20; i++)
            {
                // The third argument changes with each call and must not split the tally.
                Refusals.Note(92, "a claim to a pickup that is not there", i);
                Refusals.Note(93, "a claim to a pickup that is not there", i);
            }
            Refusals.Note(92, "a volley before the cool-down", frame);
            Step();
        }

        var counts = Logged.Lines.Select(line => Line().Match(line)).Where(match => match.Success)
            .GroupBy(match => (match.Groups["peer"].Value, match.Groups["kind"].Value), match => int.Parse(match.Groups["count"].Value))
            .ToDictionary(group => group.Key, group => group.ToArray());
        Assert.Equal(3, counts.Count);
        Assert.All(counts.Values, lines => Assert.Equal(3, lines.Length));
        // The first line counts one refusal, and the next two a second each: 20 * 60 = 1200. The
        // tolerance is one frame's worth.
        Assert.Equal([1, 1200, 1200], counts[("92", "a claim")], (counted, wanted) => Math.Abs(counted - wanted) <= 20);
        Assert.Equal([1, 60, 60], counts[("92", "a volley")], (counted, wanted) => Math.Abs(counted - wanted) <= 1);
    }

    /// <summary>
    /// The kind is cut to its first two words, enough to tell a claim from a volley.
    /// </summary>
    [GeneratedRegex(@"^Refused player (?<peer>\d+) (?<count>\d+) time\(s\) since the last such line: (?<kind>a \w+)")]
    private static partial Regex Line();
}
