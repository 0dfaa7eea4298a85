using System.Text.Json;
using System.Text.RegularExpressions;
using SunnyPlatter.Content;
using SunnyPlatter.Content.Assets;
using SunnyPlatter.Content.Screens.Missions;
using SunnyPlatter.Content.Screens.Skins;
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Skins;
using SunnyPlatter.Game.Services.Ads;
using SunnyPlatter.Game.Ui.Popups;
using SunnyPlatter.Game.Ui.Rewards;
using SunnyPlatter.Game.Ui.Hud;
using SunnyPlatter.Game.Ui.Staff;
using SunnyPlatter.Game.Ui.Widgets;
using SunnyPlatter.Host.Desktop.Ui;
using SunnyPlatter.Host.Storage;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Desktop.Tests.Ui;

/// <summary>
/// Every text that a label of the game's scenes names is laid out in every language, in that label's box, at the
/// window sizes the game must suit, as the painter lays it: none may overflow or lack a glyph. Screens need not be
/// reached for this, so it covers popups that a picture would have to open first.
/// </summary>
public sealed partial class LanguageFitTests(LanguageFitTests.SceneLabels scenes) : IClassFixture<LanguageFitTests.SceneLabels>
{
    // Windows of 1280 × 800 and 540 × 960; a screen canvas is the design size with the spare width added.
    private static readonly Vector2[] Windows = [new(1280, 800), new(540, 960)];

    // What a placeholder of a text becomes: as wide as any number the game puts there.
    private const string SampleArgument = "888";

    public static TheoryData<string> Languages() => [.. BuildSettings.Locales];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_label_and_has_its_glyphs(string code)
    {
        var english = Texts("en");
        var texts = Texts(code);
        using var fonts = new FontSet(code);
        var layout = new TextLayout(fonts);
        var problems = new HashSet<string>();

        Assert.All(["ui/vip-open", "system/offline", "tutorial/tuto01", "ui/free"], key => Assert.Contains(scenes.Labels, shown => shown.Key == key));
        foreach (var (label, key) in scenes.Labels)
        {
            var text = Filled(texts.GetValueOrDefault(key) ?? english[key]);
            foreach (var window in Windows)
            {
                var scale = Canvas.ScaleFor(window);
                var box = SizeOf(label.Owner.Get<UiRect>(), window / scale) * scale;
                var laid = layout.Lay(TextOf(label, text, scale), box);
                if (!laid.Fits)
                    problems.Add($"{label.Owner.Path} ({key}) at {window.X}x{window.Y}: \"{text}\" does not fit");
                if (laid.MissingGlyphs.Length > 0)
                    problems.Add($"{label.Owner.Path} ({key}): no glyph for \"{laid.MissingGlyphs}\"");
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems.Order(StringComparer.Ordinal)));
    }

    // The size a rectangle has on a screen canvas of this size: a stretched one takes its share of its parent's.
    private static Vector2 SizeOf(UiRect rect, Vector2 canvas)
    {
        if (rect.Owner.Find<Canvas>() is { } root)
            return root.Mode == CanvasMode.Screen ? canvas : rect.SizeDelta;
        var parent = rect.Owner.Parent?.Find<UiRect>();
        var across = rect.AnchorMax - rect.AnchorMin;
        return (parent is null || across == Vector2.Zero ? Vector2.Zero : SizeOf(parent, canvas) * across) + rect.SizeDelta;
    }

    // As the painter is handed a label: its sizes in pixels, never shrinking below what can be read.
    private static UiText TextOf(Label label, string text, float scale)
    {
        var pixels = label.FontSize * scale;
        var least = MathF.Max(MathF.Min(label.MinFontSize * scale, pixels), MathF.Min(Label.SmallestReadablePixels, pixels));
        return new UiText(RichText.Parse(text), pixels, least, label.Alignment, label.Weight, label.OutlineColor, label.OutlineWidth * scale, label.Wrap);
    }

    private static string Filled(string text) => Placeholder().Replace(text, SampleArgument);

    private static Dictionary<string, string> Texts(string code)
    {
        var tables = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(GameContent.ReadPackagedText($"Strings/{code}.json")!)!;
        return tables.SelectMany(table => table.Value.Select(text => (Key: $"{table.Key}/{text.Key}", text.Value))).ToDictionary(pair => pair.Key, pair => pair.Value);
    }

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The labels of every packaged scene, and of the rows that scenes fill in later, that show a text of the tables,
    /// each with its key; built once.
    /// </summary>
    public sealed class SceneLabels : ILogSink, IDisposable
    {
        private static readonly string[] CountdownKeys = ["adcard-closable", "adcard-reward-in", "adcard-reward-done"];
        private static readonly string[] RowButtonKeys = ["ui/free", "ui/max"];
        private static readonly string[] RewardTitles = ["ui/movespeedup", "ui/capacityup", "ui/moneybag"];
        private static readonly string[] AbilityKeys = ["ui/staffmovespeed", "ui/movespeed", "ui/staffcapacity", "ui/capacity", "ui/singleprice", "ui/packageprice"];
        private static readonly string[] ToastKeys =
        [
            "system/offline", "system/offline-noplay", "system/ads-no", "system/earning-empty", "system/earning-level-max",
            "system/earning-level-up", "system/nofont", "game/stageclear", "ui/purchasefailure", "ui/comingsoon",
        ];

