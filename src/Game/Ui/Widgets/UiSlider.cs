/*
 * Fills a gauge to the share cur / max and writes both numbers the same way in every language.
 */
using System.Globalization;

namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>A gauge of a value against its maximum, with optional labels of both.</summary>
public sealed class UiSlider : Component
{
    public bool isDecimal;
    public required Image gauge;
    public Label? tmvalueCur;
    public Label? tmvalueMax;

    public void SetValue(float cur, float max, bool wholeNumbers)
    {
        isDecimal = wholeNumbers;
        var share = cur / max;
        // Zero of zero gives NaN and shows empty, as a negative share does; 15 of 10 gives 1.5 and
        // is capped at full.
        gauge.FillAmount = float.IsNaN(share) || share < 0 ? 0 : MathF.Min(1, share);
        var format = wholeNumbers ? "0" : "0.0";
        tmvalueCur?.Text = cur.ToString(format, CultureInfo.InvariantCulture);
        tmvalueMax?.Text = max.ToString(format, CultureInfo.InvariantCulture);
    }
}
