using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Shop;

/// <summary>The templates of the shop's six rows, in row order: a banner, four kinds of packs, and a foot.</summary>
public static class ShopRows
{
    private const float Radius = 48;
    private const float TitleHeight = 110;
    private static readonly Vector2 BuySize = new(420, 140);
    private static readonly Color Unselected = Palette.Cream.Darker(0.06f);
    private static readonly Color Selected = Palette.Sun.Lighter(0.55f);

    public static IReadOnlyList<Template<SceneObject>> Templates { get; } = [Head, Premium, AdsFree, Cash, Gems, Tail];

    private static SceneObject Head()
    {
        var (root, cell, _) = Row("Head", "shop-head", Palette.Sun, withTitle: false);
        Kit.Icon(root, "Bag", new Vector2(150)).At(new Vector2(0, 0.5f), new Vector2(40, 0));
        var text = Kit.OutlinedText(root, "Slogan", "", new Vector2(640, 150), 64, Palette.Sun.Darker(0.5f)).At(new Vector2(0, 0.5f), new Vector2(210, 0));
        text.Owner.Attach(new LocalizedLabel { label = text, table = "ui", key = "shop-head" });
        cell.panel!.Color = cell.unSelectedColor = Palette.Sun.Lighter(0.3f);
        return root;
    }

    private static SceneObject Premium()
    {
        var (root, cell, body) = Row("Premium", "shop-premium", Palette.Gem);
        cell.productId = ShopGoods.PremiumPack;
        var hero = Kit.Box(body, "Hero", Color.White, new Vector2(360, 480)).At(new Vector2(0, 1), new Vector2(20, -10));
        hero.Picture = new ModelPicture(() => Cast.Skin(1), Yaw: 200, Pitch: 8);
        hero.RaycastTarget = false;
        var goods = Kit.Node(body, "Goods", new Vector2(480, 480));
        goods.Place(new Vector2(1, 1), goods.SizeDelta, new Vector2(-20, -10));
        goods.Owner.Attach(new LayoutGroup { Axis = LayoutAxis.Vertical, Spacing = 16 });
        foreach (var good in ShopGoods.Premium())
            cell.package.Add(Line(goods.Owner, good));
        Buy(root, cell);
        return root;
    }

    private static SceneObject AdsFree() => TileRow("AdsFree", "shop-adsfree", FatButton.Blue, ShopGoods.AdsFreePack,
        ShopGoods.AdsFreePacks(), new TileStrip(new Vector2(800, 300), Drop: 10, Spacing: 40));

    // Each bundle of money is bought alone, for its gems, as often as wanted; so the row has no product name.
    private static SceneObject Cash() => TileRow("Cash", "shop-cash", Palette.Money, productId: null,
        ShopGoods.Cash(), new TileStrip(new Vector2(860, 460), Drop: 10, Spacing: 24));

    private static SceneObject Gems() => TileRow("Gems", "shop-gems", Palette.Gem, ShopGoods.GemPacks,
        ShopGoods.GemPiles(), new TileStrip(new Vector2(860, 420), Drop: 20, Spacing: 24));

    // A row of tiles. With a product name the row is taken whole by its take button; without one each tile is bought alone.
    private static SceneObject TileRow(string name, string titleKey, Color band, string? productId, IEnumerable<GoodsProfile> goods, TileStrip layout)
    {
        var (root, cell, body) = Row(name, titleKey, band);
        var strip = Strip(body, layout);
        foreach (var good in goods)
            cell.package.Add(Tile(strip, good, priced: productId is null));
        if (productId is not null)
        {
            cell.productId = productId;
            Buy(root, cell);
        }

        return root;
    }

    // A centred row of tiles hanging below a row's title.
    private static SceneObject Strip(SceneObject body, TileStrip layout)
    {
        var goods = Kit.Node(body, "Goods", layout.Size);
        goods.Place(new Vector2(0.5f, 1), goods.SizeDelta, new Vector2(0, -layout.Drop));
        goods.Owner.Attach(new LayoutGroup { Axis = LayoutAxis.Horizontal, Spacing = layout.Spacing, AxisAlignment = 0.5f });
        return goods.Owner;
    }