        private readonly string folder = Directory.CreateTempSubdirectory("sunny-fit-").FullName;
        private readonly Engine engine;

        public SceneLabels()
        {
            var game = GameContent.Create();
            engine = new Engine(new EngineSetup
            {
                Content = game with { StartScene = "Empty", Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { ["Empty"] = () => [] } },
                Log = this,
                WallTime = TimeProvider.System,
                Seed = 1,
                Folder = new DataFolder(folder),
            });
            engine.Start();
            var templates = new[] { MissionRow.Build().Owner, SkinCard.Build().Owner };
            var roots = game.Scenes.Values.SelectMany(build => build()).Concat(templates).ToList();
            var named = roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components.OfType<LocalizedLabel>())
                .Select(localized => (localized.label, $"{localized.table}/{localized.key}"));

            // The lessons write their guides into the store's guide banner themselves.
            var guide = roots.SelectMany(root => root.Tree()).Select(node => node.Find<UIManager>()).First(hud => hud?.GuideTxt is not null)!.GuideTxt!;
            var guides = Texts("en").Keys.Where(key => key.StartsWith("tutorial/", StringComparison.Ordinal)).Select(key => (guide, key));

            // The house card writes its tips, and counts down with the words of the system table.
            var cards = roots.SelectMany(root => root.Tree()).Select(node => node.Find<AdCard>()).OfType<AdCard>().SelectMany(card =>
                card.tips.SelectMany(tip => new[] { (card.title, $"system/{tip.TitleKey}"), (card.body, $"system/{tip.BodyKey}") })
                    .Concat(CountdownKeys.Select(key => (card.countdown, $"system/{key}"))));

            // The staff popups label each button of their rows with a price, or with "free" or "max".
            var rows = roots.SelectMany(root => root.Tree()).Where(node => node.Find<UpgradePopup>() is not null)
                .SelectMany(popup => popup.Tree()).Where(node => node.Name is "Money" or "Ad" or "Gem" && node.Find<Button>() is not null)
                .Select(button => button.FindBelow<Label>()).OfType<Label>().Distinct()
                .SelectMany(label => RowButtonKeys.Select(key => (label, key)));
            var chosen = roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components).SelectMany(Chosen);
            Labels = [.. named, .. guides, .. cards, .. rows, .. chosen];
        }

        public IReadOnlyList<(Label Label, string Key)> Labels { get; }

        // Labels that the code fills with a text of its choosing, with every text it may choose.
        private static IEnumerable<(Label Label, string Key)> Chosen(Component component)
        {
            (Label? Label, string[] Keys)[] choices = component switch
            {
                Popup_Notice notice => [(notice.vipRoomTxt, ["ui/vip-open"]), (notice.freeGemTxt, ["ui/free-gem-popup"]), (notice.freeGemTxt2, ["ui/3ea"]),
                    (notice.clearGemTxt, ["ui/notice-cleargem1", "ui/notice-cleargem2"])],
                Popup_FreeReward reward => [(reward.titleText, RewardTitles)],
                Popup_Rotation offer => [(offer.titleText, RewardTitles)],
                UiPopup_YouareHere here => [(here.enterText, ["ui/map-return", "ui/map-travel"])],
                UiPopup_Toast toasts => [(toasts.uitoast().message, ToastKeys)],
                UIManager hud => [(hud.noticeTxtObj_txt, ["ui/compass-notask"])],
                SkinUI skins => [(skins.charNameTxt, [.. skins.SkinDatas.Select(skin => $"ui/{skin.LocalizationStr}")]),
                    .. skins.statusList.Select(line => (line.Children[1].Find<Label>(), AbilityKeys))],
                SkinMenuItem card => [(card.requiredTxt, ["ui/openonstage"])],
                _ => [],
            };
            return choices.Where(choice => choice.Label is not null).SelectMany(choice => choice.Keys.Select(key => (choice.Label!, key)));
        }

        public void Write(LogLevel level, string message)
        {
        }

        public void Dispose()
        {
            engine.End();
            Directory.Delete(folder, recursive: true);
        }
    }
}
