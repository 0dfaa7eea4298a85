using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Skins;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Skins;

/// <summary>
/// The skin screen, laid over a store: the title and the way back at the top, the chosen skin turning on its stand in
/// the middle with its name and abilities, and the strip of cards along the foot.
/// </summary>
public static class SkinScene
{
    /// <summary>Above the store's screens, below the shop.</summary>
    public const int SortOrder = 600;

    private const float PreviewHalfHeight = 1.7f;
    private const float StripHeight = 700;

    // The chosen card stands larger than the others; it clears the banner's strip along the bottom edge.
    private const float StripLift = Ads.BannerStrip.Height + 24;
    private static readonly Vector3 StageFarAway = new(0, -400, 0);
    // Low enough that the camera, looking down a little, sees the figure whole in the middle of the picture.
    private static readonly Vector3 StandPlace = new(0, -2.26f, 6);
    private static readonly Vector2 PreviewSize = new(900, 720);
    // Long enough for the longer names of an ability, as a staff's carrying capacity in German, on one line.
    private static readonly Vector2 LineSize = new(580, 80);
    private const float ValueWidth = 100;
    private static readonly Vector2 TitleSize = new(620, 130);
    private const float TitleTop = 40;
    private const float CloseSide = 140;
    private const float CloseLeft = 40;
    private const float TallTitleGap = 20;
    private const float TallTitleScale = 0.6f;

    public static IEnumerable<SceneObject> Build()
    {
        var (stage, turntable, models) = Stage();
        var canvas = Kit.Screen("Skins", SortOrder);
        var backdrop = Kit.Fill(canvas.Owner, "Backdrop", Palette.Teal.Lighter(0.55f));
        backdrop.BottomColor = Palette.Cream;

        var preview = Kit.Node(canvas.Owner, "Preview", PreviewSize);
        preview.Place(new Vector2(0.5f, 1), PreviewSize, new Vector2(0, -190));
        var floor = Kit.Box(preview.Owner, "Floor", Palette.Teal.Darker(0.1f).WithAlpha(0.35f), new Vector2(360, 80), 40).At(new Vector2(0.5f, 0), new Vector2(0, 40));
        floor.Softness = 30;
        floor.RaycastTarget = false;
        preview.Owner.Attach(new Image { Picture = new LivePicture(stage, PreviewHalfHeight, Pitch: 10) });
        var swipe = preview.Owner.Attach(new SwipeRotateObject { targetObject = turntable });

        var name = Kit.OutlinedText(canvas.Owner, "Name", "", new Vector2(800, 120), 84, Palette.Teal.Darker(0.5f));
        name.At(new Vector2(0.5f, 1), new Vector2(0, -790));
        var lines = Abilities(canvas.Owner);

        var (view, content) = Strip(canvas.Owner);
        var close = CloseButton(canvas.Owner);
        Title(canvas.Owner);

        var screen = canvas.Owner.Attach(new SkinUI
        {
            statusList = lines,
            skinItemPrefab = SkinCard.Build,
            SkinDatas = [.. SkinCatalogue.Create()],
            charNameTxt = name,
            charModelObj = models,
            swipeRotateObj = swipe,
            scrollRect = view.Owner.Get<ScrollView>(),
            scrollViewRT = view,
            myContent = content,
            canvas = canvas,
        });
        close.OnClick += screen.Close;
        return [stage, canvas.Owner];
    }

    // The models stand far below the store, where only the preview's own camera sees them.
    private static (SceneObject Stage, SceneObject Turntable, SceneObject Models) Stage()
    {
        var stage = new SceneObject("SkinStage") { Position = StageFarAway };
        var turntable = stage.Add("Turntable", StandPlace);
        var models = turntable.Add("Models", Vector3.Zero);
        for (var index = 1; index <= Cast.SkinCount; index++)
        {
            var model = models.Add(Cast.Skin(index));
            model.Yaw = 180;
            model.Active = false;
        }

        return (stage, turntable, models);
    }

