using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Shop;

/// <summary>The shop: a tall panel over a dimmed screen with its six rows in a scrolling list.</summary>
public static class ShopPopup
{
    /// <summary>Above the store and the skin screen, below the confirm popup, the balances and the toasts.</summary>
    public const int SortOrder = 900;

    private const float RowSpacing = 28;
    private const float BottomGap = 24;
    private static readonly Vector2 Size = new(1000, 1640);
    private static readonly Vector2 Home = new(0, -60);
    private static readonly Color Band = Color.Hex(0xF5953A);

    public static UiPopup_Shop Build(SceneObject hub)
    {
        var canvas = Kit.Screen("Shop", SortOrder);
        hub.Add(canvas.Owner);
        var shade = Dimmer.Create(canvas.Owner);
        shade.Color = shade.Color.WithAlpha(0);
        var dimmer = shade.Owner.Attach(new UiDimmer { image = shade, alpha = Dimmer.Opacity });
        shade.Owner.Active = false;

        var panel = Panel.Create(canvas.Owner, "", Size, Band);
        panel.Root.At(new Vector2(0.5f), Home);

        // The balances stand over the shop while it is open; a narrow window shortens the list to the room below them.
        canvas.Owner.Attach(new Missions.ClearOfBalances { Panel = panel.Root, FullSize = Size, Home = Home, BottomReserve = Ads.BannerStrip.Height + BottomGap });
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "ui", key = "shop" });
        var control = List(panel.Body.Owner);
        panel.Root.Owner.Active = false;

        var popup = canvas.Owner.Attach(new UiPopup_Shop { dimmer = dimmer, panel = panel.Root.Owner, goods = control });
        popup.eventOpened += () => GlobalUi.I.OpenPopupCurrency();
        popup.eventClosed += CloseBalances;
        if (panel.Close is { } close)
            close.OnClick += popup.Close;
        shade.Owner.Attach(new Button { PressedScale = 1, GreysWhenOff = false }).OnClick += popup.Close;
        return popup;
    }

    // The balances stay up on a screen that shows them anyway: the skin screen keeps them while it is open.
    private static void CloseBalances()
    {
        if (Engine.Current.Scenes.Find<Game.Meta.Skins.SkinUI>() is null)
            GlobalUi.I.ClosePopupCurrency();
    }

    private static ScrollviewGoodsControl List(SceneObject body)
    {
        var view = Kit.Node(body, "View");
        view.Stretch(-20, -20, 0, 20);
        var rows = Kit.Node(view.Owner, "Rows", Vector2.Zero);
        view.Owner.Attach(new ScrollView { Content = rows });
        var control = view.Owner.Attach(new ScrollviewGoodsControl { prefabs = [.. ShopRows.Templates] });
        control.scroller = view.Owner.Attach(new RecyclingList
        {
            Templates = control.prefabs,
            KindOf = index => index,
            HeightOf = control.GetCellViewSize,
            BindRow = control.GetCellView,
            Spacing = RowSpacing,
            Padding = new Padding(20, 20, 10, 30),
        });
        return control;
    }
}