    private static SceneObject Tail()
    {
        var (root, _, _) = Row("Tail", "shop-tail", Palette.Teal, withTitle: false);
        var text = Kit.Text(root, "Note", "", new Vector2(820, 150), 44, Palette.Ink.WithAlpha(0.7f));
        text.Wrap = true;
        text.Owner.Attach(new LocalizedLabel { label = text, table = "ui", key = "shop-tail" });
        return root;
    }

    // A row: its panel, which selects the row when tapped, its title band and the area below it for its goods.
    private static (SceneObject Root, ScrollviewGoodsCell Cell, SceneObject Body) Row(string name, string titleKey, Color colour, bool withTitle = true)
    {
        var root = new SceneObject(name);
        root.Attach(new UiRect { SizeDelta = new Vector2(0, 200) });
        var panel = Kit.Fill(root, "Panel", Unselected, Radius);
        panel.OutlineColor = colour.Darker(0.1f);
        panel.OutlineWidth = 6;
        var cell = root.Attach(new ScrollviewGoodsCell { panel = panel, selectedColor = Selected, unSelectedColor = Unselected });
        panel.Owner.Attach(new Button { PressedScale = 1, GreysWhenOff = false }).OnClick += cell.OnSelected;

        var body = Kit.Node(root, "Body");
        body.Stretch(20, 20, 20, withTitle ? TitleHeight + 20 : 20);
        if (withTitle)
        {
            var band = Kit.Box(root, "Band", colour, new Vector2(560, TitleHeight - 10), (TitleHeight - 10) / 2).At(new Vector2(0.5f, 1), new Vector2(0, -18));
            band.BottomColor = colour.Darker(0.12f);
            band.RaycastTarget = false;
            var title = Kit.OutlinedText(band.Owner, "Title", "", new Vector2(520, TitleHeight - 24), 56, colour.Darker(0.5f));
            title.Owner.Attach(new LocalizedLabel { label = title, table = "ui", key = titleKey });
        }

        return (root, cell, body.Owner);
    }

    // A good as a line of a pack: its picture and what it is.
    private static GoodsPurchasable Line(SceneObject parent, GoodsProfile profile)
    {
        var line = Kit.Node(parent, profile.alias, new Vector2(480, 140));
        var strip = Kit.Fill(line.Owner, "Strip", Color.White.WithAlpha(0.7f), 36);
        strip.RaycastTarget = false;
        var icon = Kit.Box(line.Owner, "Icon", Color.White, new Vector2(120)).At(new Vector2(0, 0.5f), new Vector2(14, 0));
        icon.RaycastTarget = false;
        // A good with an amount keeps its name clear of the number, so that a long name shrinks rather than runs under it.
        const float AmountWidth = 120;
        var counted = profile is GoodsProfileJewel;
        var what = Kit.Text(line.Owner, "What", "", new Vector2(counted ? 320 - AmountWidth - 10 : 320, 110), 48).At(new Vector2(0, 0.5f), new Vector2(148, 0));
        what.Alignment = TextAlign.Left;
        what.Weight = FontWeight.Heavy;
        what.Owner.Attach(new LocalizedLabel { label = what, table = "ui", key = KeyOf(profile) });
        var amount = counted
            ? Kit.OutlinedText(line.Owner, "Amount", "", new Vector2(AmountWidth, 90), 52, Palette.Gem.Darker(0.4f)).At(new Vector2(1, 0.5f), new Vector2(-16, 0))
            : null;
        return line.Owner.Attach(new GoodsPurchasable { profile = profile, icon = icon, amount = amount });
    }

