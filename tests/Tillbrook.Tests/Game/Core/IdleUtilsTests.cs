using System.Globalization;

namespace Tillbrook.Tests.Game.Core;

public class IdleUtilsTests
{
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
        string point = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;

        Assert.Equal(gold.Replace(".", point), IdleUtils.ConvertCurrency(amount));
        Assert.Equal(gems.Replace(".", point), IdleUtils.ConvertCurrencyGems(amount));
    }

    [Theory]
    [InlineData(59.9, "59s", "59s", "0h 0m")]
    [InlineData(60, "1m 0s", "1m 0s", "0h 1m")]
    [InlineData(3599, "59m 59s", "59m 59s", "0h 59m")]
    [InlineData(7530, "2h 5m 30s", "2h 5m", "2h 5m")]
    [InlineData(97_800, "3h 10m 0s", "1d 3h", "1d 3h")]
    public void Durations_have_three_forms(double seconds, string timer, string condensed, string forEvents)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(
            (timer, condensed, forEvents),
            (IdleUtils.GetStrTime((decimal)seconds), span.ToCondensedTimeFormat(), span.ToEventTimeFormat()));
    }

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

        Assert.Equal((new DateTime(2024, 5, 1, 13, 45, 0), DateTimeKind.Utc), (read, read.Kind));
        Assert.Equal("2024-05-01 13:45:00Z", IdleUtils.ConvertDataTimeToStr(read));
        Assert.Equal(DateTime.MinValue, IdleUtils.ConvertStrToDataTime("0"));
        Assert.Equal(DateTime.MinValue, IdleUtils.ConvertStrToDataTime(IdleUtils.ConvertDataTimeToStr(DateTime.MinValue)));
        Assert.Throws<FormatException>(() => IdleUtils.ConvertStrToDataTime("yesterday"));
    }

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
        Assert.Equal(default, IdleUtils.ConvertToEnum<SystemLanguage>("xyz"));
        Assert.True(game.Log.Has("Invalid enum value: xyz"));
        Assert.Equal("Chinese Simplified", IdleUtils.ConvertToStrWithSpaces(SystemLanguage.ChineseSimplified));
        Assert.Equal(("a+b-c", "abc"), (IdleUtils.ReplaceText("a-b-c", "-", "+"), IdleUtils.ReplaceText("abc", "-", "+")));
    }
}
