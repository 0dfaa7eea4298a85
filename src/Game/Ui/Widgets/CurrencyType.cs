namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Which balance a counter shows.</summary>
public enum CurrencyType
{
    Money = 0,
    Jewel = 1,

    /// <summary>Star points: a counter of this kind shows nothing by itself.</summary>
    Point = 2,
}
