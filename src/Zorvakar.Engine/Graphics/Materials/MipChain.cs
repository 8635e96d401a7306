namespace Zorvakar.Engine;

/// <summary>
/// The ever smaller copies of a picture that are sampled when it is seen from afar. They are made here and not by the
/// graphics driver, since a software driver first compiles a program of its own for that, which holds up the first
/// frames by a tenth of a second or more.
/// </summary>
public static class MipChain
{
    private const int BytesPerPixel = 4;

    /// <summary>
    /// The next smaller copy of an RGBA picture: half as wide and high, rounded down but at least one pixel, each pixel
    /// the mean of the two by two that it covers. An odd last row or column is left out, as the driver does.
    /// </summary>
    public static (int Width, int Height, byte[] Pixels) Halve(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var halfWidth = Math.Max(1, width / 2);
        var halfHeight = Math.Max(1, height / 2);
        var half = new byte[halfWidth * halfHeight * BytesPerPixel];
        var rowBytes = width * BytesPerPixel;
        var next = 0;
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = pixels.Slice(Math.Min(2 * y, height - 1) * rowBytes, rowBytes);
            var lower = pixels.Slice(Math.Min(2 * y + 1, height - 1) * rowBytes, rowBytes);
            for (var x = 0; x < halfWidth; x++)
            {
                var left = Math.Min(2 * x, width - 1) * BytesPerPixel;
                var right = Math.Min(2 * x + 1, width - 1) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = upper[left + channel] + upper[right + channel] + lower[left + channel];
                    half[next++] = (byte)((sum + lower[right + channel] + 2) / 4);
                }
            }
        }
        return (halfWidth, halfHeight, half);
    }
}
