/*
 * Builds a demo scene that lays the interface kit over the test world, for a test to paint. Build
 * yields the world's nodes first, then the owners of three canvases: the heads-up bar, the
 * upgrades popup and a tag tied to a point in the world. The popup's sort order of 10 puts it over
 * the tag's 5. UiScreenshotTests expects the popup's cream panel at the middle of the screen, so
 * moving or recolouring it affects that test.
 */
using SunnyPlatter.Content;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Desktop.Tests.Ui;

/// <summary>A store's world with a heads-up bar, a popup of upgrades and the joystick over it: the kit at work.</summary>
internal static class UiDemo
{
    public static ContentPack Content() => TestScene.Content(Build) with { ReadText = GameContent.ReadPackagedText };

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var node in TestScene.Build())
            yield return node;
        yield return Hud().Owner;
        yield return Popup().Owner;
        yield return WorldLabel().Owner;
    }

    private static Canvas Hud()
    {
        var canvas = Kit.Screen("Hud");
        StickKit.Create(canvas.Owner);
        var top = Kit.Node(canvas.Owner, "Top");
        top.Stretch();
        // The two counters start 430 apart, and that room is shared by a 280-wide pill, the plus
        // button moved out by 84 and the next counter's icon moved out by 50.
        Counter(top.Owner, "Money", "12,450", new Vector2(90, -40));
        Counter(top.Owner, "Gem", "85", new Vector2(520, -40));
        var gear = FatButton.Create(top.Owner, "Settings", ButtonKind.Cream, "", new Vector2(130), "Gear");
        gear.Rect.Place(new Vector2(1, 1), new Vector2(130), new Vector2(-30, -40));
        // The button has no text, so its icon goes to the middle; Icon is not null here because an
        // icon name was passed.
        gear.Icon!.Owner.Get<UiRect>().Place(new Vector2(0.5f), new Vector2(96));
        var bottom = Kit.Node(canvas.Owner, "Bottom", new Vector2(1000, 200));
        bottom.Place(new Vector2(0.5f, 0), new Vector2(1000, 200), new Vector2(0, 40));
        // Four buttons of 200 and three gaps of 30 take 890 of the 1000, and the alignment of 0.5
        // centres them with 55 free on each side.
        bottom.Owner.Attach(new LayoutGroup { Axis = LayoutAxis.Horizontal, Spacing = 30, AxisAlignment = 0.5f });
        foreach (var (icon, text) in new[] { ("Map", "Map"), ("Shirt", "Skins"), ("Bag", "Shop"), ("Missions", "Tasks") })
            RoundButton(bottom.Owner, icon, text);
        return canvas;
    }

    private static void Counter(SceneObject parent, string icon, string value, Vector2 at)
    {
        var pill = Kit.Box(parent, icon + "Counter", Palette.Ink.WithAlpha(0.72f), new Vector2(280, 110), 55);
        pill.Owner.Get<UiRect>().Place(new Vector2(0, 1), new Vector2(280, 110), at);
        var image = Kit.Icon(pill.Owner, icon, new Vector2(130));
        image.Owner.Get<UiRect>().Place(new Vector2(0, 0.5f), new Vector2(130), new Vector2(-50, 0));
        var label = Kit.OutlinedText(pill.Owner, "Value", value, new Vector2(180, 90), 66);
        label.Owner.Get<UiRect>().Place(new Vector2(1, 0.5f), new Vector2(180, 90), new Vector2(-22, 0));
        var plus = FatButton.Create(pill.Owner, "Add", ButtonKind.Money, "+", new Vector2(80, 80));
        plus.Rect.Place(new Vector2(1, 0.5f), new Vector2(80), new Vector2(84, 6));
        plus.Label.FontSize = 64;
    }

    private static void RoundButton(SceneObject parent, string icon, string text)
    {
        var button = FatButton.Create(parent, text, ButtonKind.Cream, "", new Vector2(200, 190), icon);
        button.Icon!.Owner.Get<UiRect>().Place(new Vector2(0.5f, 1), new Vector2(130), new Vector2(0, -8));
        button.Label.Owner.Get<UiRect>().Place(new Vector2(0.5f, 0), new Vector2(190, 56), new Vector2(0, 4));
        button.Label.Text = text;
        button.Label.FontSize = 44;
    }

    private static Canvas Popup()
    {
        var canvas = Kit.Screen("Popup", sortOrder: 10);
        // The dimmer is added before the panel, which has to show undimmed above it.
        Dimmer.Create(canvas.Owner);
        var panel = Panel.Create(canvas.Owner, "Upgrades", new Vector2(960, 1300), Palette.Teal);
        panel.Root.AnchoredPosition = new Vector2(0, -40);
        var list = Kit.Node(panel.Body.Owner, "List");
        // The 240 kept free makes room for the footer, which is 200 high and raised by 10; change
        // them together.
        list.Stretch(0, 0, 240, 10);
        var view = list.Owner.Attach(new ScrollView());
        var content = Kit.Node(list.Owner, "Content");
        view.Content = content;
        content.SizeDelta = new Vector2(0, 100);
        // Five rows of 220 with four gaps of 24 come to 1196, more than the panel's 1300 leaves
        // once the list gives up 250, so there is something to scroll. FitContent lets the group
        // replace the height of 100 set above.
        content.Owner.Attach(new LayoutGroup { Spacing = 24, StretchAcross = true, FitContent = true, Padding = new Padding(0, 0, 10, 10) });
        Row(content.Owner, "Money", "Cooking speed", "<b>Lv 3</b> → Lv 4", 0.6f, ButtonKind.Money, "1,200");
        Row(content.Owner, "Store", "多语言 テキスト 한국어", "中文也能自动换行和缩小", 0.8f, ButtonKind.Money, "900");
        Row(content.Owner, "Star", "Stack size", "Carry <color=#F0563F>+2</color> plates", 0.3f, ButtonKind.Gem, "15");
        Row(content.Owner, "Clock", "Faster service for every table", "Free with an ad", 1, ButtonKind.Ad, "Free");
        Row(content.Owner, "Lock", "Drive-through", "Opens at level 5", 0, ButtonKind.Off, "Locked");

        var footer = Kit.Node(panel.Body.Owner, "Footer", new Vector2(800, 200));
        footer.Place(new Vector2(0.5f, 0), new Vector2(800, 200), new Vector2(0, 10));
        var toggleRow = Kit.Text(footer.Owner, "Sound", "Sound", new Vector2(300, 100), 56);
        toggleRow.Alignment = TextAlign.Left;
        toggleRow.At(new Vector2(0, 1));
        var icon = Kit.Icon(footer.Owner, "SoundOn", new Vector2(90));
        icon.At(new Vector2(0.4f, 1), new Vector2(0, -5));
        Switch(footer.Owner).At(new Vector2(1, 1));
        var bar = ProgressBar.Create(footer.Owner, "Progress", new Vector2(800, 70), Palette.Sun, "7 / 10");
        // The text "7 / 10" is passed separately above, so it and this value must be changed
        // together.
        bar.Slider.Value = 0.7f;
        bar.Slider.At(new Vector2(0.5f, 0));
        return canvas;
    }

    private static void Row(SceneObject parent, string icon, string title, string detail, float progress, ButtonKind kind, string price)
    {
        // The width of 0 is filled in by the list's group, which stretches its children across;
        // the title also serves as the node's name.
        var row = Kit.Box(parent, title, Color.White, new Vector2(0, 220), 36);
        row.OutlineColor = Panel.Edge;
        row.OutlineWidth = 5;
        var frame = Kit.Box(row.Owner, "IconFrame", Palette.Sun.Lighter(0.6f), new Vector2(170), 30).At(new Vector2(0, 0.5f), new Vector2(25, 0));
        Kit.Icon(frame.Owner, icon, new Vector2(130));
        var name = Kit.Text(row.Owner, "Title", title, new Vector2(330, 80), 54);
        name.Weight = FontWeight.Heavy;
        name.Alignment = TextAlign.Left;
        // The icon frame covers 25 to 195, so the text column starts at 215 with a gap of 20.
        name.At(new Vector2(0, 1), new Vector2(215, -22));
        var info = Kit.Text(row.Owner, "Detail", detail, new Vector2(330, 60), 40, Palette.Ink.Lighter(0.3f));
        info.Alignment = TextAlign.Left;
        info.At(new Vector2(0, 1), new Vector2(215, -100));
        var bar = ProgressBar.Create(row.Owner, "Level", new Vector2(360, 36), Palette.Money);
        bar.Slider.Value = progress;
        bar.Slider.At(new Vector2(0, 0), new Vector2(215, 22));
        // The icon follows the kind, and a kind without a case of its own, such as Money, gets the
        // Money icon.
        var buy = FatButton.Create(row.Owner, "Buy", kind, price, new Vector2(280, 130), kind switch
        {
            ButtonKind.Gem => "Gem",
            ButtonKind.Ad => "Ad",
            ButtonKind.Off => "Lock",
            _ => "Money",
        });
        buy.Button.Interactable = kind != ButtonKind.Off;
        buy.Rect.Place(new Vector2(1, 0.5f), new Vector2(280, 130), new Vector2(-22, 8));
    }

    private static Toggle Switch(SceneObject parent)
    {
        var track = Kit.Box(parent, "Switch", Palette.Money, new Vector2(200, 100), 50);
        var knob = Kit.Box(track.Owner, "Knob", Color.White, new Vector2(80), 40);
        // The knob lies over the track, so it lets presses through to the track, whose node holds
        // the toggle.
        knob.RaycastTarget = false;
        // The knob is 80 wide, so moving it 50 to either side takes its edge to 90 of the track's
        // 100 and leaves a margin of 10, the same as above and below it.
        return track.Owner.Attach(new Toggle { Track = track, Knob = knob.Owner.Get<UiRect>(), KnobOff = new Vector2(-50, 0), KnobOn = new Vector2(50, 0), IsOn = true });
    }

    private static Canvas WorldLabel()
    {
        var root = new SceneObject("Tag");
        // The pivot at the bottom centre makes the tag stand on its world point, one unit above
        // the red box's position, instead of being centred on it.
        root.Attach(new UiRect { SizeDelta = new Vector2(420, 110), Pivot = new Vector2(0.5f, 0) });
        var canvas = root.Attach(new Canvas { Mode = CanvasMode.World, WorldPoint = TestScene.RedBoxAt + new Vector3(0, 1, 0), SortOrder = 5 });
        var label = Kit.OutlinedText(root, "Text", "Ready! 12 $", new Vector2(420, 110), 70);
        label.Owner.Get<UiRect>().Stretch();
        return canvas;
    }
}
