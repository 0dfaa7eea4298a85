using SunnyPlatter.Content.Screens.Ads;
using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Stores;
using SunnyPlatter.Content.Stores.Plans;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Map;

/// <summary>
/// The world map, laid over the store it was opened from: a town to drag about with a plot for each store, a balloon
/// over every store the player can see, the way back, the head office, and the map's popups.
/// </summary>
public static class WorldMapScene
{
    public const int SortOrder = 400;
    public const int PopupOrder = 450;
    private const float Margin = 40;
    private const float SideButton = 170;

    /// <summary>The stores' plans in map order, and where each stands on the map.</summary>
    public static readonly IReadOnlyList<(StorePlan Plan, Vector2 At)> Plots =
    [
        (FirstStore.Plan, new(-550, 180)),
        (SecondStore.Plan, new(820, 200)),
        (ThirdStore.Plan, new(-150, -560)),
        (FourthStore.Plan, new(1190, -560)),
        (FifthStore.Plan, new(-1550, 250)),
    ];

    private const float TallTitleScale = 0.62f;
    private const float TallTitleGap = 20;
    private static readonly Vector2 TitleSize = new(560, 130);
    private static readonly Vector2 PlotSize = new(560, 400);
    private static readonly Vector2 BuildingSize = new(600, 520);
    private static readonly Vector2 NameSize = new(420, 86);

    public static IEnumerable<SceneObject> Build()
    {
        var canvas = Kit.Screen("WorldMap", SortOrder);
        var window = Kit.Node(canvas.Owner, "Window");
        window.Stretch();
        window.Owner.Attach(new Image { Color = Palette.Grass });
        var content = Kit.Node(window.Owner, "Content", MapArt.Size);
        window.Owner.Attach(new MapPan { content = content });
        MapArt.Paint(content.Owner, [.. Plots.Select(plot => plot.At)], PlotSize);
        foreach (var (plan, at) in Plots)
            Cell(content.Owner, plan, at);

        var back = HudKit.IconButton(canvas.Owner, "Back", "Back", Palette.Tomato, SideButton, "map-back");
        back.Owner.Get<UiRect>().Place(new Vector2(0, 1), new Vector2(SideButton), new Vector2(Margin, -Margin - 10));
        var title = HudKit.Banner(canvas.Owner, "Title", TitleSize, 64);
        var titleRect = title.Owner.Parent!.Get<UiRect>().Place(new Vector2(0.5f, 1), TitleSize, new Vector2(0, -Margin - 10));

        // A tall window shows the balances over the title's middle while a popup is open: there the title sits smaller
        // beside the back button, level with its middle.
        titleRect.Owner.Attach(new AspectPlacement
        {
            rect = titleRect,
            wideAnchor = new Vector2(0.5f, 1),
            wideOffset = new Vector2(0, -Margin - 10),
            tallAnchor = new Vector2(0, 1),
            tallOffset = new Vector2(Margin + SideButton + TallTitleGap, -Margin - 10 - ((SideButton - (TitleSize.Y * TallTitleScale)) / 2)),
            tallScale = TallTitleScale,
        });
        title.Owner.Attach(new LocalizedLabel { label = title, table = "ui", key = "map-title" });
        var office = HudKit.IconButton(canvas.Owner, "Office", "Office", Palette.Teal, SideButton, "map-office");

        // Clear of the banner along the bottom edge, whose strip would hide the button's caption.
        office.Owner.Get<UiRect>().Place(new Vector2(1, 0), new Vector2(SideButton), new Vector2(-Margin, BannerStrip.Height + Margin));
        var officeDot = HudKit.RedDot(office.Owner);
        office.Owner.Active = false;

        var popups = Kit.Screen("WorldMapPopups", PopupOrder);
        var map = canvas.Owner.Attach(new WorldMapBehaviour
        {
            worldmapContent = content,
            officeBtn = office.Owner,
            officeBtnReddot = officeDot,
            balloonPrefabs = MapBalloons.Templates(),
            popups = [EarningsPopup.Build(popups.Owner), MapPopups.Next(popups.Owner), MapPopups.OpenNewStore(popups.Owner)],
        });
        back.OnClick += map.OnClickBack;
        office.OnClick += map.OnClickOffice;
        yield return canvas.Owner;
        yield return popups.Owner;
    }

    private static void Cell(SceneObject content, StorePlan plan, Vector2 at)
    {
        var rect = Kit.Node(content, plan.SceneName, PlotSize);
        rect.AnchoredPosition = at;
        var building = Kit.Box(rect.Owner, "Building", Color.White, BuildingSize, 0).At(new Vector2(0.5f), new Vector2(0, 60));
        building.Picture = MapModels.Store(plan);
        building.RaycastTarget = false;
        var sign = Kit.Box(rect.Owner, "Sign", plan.Palette.Brand.Darker(0.1f), NameSize, NameSize.Y / 2).At(new Vector2(0.5f, 0), new Vector2(0, -30));
        sign.OutlineColor = Color.White;
        sign.OutlineWidth = 6;
        sign.RaycastTarget = false;
        var name = Kit.OutlinedText(sign.Owner, "Name", "", NameSize - new Vector2(36, 12), 44, plan.Palette.Brand.Darker(0.55f));
        name.MinFontSize = 20;
        name.Owner.Attach(new LocalizedLabel { label = name, table = "game", key = plan.SceneName });

        if (GlobalData.I is { } data && data.TryGetStage(plan.SceneName, out var profile))
            rect.Owner.Attach(new WorldMapStageCell { stageCurrent = profile!, slotoffset = new Vector2(0, (PlotSize.Y / 2) + 230) });
    }
}
