/*
 * Fills the goods list shortly after the popup opens and empties it on closing. OnOpened starts a
 * timed sequence that ends in AddRows, which feeds Rows to the list control one by one.
 */
namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>The shop, where gems, money, skins and the ad-free pass are had. Its rows are built anew at every opening.</summary>
public sealed partial class UiPopup_Shop : UiPopup
{
    private const float RowsDelaySeconds = 0.25f;

    public ScrollviewGoodsControl? goods;
    public Sequence? _seq;

    /// <summary>The rows, top to bottom.</summary>
    public static IEnumerable<ScrollviewGoodsData> Rows() =>
    [
        new ScrollviewGoodsData_Head { goodsName = "head" },
        new ScrollviewGoodsData1 { goodsName = "premium packs" },
        new ScrollviewGoodsData2 { goodsName = "ads free packs" },
        new ScrollviewGoodsData3 { goodsName = "cash packs" },
        new ScrollviewGoodsData4 { goodsName = "jewel packs" },
        new ScrollviewGoodsData_Tail { goodsName = "tail" },
    ];

    public override void OnConfirm() => base.OnConfirm();

    protected override void OnOpened(object?[]? args)
    {
        base.OnOpened(args);
        // Reopening within the 0.25 second wait would otherwise leave two sequences, each calling
        // AddRows.
        _seq?.Kill();
        _seq = new Sequence(Owner).Wait(RowsDelaySeconds).Call(AddRows).InRealTime().Lasting();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        // Stopped before the clearing, or a shop closed during the wait would still get its rows
        // afterwards.
        _seq?.Kill();
        goods?.RemoveCellAll();
    }

    private void AddRows()
    {
        if (goods is null)
            return;
        // AddCell appends, and templates go by row position, so leftover rows would shift the new
        // ones onto wrong templates.
        goods.RemoveCellAll();
        foreach (var row in Rows())
            goods.AddCell(row);
    }
}
