namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>A row of the shop: which row it is, and whether the player has it selected.</summary>
public class ScrollviewGoodsData
{
    public string goodsName = "";
    public bool selected;
}

/// <summary>The shop's banner at the top.</summary>
public sealed class ScrollviewGoodsData_Head : ScrollviewGoodsData;

/// <summary>The premium packs.</summary>
public sealed class ScrollviewGoodsData1 : ScrollviewGoodsData;

/// <summary>The packs that stop advertisements.</summary>
public sealed class ScrollviewGoodsData2 : ScrollviewGoodsData;

/// <summary>Money bought with gems.</summary>
public sealed class ScrollviewGoodsData3 : ScrollviewGoodsData;

/// <summary>Gem packs.</summary>
public sealed class ScrollviewGoodsData4 : ScrollviewGoodsData;

/// <summary>The shop's foot.</summary>
public sealed class ScrollviewGoodsData_Tail : ScrollviewGoodsData;
