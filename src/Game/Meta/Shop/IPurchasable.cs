namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>A good the shop can hand over: how it looks in its row, whether it can be had now, and what it grants.</summary>
public interface IPurchasable
{
    Picture? Icon { get; }

    string Price { get; }

    string Amount { get; }

    bool CanPurchase();

    /// <summary>Grants the good and returns a line for each thing it granted, to announce; possibly none.</summary>
    List<string> Purchased();
}
