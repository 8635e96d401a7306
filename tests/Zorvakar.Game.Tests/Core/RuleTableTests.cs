/*
 * Checks the game's fixed rules as tables of inputs and results: engine prices, experience levels,
 * written times, part names and player names. The tests call the rules directly and start no game,
 * so they share no state and can run in any order. The rows sit on the edges where a rule changes
 * its answer, and a changed rule needs its rows changed with it.
 */
namespace Zorvakar.Game.Tests;

public sealed class RuleTableTests
{
    /// <summary>
    /// The amounts belong to variants 1 to 5 in order. For the Charger, variants 1 to 3 cost 500,
    /// 700 and 1000 coins, and variants 4 and 5 cost 15 and 20 gems.
    /// </summary>
    [Theory]
    [InlineData(Car.Charger, 500, 700, 1000, 15, 20)]
    [InlineData(Car.Pickup, 620, 870, 1200, 20, 25)]
    [InlineData(Car.Vette, 5000, 7000, 10000, 150, 200)]
    [InlineData(Car.Schoolbus, 18000, 26000, 37000, 560, 750)]
    public void EnginesCostCoinsAndThenGems(Car car, params int[] amounts)
    {
        var expected = amounts.Select((amount, i) => new PriceData(i < 3 ? Currency.Coin : Currency.Gem, amount));

        Assert.Equal(
            expected,
            Enumerable.Range(1, 5).Select(variant => CarDataManager.EDITOR_ONLY_GetCarEnginePriceForPF(car, variant))
        );
    }

    /// <summary>
    /// A level takes 3500 points and the first is level 1. So 3499 is still level 1 at 3499 / 3500,
    /// about 0.9997, and 10500 is three full levels, hence the start of level 4.
    /// </summary>
    [Theory]
    [InlineData(1750, 1, 0.5f)]
    [InlineData(3499, 1, 0.9997f)]
    [InlineData(3500, 2, 0)]
    [InlineData(10500, 4, 0)]
    public void ExperienceMakesLevels(float experience, int level, float progress)
    {
        Assert.Equal(level, ExperienceHelpers.GetLevelByExperience(experience));
        Assert.Equal(progress, ExperienceHelpers.GetExperienceSliderValue(experience), 0.0001f);
    }

    /// <summary>
    /// The number of parts limits the units written, counted from the largest that is not zero:
    /// three parts of 2.03:04:05 leave out the seconds. Units that are zero further down are kept,
    /// as in "1d 0h". Below a minute the version with parts still writes "0m", while the short ones
    /// write the seconds alone.
    /// </summary>
    [Theory]
    [InlineData("2.03:04:05", 4, "2d 3h 4m 5s", "2d 3h", "2d 03h")]
    [InlineData("2.03:04:05", 3, "2d 3h 4m", "2d 3h", "2d 03h")]
    [InlineData("1.00:00:00", 2, "1d 0h", "1d 0h", "1d 00h")]
    [InlineData("03:04:05", 3, "3h 4m 5s", "3h 4m", "03h 04m")]
    [InlineData("00:05:00", 4, "5m 0s", "5m 0s", "05m 00s")]
    [InlineData("00:00:45", 2, "0m 45s", "45s", "45s")]
    [InlineData("00:00:00", 4, "0m 0s", "0s", "00s")]
    public void RemainingTimeIsWrittenFromItsLargestUnit(
        string time,
        int parts,
        string inParts,
        string inShort,
        string inTwoDigits
    )
    {
        var span = TimeSpan.Parse(time, CultureInfo.InvariantCulture);

        Assert.Equal(
            (inParts, inShort, inTwoDigits),
            (span.GetTimeRemaingString(parts), span.GetTimeRemaingString(), span.GetTwoDigitTimeRemaingString())
        );
    }

    /// <summary>
    /// Variants count from 0 and names from 1. An engine entry that is null gets a numbered name,
    /// but variant 7 lies beyond the two engines and is reported as not found. A paintjob gets its
    /// name although no paintjobs are listed.
    /// </summary>
    [Theory]
    [InlineData(CarPart.Engine, 1, "Engine 2")]
    [InlineData(CarPart.Engine, 7, "[Model not found]")]
    [InlineData(CarPart.Exhaust, 0, "Exhaust 1")]
    [InlineData(CarPart.Paintjob, 7, "Paintjob 8")]
    public void APartWithoutADescriptionGetsOne(CarPart part, int variant, string name)
    {
        var info = new CarPartInfo
        {
            carPartInfoScriptableObjectsArray =
            [
                new()
                {
                    car = Car.Vette,
                    Engines = new([null, null]),
                    Exhausts = new([null]),
                },
            ],
        };

        Assert.Equal(name, info.GetCarPartInfoContainer(Car.Vette, part, variant).modelName);
    }

    /// <summary>
    /// Two characters are too few. The barred word is caught in capitals, but not as the beginning
    /// of a longer word. U+202F is a narrow space and may stay; U+202A, U+202E, U+2066 and U+2069
    /// steer the direction of text and could make a name disturb what is written around it, so they
    /// are refused wherever they stand.
    /// </summary>
    [Theory]
    [InlineData("ab", false)]
    [InlineData("abc", true)]
    [InlineData("my,!>name", false)]
    [InlineData("BASTARD", false)]
    [InlineData("bastardo1", true)]
    [InlineData("a\u202Fbc", true)]
    [InlineData("ab\u0007c", false)]
    [InlineData("ab\u202Ac", false)]
    [InlineData("\u202Eabc", false)]
    [InlineData("abc\u2066", false)]
    [InlineData("a\u2069bc", false)]
    public void PlayerNamesAreChecked(string name, bool isAllowed) =>
        Assert.Equal(isAllowed, PlayerNames.FaultOf(name) is null);
}
