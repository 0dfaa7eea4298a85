/*
 * Pins the exact texts that three static formatters of UIManager give for amounts and for times.
 */
namespace SunnyPlatter.Game.Tests.Ui;

public sealed class FormatTests
{
    /// <summary>
    /// Digits are cut, not rounded: 999,999 stays 999.99K. Decimals start just past a hundredth
    /// over the unit, so 1,010 is still 1K and 1,011 is 1.01K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5, "-5")]
    [InlineData(1_000, "1K")]
    [InlineData(1_009, "1K")]
    [InlineData(1_010, "1K")]
    [InlineData(1_011, "1.01K")]
    [InlineData(1_099, "1.09K")]
    [InlineData(1_100, "1.10K")]
    [InlineData(12_345, "12.34K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_010_000, "1M")]
    [InlineData(1_010_001, "1.01M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(1_500_000, "1.50M")]
    [InlineData(2_050_000, "2.05M")]
    public void A_short_price_cuts_its_digits(int n, string shown) => Assert.Equal(shown, UIManager.GetNumberStr(n));

    [Theory]
    [InlineData(-1, "", "")]
    [InlineData(5, "5S", "00:05")]
    [InlineData(59, "59S", "00:59")]
    [InlineData(60, "1M 0S", "01:00")]
    [InlineData(75, "1M 15S", "01:15")]
    [InlineData(600, "10M 0S", "10:00")]
    public void Times_read_in_both_forms(int seconds, string spoken, string clock)
    {
        Assert.Equal(spoken, UIManager.SetTimer(seconds));
        // The clock form is asked only from zero up; the -1 row pins just the empty spoken form.
        if (seconds >= 0)
            Assert.Equal(clock, UIManager.SetTimerToNumber(seconds));
    }
}
