/*
 * Checks the chain of ever smaller pictures that MipChain.Below makes from packed pixels, leaving
 * out the full-size one, with inputs small enough to average by hand.
 */
namespace Velmora.Tests.DesktopTests;

public class MipChainTests
{
    private const uint Black = 0xFF000000;
    private const uint White = 0xFFFFFFFF;

    [Fact]
    public void EachLevelHalvesDownToOnePixelAndAveragesEveryChannel()
    {
        // Mowing stripes: eight light columns, then eight darker ones, two rows high.
        uint[] stripes = [.. Enumerable.Range(0, 32).Select(i => i % 16 < 8 ? White : 0xFF_EE_EE_EE)];

        var levels = MipChain.Below(16, 2, stripes);

        Assert.Equal([(8, 1), (4, 1), (2, 1), (1, 1)], levels.Select(level => (level.Width, level.Height)));
        Assert.Equal([White, White, 0xFF_EE_EE_EE, 0xFF_EE_EE_EE], levels[1].Pixels);
        // White and the darker stripe first mix at this last level: (255 + 238) / 2 = 246.5,
        // rounded up to F7.
        Assert.Equal(0xFF_F7_F7_F7, levels[^1].Pixels[0]);
    }

    [Fact]
    public void AnOddSideDropsItsLastColumnAndTransparencyIsAveragedLikeColour()
    {
        var levels = MipChain.Below(3, 1, [Black, 0x00FFFFFF, White]);

        Assert.Equal((1, 1), (levels[0].Width, levels[0].Height));
        // Only the first two pixels count: 255 and 0 average to 127.5 in each channel, rounded up
        // to 80.
        Assert.Equal(0x80808080u, levels[0].Pixels[0]);
    }
}
