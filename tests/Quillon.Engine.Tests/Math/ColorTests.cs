/*
 * Checks the conversion between float colour channels and 8-bit values, including rounding,
 * clamping and the hex form.
 */
using Xunit;

namespace Quillon.Engine.Tests.Math;

public class ColorTests
{
    [Theory]
    [InlineData(0.5f, 128)]        // 127.5: the half goes to the even neighbour
    [InlineData(0.7254902f, 185)]
    [InlineData(0.5294118f, 135)]
    [InlineData(0.015686275f, 4)]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(-0.2f, 0)]         // clamped into 0..1 first
    [InlineData(1.7f, 255)]
    public void Channels_read_as_8_bit_values_rounded_half_to_even_and_clamped(float channel, int expected) =>
        Assert.Equal(expected, Color.ToByte(channel));

    [Fact]
    public void Eight_bit_colours_convert_back_to_the_same_bytes()
    {
        // 185 is stored as about 0.72549 and has to come back as 185, not 184.
        var c = Color.FromBytes(185, 255, 135, 75);
        Assert.Equal(((byte)185, (byte)255, (byte)135, (byte)75), c.ToBytes());
        Assert.Equal(75 / 255f, c.A);
        // With no alpha given, both ways of building the colour must agree on it.
        Assert.Equal(Color.FromBytes(0x33, 0xCC, 0xFF), Color.FromHex("#33CCFF"));
    }
}
