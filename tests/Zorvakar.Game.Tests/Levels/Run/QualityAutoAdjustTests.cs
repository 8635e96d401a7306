/*
 * Feeds QualityAutoAdjust a steady frame rate that changes once, and checks the quality level and
 * the stored Android shadow choice.
 */
namespace Zorvakar.Game.Tests;

public sealed class QualityAutoAdjustTests
{
    [Theory]
    [InlineData(Platform.Android, Quality.Normal, 58, 53, Quality.High, true)]
    [InlineData(Platform.Android, Quality.Normal, 58, 51, Quality.Normal, false)]
    [InlineData(Platform.Android, Quality.Normal, 55, 60, Quality.Normal, false)]
    [InlineData(Platform.iOS, Quality.High, 34, 60, Quality.Normal, null)]
    [InlineData(Platform.iOS, Quality.High, 40, 20, Quality.High, null)]
    [InlineData(Platform.PC, Quality.High, 10, 10, Quality.High, null)]
    public void PhonesChooseByTheFrameRate(
        Platform platform,
        int before,
        float early,
        float late,
        int after,
        bool? stored
    )
    {
        using var host = new HeadlessHost();
        Quality.Level = before;
        var adjust = new QualityAutoAdjust(platform);
        // Ninety steps of 0.1 seconds: six seconds at the early rate, then three at the late one.
        // On Android the late rate can undo a raise, as 51 does and 53 does not.
        for (var tenths = 0; tenths < 90; tenths++)
            adjust.Update(0.1f, tenths < 60 ? early : late);

        Assert.Equal(after, Quality.Level);
        // Null stands for no stored choice, which is different from a stored false.
        Assert.Equal(stored, PlayerPrefsHelper.HasSetShadowsAndroid() ? PlayerPrefsHelper.UseShadowsAndroid : null);
    }
}