    // A good as a tile of its own: its picture, its amount and, when it costs gems, the button that buys it alone.
    private static GoodsPurchasable Tile(SceneObject parent, GoodsProfile profile, bool priced)
    {
        var tile = Kit.Node(parent, profile.alias, new Vector2(270, priced ? 440 : 400));
        var face = Kit.Fill(tile.Owner, "Face", Color.White, 40);
        face.BottomColor = Palette.Cream;
        face.OutlineColor = Palette.Ink.WithAlpha(0.15f);
        face.OutlineWidth = 5;
        face.RaycastTarget = false;
        var icon = Kit.Box(tile.Owner, "Icon", Color.White, new Vector2(170)).At(new Vector2(0.5f, 1), new Vector2(0, -20));
        icon.RaycastTarget = false;
        var amount = Kit.OutlinedText(tile.Owner, "Amount", "", new Vector2(240, 80), 60, Palette.Ink).At(new Vector2(0.5f, 1), new Vector2(0, -200));
        var good = tile.Owner.Attach(new GoodsPurchasable { profile = profile, icon = icon, amount = amount });
        if (profile is GoodsProfileAdsfree)
        {
            // Words, not a number: room for two lines down to the price, so that a long name wraps instead of shrinking.
            amount.Owner.Attach(new LocalizedLabel { label = amount, table = "ui", key = "adsfree" });
            amount.FontSize = 44;
            amount.Owner.Get<UiRect>().SizeDelta = new Vector2(240, 112);
        }

        if (priced)
        {
            var buy = FatButton.Create(tile.Owner, "Buy", ButtonKind.Gem, "", new Vector2(230, 110), "Gem");
            buy.Rect.At(new Vector2(0.5f, 0), new Vector2(0, 30));
            good.price = buy.Label;
            buy.Button.OnClick += good.PurchaseSingle;
        }
        else
        {
            var price = Kit.Text(tile.Owner, "Price", "", new Vector2(240, 60), 40, Palette.Ink.WithAlpha(0.55f)).At(new Vector2(0.5f, 0), new Vector2(0, 24));
            good.price = price;
        }

        return good;
    }

    // The row's take button, and in its place once the row is owned, a tick.
    private static void Buy(SceneObject row, ScrollviewGoodsCell cell)
    {
        var take = FatButton.Create(row, "Take", ButtonKind.Money, "", BuySize);
        take.Rect.At(new Vector2(0.5f, 0), new Vector2(0, 40));
        take.Label.Owner.Attach(new LocalizedLabel { label = take.Label, table = "ui", key = "free" });
        take.Button.OnClick += cell.ProcessPurchase;
        var owned = Kit.Box(row, "Owned", Palette.Money.Lighter(0.55f), BuySize, BuySize.Y / 2).At(new Vector2(0.5f, 0), new Vector2(0, 40));
        owned.OutlineColor = Palette.Money;
        owned.OutlineWidth = 6;
        owned.RaycastTarget = false;
        Kit.Icon(owned.Owner, "Check", new Vector2(100)).At(new Vector2(0, 0.5f), new Vector2(30, 0));
        var text = Kit.Text(owned.Owner, "Text", "", new Vector2(260, 100), 52, Palette.Money.Darker(0.45f)).At(new Vector2(0, 0.5f), new Vector2(140, 0));
        text.Weight = FontWeight.Heavy;
        text.Owner.Attach(new LocalizedLabel { label = text, table = "ui", key = "shop-owned" });
        (cell.btnActive, cell.btnDeactive) = (take.Rect.Owner, owned.Owner);
    }

    private static string KeyOf(GoodsProfile profile) => profile switch
    {
        GoodsProfileSkin => "shop-heroskin",
        GoodsProfileAdsfree => "adsfree",
        _ => "gems",
    };
}

/// <summary>How a shop row lays its tiles out: the strip's size, how far below the title it hangs, and the gap between tiles.</summary>
internal readonly record struct TileStrip(Vector2 Size, float Drop, float Spacing);
