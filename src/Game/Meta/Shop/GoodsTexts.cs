namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>Texts the goods share.</summary>
internal static class GoodsTexts
{
    /// <summary>The price shown on goods that cost no gems; no real money is taken.</summary>
    public const string NoPrice = "$0.0";

    /// <summary>How long a purchase's toast stays, in seconds.</summary>
    public const float ToastSeconds = 5;
}
