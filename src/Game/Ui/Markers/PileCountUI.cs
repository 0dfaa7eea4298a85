using System.Globalization;

namespace SunnyPlatter.Game.Ui.Markers;

/// <summary>The tag beside a pile that holds more than it shows: how many things it holds.</summary>
public sealed class PileCountUI : PoolBehaviour
{
    public Label? countTxt;

    private int shown = -1;

    public void ShowCount(int count)
    {
        if (count == shown || countTxt is null)
            return;
        shown = count;
        countTxt.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
