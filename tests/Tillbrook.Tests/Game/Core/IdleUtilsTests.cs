/*
 * Pins down the text formats for money, durations and dates, along with the percent roll and small
 * text helpers. Most cases are tables of input and expected text, chosen around the points where a
 * format changes. Tests whose result depends on the player's language, the random roll or the log
 * start a game first; the others call IdleUtils directly.
 */
using System.Globalization;

namespace Tillbrook.Tests.Game.Core;

public class IdleUtilsTests
{
    /// <summary>
    /// Gold shows one decimal and gems two, as 1234 does. From somewhere between 98.6 and 99.4 of a
    /// unit decimals go and the value rounds up, so 123,400 reads 124K. Letters start with AA at
    /// 1e15 and move on every three digits, so 1e90 is AZ and 1e93 is BA; 9.8765e97 is 98,765 BA
    /// and keeps only its first digit.
    /// </summary>
    [Theory]
    [InlineData(-0.2, "0", "0")]
    [InlineData(999.4, "999", "999")]
    [InlineData(999.5, "1000", "1000")]
    [InlineData(-3.5, "-4", "-4")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(1234, "1.2K", "1.23K")]
    [InlineData(98_600, "98.6K", "98.6K")]
    [InlineData(99_400, "100K", "100K")]
    [InlineData(123_400, "124K", "124K")]
    [InlineData(999_999, "1000K", "1000K")]
    [InlineData(-1500, "-1.5K", "-1.5K")]
    [InlineData(-150_000, "-150K", "-150K")]
    [InlineData(1e15, "1AA", "1AA")]
    [InlineData(2.5e18, "2.5AB", "2.5AB")]
    [InlineData(2e90, "2AZ", "2AZ")]
    [InlineData(9.8765e97, "90000BA", "90000BA")]
    public void Money_is_shortened(double amount, string gold, string gems)
    {
        // Expected texts are written with a point, but the output follows the machine's culture.
        string point = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;

        Assert.Equal(gold.Replace(".", point), IdleUtils.ConvertCurrency(amount));
        Assert.Equal(gems.Replace(".", point), IdleUtils.ConvertCurrencyGems(amount));
    }

    /// <summary>
    /// Only the unit directly below the largest is shown, and it is left out when zero: 89,998 s is
    /// 1 day, 0 hours and 59 minutes, so it reads "1d". Lower units are cut, not rounded: 7530 s is
    /// 2h 5m 30s and reads "2h 5m". Negative durations read as "0s".
    /// </summary>
    [Theory]
    [InlineData(-5, SystemLanguage.English, "0s")]
    [InlineData(59.9, SystemLanguage.English, "59s")]
    [InlineData(60, SystemLanguage.English, "1m")]
    [InlineData(61, SystemLanguage.English, "1m 1s")]
    [InlineData(125, SystemLanguage.English, "2m 5s")]
    [InlineData(3599, SystemLanguage.English, "59m 59s")]
    [InlineData(3600, SystemLanguage.English, "1h")]
    [InlineData(3700, SystemLanguage.English, "1h 1m")]
    [InlineData(7530, SystemLanguage.English, "2h 5m")]
    [InlineData(89_998, SystemLanguage.English, "1d")]
    [InlineData(90_061, SystemLanguage.English, "1d 1h")]
    [InlineData(97_800, SystemLanguage.English, "1d 3h")]
    [InlineData(2_000_000, SystemLanguage.English, "23d 3h")]
    [InlineData(97_800, SystemLanguage.German, "1T 3h")]
    [InlineData(3599, SystemLanguage.German, "59min 59s")]
    [InlineData(97_800, SystemLanguage.French, "1j 3h")]
    [InlineData(7530, SystemLanguage.Portuguese, "2h 5min")]
    [InlineData(61, SystemLanguage.Spanish, "1min 1s")]
    [InlineData(97_800, SystemLanguage.Japanese, "1日 3時間")]
    [InlineData(900, SystemLanguage.Japanese, "15分")]
    [InlineData(3599, SystemLanguage.Korean, "59분 59초")]
    [InlineData(97_800, SystemLanguage.ChineseSimplified, "1天 3小时")]
    [InlineData(125, SystemLanguage.Ukrainian, "2хв 5с")]
    [InlineData(97_800, SystemLanguage.Russian, "1д 3ч")]
    public void A_duration_reads_its_largest_unit_and_the_next_in_the_players_language(double seconds, SystemLanguage language, string text)
    {
        // The language comes from the running game's save, which is why a game is started for each
        // case.
        using var game = TestGame.Start(Saves.OnMap(2).WithLanguage(language));

        Assert.Equal(text, IdleUtils.GetStrTime(seconds));
    }

