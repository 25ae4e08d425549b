using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class LightTests
{
    // In colour, white of some alpha is the same byte four times over.
    [Fact]
    public void The_white_pictures_of_light_keep_a_byte_a_pixel()
    {
        foreach (var picture in new[] { ThreatArt.Shield, PowerArt.Shaft })
            Assert.Equal(picture.Width * picture.Height, picture.Pixels.Length);
    }
}
