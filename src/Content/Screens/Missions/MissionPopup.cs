using SunnyPlatter.Content.Screens.Ads;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Core.Missions;
using SunnyPlatter.Game.Ui.Hud;
using SunnyPlatter.Game.Ui.Missions;
using SunnyPlatter.Game.Ui.Popups;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Missions;

/// <summary>
/// The mission list of a store's HUD: a panel with a scrolling row per mission, over a dimmed store, with the balances
/// lifted on top so a claimed reward is seen to arrive.
/// </summary>
public static class MissionPopup
{
    private const int SortOrder = 400;
    private const float Spacing = 22;
    private static readonly Vector2 Size = new(980, 1400);

    // On a narrow window the balances at the top right reach over the panel's title; the panel sits below them.
    private static readonly Vector2 BelowBalances = new(0, -140);

    // What each mission shows, in the order the rows are made.
    private static readonly (MissionType Type, string Icon, string Key)[] Missions =
    [
        (MissionType.CustomerAngry, "Phone", "mission-call"),
        (MissionType.CustomerYoutube, "Streamer", "mission-streamer"),
        (MissionType.CustomerDelievery, "Scooter", "mission-rider"),
        (MissionType.EventPromotion, "Tag", "mission-sale"),
        (MissionType.EventStarSession, "Autograph", "mission-fan"),
        (MissionType.RewardRoller, "Skates", "mission-roller"),
        (MissionType.RewardMoneyBag, "MoneyBag", "mission-moneybag"),
        (MissionType.RewardCart, "Cart", "mission-cart"),
    ];

    /// <summary>Builds the popup's screen, switched off, and hands it to the HUD.</summary>
    public static SceneObject Build(UIManager hud)
    {
        var canvas = Kit.Screen("Missions", SortOrder);
        var shade = Dimmer.Create(canvas.Owner);
        shade.Color = shade.Color.WithAlpha(0);
        var dimmer = shade.Owner.Attach(new UiDimmer { image = shade, alpha = Dimmer.Opacity });
        shade.Owner.Active = false;

        var panel = Panel.Create(canvas.Owner, "", Size, Palette.Teal);
        panel.Root.AnchoredPosition = BelowBalances;
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "ui", key = "mission" });
        var list = List(panel.Body.Owner);
        canvas.Owner.Attach(new ClearOfBalances { Panel = panel.Root, FullSize = Size, BottomReserve = BannerStrip.Height + Spacing });

        // The balances and the rewards' flights go over the panel, so they come after it.
        var balances = Kit.Node(canvas.Owner, "Balances");
        balances.Stretch();
        var flightStart = Kit.Node(canvas.Owner, "RewardFrom", new Vector2(10));

        var popup = canvas.Owner.Attach(new Popup_Mission
        {
            dimmer = dimmer,
            panel = panel.Root.Owner,
            itemPrefab = MissionRow.Build,
            container = list,
            missionUIDatas = [.. Missions.Select(mission => new MissionUIData(mission.Type, new IconPicture(mission.Icon), new TextKey("ui", mission.Key)))],
            moneyUIAnchor = balances.Owner,
            moneyAnchor = flightStart,
        });
        if (panel.Close is { } close)
            close.OnClick += () => hud.OpenPopup_Mission(false);
        shade.Owner.Attach(new Button { PressedScale = 1, GreysWhenOff = false }).OnClick += () => hud.OpenPopup_Mission(false);
        hud.missionPopup = popup.Owner;
        canvas.Owner.Active = false;
        return canvas.Owner;
    }

    // A window onto the rows, which stack from the top and scroll when they do not fit.
    private static SceneObject List(SceneObject body)
    {
        var view = Kit.Node(body, "View");
        view.Stretch(0, 0, 0, 30);
        var rows = Kit.Node(view.Owner, "Rows", Vector2.Zero);
        rows.Owner.Attach(new LayoutGroup { Axis = LayoutAxis.Vertical, Spacing = Spacing, FitContent = true, Padding = new Padding(0, 0, 6, 30) });
        view.Owner.Attach(new ScrollView { Content = rows });
        return rows.Owner;
    }
}