    /// <summary>
    /// A repeated unit replaces the earlier one, so "5m 7m" is 420 s and not 720. Amounts may
    /// exceed their unit, as 90m does, and unknown units count as nothing.
    /// </summary>
    [Theory]
    [InlineData("1d 2h 3m 4s", 93_784)]
    [InlineData("5m 7m", 420)]
    [InlineData("90m", 5400)]
    [InlineData("2x", 0)]
    public void Duration_texts_are_read(string text, int seconds) =>
        Assert.Equal(seconds, IdleUtils.ConvertTimeStringToDateTime(text).TotalSeconds);

    [Fact]
    public void Stored_instants_read_back_as_UTC()
    {
        var read = IdleUtils.ConvertStrToDataTime("2024-05-01 13:45:00Z");

        // Kind is compared separately because DateTime equality ignores it.
        Assert.Equal((new DateTime(2024, 5, 1, 13, 45, 0), DateTimeKind.Utc), (read, read.Kind));
        Assert.Equal("2024-05-01 13:45:00Z", IdleUtils.ConvertDataTimeToStr(read));
        Assert.Equal(DateTime.MinValue, IdleUtils.ConvertStrToDataTime("0"));
        Assert.Equal(DateTime.MinValue, IdleUtils.ConvertStrToDataTime(IdleUtils.ConvertDataTimeToStr(DateTime.MinValue)));
        Assert.Throws<FormatException>(() => IdleUtils.ConvertStrToDataTime("yesterday"));
    }

    /// <summary>
    /// The roll has 101 outcomes and p succeeds on p + 1 of them. In 10,100 rolls, 0 percent gives
    /// about 100 hits and 99 percent about 10,000; the margin of 40 is about four standard
    /// deviations. Only -1 and 100 are certain.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 60, 140)]
    [InlineData(99, 9960, 10_040)]
    [InlineData(100, 10_100, 10_100)]
    public void A_percent_succeeds_one_more_time_than_it_says_in_101(int percent, int least, int most)
    {
        using var game = TestGame.Bare();

        Assert.InRange(Enumerable.Range(0, 10_100).Count(_ => IdleUtils.GetBoolByPercent(percent)), least, most);
    }

    [Fact]
    public void Names_and_texts_are_converted()
    {
        using var game = TestGame.Bare();

        Assert.Equal(SystemLanguage.ChineseSimplified, IdleUtils.ConvertToEnum<SystemLanguage>("chinesesimplified"));
        // An unknown name gives the enum's default and a log line instead of an exception.
        Assert.Equal(default, IdleUtils.ConvertToEnum<SystemLanguage>("xyz"));
        Assert.True(game.Log.Has("Invalid enum value: xyz"));
        Assert.Equal("Chinese Simplified", IdleUtils.ConvertToStrWithSpaces(SystemLanguage.ChineseSimplified));
        // Only the first match is replaced; a text without one comes back unchanged.
        Assert.Equal(("a+b-c", "abc"), (IdleUtils.ReplaceText("a-b-c", "-", "+"), IdleUtils.ReplaceText("abc", "-", "+")));
    }
}