    private static List<SceneObject> Abilities(SceneObject canvas)
    {
        // No skin is good at more than three things, so the second column of lines is there only for one that may be.
        var area = Kit.Node(canvas, "Abilities", new Vector2(980, 3 * (LineSize.Y + 10)));
        area.Place(new Vector2(0.5f, 1), area.SizeDelta, new Vector2(0, -890));
        var lines = new List<SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            var line = Kit.Node(area.Owner, $"Ability{i + 1}", LineSize);
            line.Place(new Vector2(i < 3 ? 0 : 1, 1), LineSize, new Vector2(i < 3 ? 10 : -10, -(i % 3) * (LineSize.Y + 10)));
            var icons = Kit.Node(line.Owner, "Icons", new Vector2(LineSize.Y));
            icons.Place(new Vector2(0, 0.5f), icons.SizeDelta, new Vector2(8, 0));
            foreach (var icon in new[] { "Sneaker", "Plates", "Money" })
                Kit.Icon(icons.Owner, icon, new Vector2(LineSize.Y - 10));
            var whatWidth = LineSize.X - LineSize.Y - 16 - ValueWidth - 10;
            var what = Kit.Text(line.Owner, "What", "", new Vector2(whatWidth, LineSize.Y - 10), 40).At(new Vector2(0, 0.5f), new Vector2(LineSize.Y + 16, 0));
            what.Alignment = TextAlign.Left;
            var value = Kit.OutlinedText(line.Owner, "Value", "", new Vector2(ValueWidth, LineSize.Y - 10), 48, Palette.Money.Darker(0.45f)).At(new Vector2(1, 0.5f), new Vector2(-10, 0));
            value.Color = Palette.Money.Lighter(0.3f);
            line.Owner.Attach(new Image { Color = Color.White.WithAlpha(0.75f), CornerRadius = LineSize.Y / 2, RaycastTarget = false });
            line.Owner.Active = false;
            lines.Add(line.Owner);
        }

        area.Owner.Attach(new CentredAbilities { Lines = [.. lines.Select(line => line.Get<UiRect>())], LineSize = LineSize, Gap = 10 });
        return lines;
    }

    private static (UiRect View, UiRect Content) Strip(SceneObject canvas)
    {
        var view = Kit.Node(canvas, "Strip", new Vector2(0, StripHeight));
        view.AnchorMin = new Vector2(0, 0);
        view.AnchorMax = new Vector2(1, 0);
        view.Pivot = new Vector2(0.5f, 0);
        view.SizeDelta = new Vector2(0, StripHeight);
        view.AnchoredPosition = new Vector2(0, StripLift);
        var content = Kit.Node(view.Owner, "Cards", new Vector2(0, StripHeight));
        var layout = content.Owner.Attach(new LayoutGroup { Axis = LayoutAxis.Horizontal, Spacing = -80, FitContent = true, CrossAlignment = 0.5f });
        view.Owner.Attach(new ScrollView { Content = content, Horizontal = true, Vertical = false });
        view.Owner.Attach(new ScrollRectEnsureVisible());
        view.Owner.Attach(new CentredEnds { layout = layout, viewport = view, itemWidth = SkinCard.Size.X });
        return (view, content);
    }

    private static Button CloseButton(SceneObject canvas)
    {
        var back = HudKit.IconButton(canvas, "Close", "Close", Palette.Tomato, CloseSide);
        back.Owner.Get<UiRect>().Place(new Vector2(0, 1), new Vector2(CloseSide), new Vector2(CloseLeft, -TitleTop));
        return back;
    }

    private static void Title(SceneObject canvas)
    {
        var band = Kit.Box(canvas, "Title", Color.Hex(0xF27BB0), TitleSize, TitleSize.Y / 2).At(new Vector2(0.5f, 1), new Vector2(0, -TitleTop));

        // A tall window has the balances over the title's middle: there it sits smaller beside the close button.
        band.Owner.Attach(new AspectPlacement
        {
            rect = band.Owner.Get<UiRect>(),
            wideAnchor = new Vector2(0.5f, 1),
            wideOffset = new Vector2(0, -TitleTop),
            tallAnchor = new Vector2(0, 1),
            tallOffset = new Vector2(CloseLeft + CloseSide + TallTitleGap, -TitleTop - ((CloseSide - (TitleSize.Y * TallTitleScale)) / 2)),
            tallScale = TallTitleScale,
        });
        band.BottomColor = Color.Hex(0xF27BB0).Darker(0.15f);
        band.OutlineColor = Color.White;
        band.OutlineWidth = 8;
        band.RaycastTarget = false;
        Kit.Icon(band.Owner, "Shirt", new Vector2(100)).At(new Vector2(0, 0.5f), new Vector2(30, 0));
        var text = Kit.OutlinedText(band.Owner, "Text", "", new Vector2(440, 110), 72, Color.Hex(0xF27BB0).Darker(0.5f)).At(new Vector2(0, 0.5f), new Vector2(150, 0));
        text.Owner.Attach(new LocalizedLabel { label = text, table = "ui", key = "skin" });
    }
}
