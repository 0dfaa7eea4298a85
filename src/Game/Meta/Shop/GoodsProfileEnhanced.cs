/*
 * Turns two optional factors into the row's amount text and the announcement lines, reading only
 * its own fields and changing no player state.
 */
using System.Globalization;

namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>A good that names a carrying or walking factor. Nothing applies the factors, so it grants nothing.</summary>
public sealed class GoodsProfileEnhanced : GoodsProfile, IPurchasable
{
    public bool IsMovingCapacityX;
    public int movingcapacityX;
    public bool IsMovingSpeedX;
    public int movingspeedX;

    public string Price => GoodsTexts.NoPrice;

    /// <summary>
    /// Capacity wins when both flags are set: with capacity 2 and speed 3 the row shows x2 alone,
    /// while Purchased lists both.
    /// </summary>
    public string Amount => IsMovingCapacityX ? Factor(movingcapacityX) : IsMovingSpeedX ? Factor(movingspeedX) : "";

    public bool CanPurchase() => true;

    public List<string> Purchased()
    {
        var lines = new List<string>();
        // A factor of 1 or less changes nothing, so it gets no line even with its flag set.
        if (IsMovingCapacityX && movingcapacityX > 1)
            lines.Add(Line("capacity", movingcapacityX));
        if (IsMovingSpeedX && movingspeedX > 1)
            lines.Add(Line("movespeed", movingspeedX));
        return lines;
    }

    private static string Factor(int factor) => "x" + factor.ToString(CultureInfo.InvariantCulture);

    private static string Line(string key, int factor) =>
        string.Format(CultureInfo.InvariantCulture, "{0} x{1}", Localizer.I.GetString("ui", key), factor);
}
