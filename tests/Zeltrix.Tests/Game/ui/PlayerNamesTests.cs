namespace Zeltrix.Tests;

public sealed class PlayerNamesTests
{
    [Theory]
    [InlineData("Bad\nname", "Badname")]
    [InlineData("Bad\0na\ame\r\t", "Badname")]
    [InlineData("\u202Eeman\u202C", "eman")]
    [InlineData("A\u2066B\u2069\u200B\u200E\u2028\u2029\uFEFF", "AB")]
    [InlineData("Zoë 🚀 東京", "Zoë 🚀 東京")]
    public void A_name_keeps_only_what_can_be_shown(string sent, string kept) => Assert.Equal(kept, PlayerNames.Clean(sent));

    // Made here, because a test case's text loses a lone half of a pair on its way to the test.
    [Fact]
    public void A_broken_half_of_a_pair_is_dropped() => Assert.Equal("half  pair", PlayerNames.Clean($"half {'\ud800'} pair"));
}
