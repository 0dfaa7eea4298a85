using System.Globalization;

namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int SecondsPerMinute = 60;

    /// <summary>A short price: 1.01K, 12.34K, 1.50M. The digits after the point are cut, never rounded.</summary>
    public static string GetNumberStr(int n) => n switch
    {
        < Thousand => Text(n),
        < Million => Short(n / Thousand, n % Thousand, Thousand / 100, "K"),
        _ => Short(n / Million, n % Million, Million / 100, "M"),
    };

    /// <summary>"59S", "1M 15S"; nothing for a negative time.</summary>
    public static string SetTimer(int seconds) => seconds switch
    {
        < 0 => "",
        < SecondsPerMinute => Text(seconds) + "S",
        _ => Text(seconds / SecondsPerMinute) + "M " + Text(seconds % SecondsPerMinute) + "S",
    };

    /// <summary>"01:15", "10:00".</summary>
    public static string SetTimerToNumber(int seconds) =>
        Padded(seconds / SecondsPerMinute) + ":" + Padded(seconds % SecondsPerMinute);

    // The rest is shown in hundredths of the unit; one of at most a hundredth counts as none.
    private static string Short(int whole, int rest, int hundredth, string unit)
    {
        if (rest >= hundredth * 10)
            return Text(whole) + "." + Text(rest / hundredth) + unit;
        if (rest > hundredth)
            return Text(whole) + ".0" + Text(rest / hundredth) + unit;
        return Text(whole) + unit;
    }

    private static string Padded(int n) => (n <= 9 ? "0" : "") + Text(n);

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
