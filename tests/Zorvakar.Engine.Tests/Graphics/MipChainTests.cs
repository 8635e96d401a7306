namespace Zorvakar.Engine.Tests;

public sealed class MipChainTests
{
    /// <summary>Each pixel is the rounded mean of its two by two, per channel; an odd last row and column drop out.</summary>
    [Fact]
    public void HalvesByAveragingBlocks()
    {
        byte[] pixels =
        [
            .. Pixel(0, 10, 255, 255),
            .. Pixel(4, 20, 255, 0),
            .. Pixel(9, 9, 9, 9),
            .. Pixel(8, 30, 0, 255),
            .. Pixel(1, 40, 0, 0),
            .. Pixel(9, 9, 9, 9),
            .. Pixel(9, 9, 9, 9),
            .. Pixel(9, 9, 9, 9),
            .. Pixel(9, 9, 9, 9),
        ];

        var (width, height, half) = MipChain.Halve(3, 3, pixels);

        Assert.Equal((1, 1), (width, height));
        Assert.Equal(Pixel(3, 25, 128, 128), half);
    }

    /// <summary>A strip stays one pixel thick while its length halves, down to a single pixel.</summary>
    [Fact]
    public void StripsShrinkAlongTheirLengthOnly()
    {
        byte[] column = [.. Pixel(0, 0, 0, 0), .. Pixel(100, 100, 100, 100)];

        var (width, height, half) = MipChain.Halve(1, 2, column);

        Assert.Equal((1, 1), (width, height));
        Assert.Equal(Pixel(50, 50, 50, 50), half);
    }

    private static byte[] Pixel(byte red, byte green, byte blue, byte alpha) => [red, green, blue, alpha];
}
