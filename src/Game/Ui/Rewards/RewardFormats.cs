using System.Globalization;

namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>How the reward popups write amounts, with the decimal mark of the language being read, as the balance does.</summary>
public static class RewardFormats
{
    private const int Thousand = 1000;
    private const int Decimals = 2;

    /// <summary>
    /// An amount in short: below a thousand as it is, from a thousand in thousands with a "K", rounded to two decimals
    /// without trailing zeros (1,235 is "1.24K"); nothing at all for 0.
    /// </summary>
    public static string ShortMoney(int amount)
    {
        if (amount == 0)
            return "";
        if (Math.Abs(amount) < Thousand)
            return amount.ToString(CultureInfo.InvariantCulture);
        var thousands = Math.Round((decimal)amount / Thousand, Decimals, MidpointRounding.AwayFromZero);
        return thousands.ToString("0.##", Numbers) + "K";
    }

    /// <summary>Minutes as a decimal number with the word for minutes, set as the language sets it ("2 min", "2分").</summary>
    public static string Minutes(float minutes) =>
        Localizer.I.GetString("ui", "min", minutes.ToString("0.##", Numbers));

    private static NumberFormatInfo Numbers => Engine.Current.Strings.Selected.Numbers;
}
