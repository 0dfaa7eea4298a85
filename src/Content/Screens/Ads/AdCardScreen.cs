/*
 * Builds the card's canvas with its title, body and countdown still empty, and hands those labels,
 * the picture box, the close button and the banner to an AdCard component together with five tips.
 * The dimmer and panel hang under one card node, while the banner hangs beside it on the canvas,
 * so the two can be shown separately. A tip carries only text keys and a recipe for its figure.
 */
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;
using SunnyPlatter.Game.Services.Ads;

namespace SunnyPlatter.Content.Screens.Ads;

/// <summary>
/// The house card that stands in for a full-screen advertisement: a tip about the game with a picture of who it is
/// about, a countdown pill for the reward, and a close button; with the slim banner strip beside it.
/// </summary>
public static class AdCardScreen
{
    /// <summary>Above every popup and toast: nothing of the game can be pressed while a card shows.</summary>
    public const int SortOrder = 1200;

    private static readonly Vector2 PanelSize = new(940, 1420);
    private static readonly Vector2 PictureSize = new(620, 620);
    private static readonly Vector2 PillSize = new(700, 120);

    public static SceneObject Build()
    {
        var canvas = Kit.Screen("AdCard", SortOrder);
        var card = Kit.Node(canvas.Owner, "Card");
        // Stretched over the canvas so that the dimmer inside it covers the whole screen and not
        // just the panel's area.
        card.Stretch();
        Dimmer.Create(card.Owner, 0.8f);

        var panel = Panel.Create(card.Owner, Localizer.I.GetString("system", "adcard-band"), PanelSize, FatButton.Blue);
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "system", key = "adcard-band" });
        var body = panel.Body.Owner;

        // The stage is 120 wider and 20 taller than the picture, so the 620 by 620 picture stands
        // on a field of 740 by 640.
        var stage = Kit.Box(body, "Stage", Palette.Sun.Lighter(0.55f), new Vector2(PictureSize.X + 120, PictureSize.Y + 20), 60)
            .At(new Vector2(0.5f, 1), new Vector2(0, -20));
        stage.BottomColor = Palette.Sun.Lighter(0.25f);
        stage.RaycastTarget = false;
        var picture = Kit.Box(stage.Owner, "Picture", Color.White, PictureSize);
        picture.RaycastTarget = false;

        var title = Kit.Text(body, "Title", "", new Vector2(820, 120), 72).At(new Vector2(0.5f, 1), new Vector2(0, -690));
        title.Weight = FontWeight.Heavy;
        var text = Kit.Text(body, "Body", "", new Vector2(800, 260), 50).At(new Vector2(0.5f, 1), new Vector2(0, -830));
        text.Weight = FontWeight.Regular;

        var pill = Kit.Box(body, "Pill", FatButton.Blue.Darker(0.1f), PillSize, PillSize.Y / 2).At(new Vector2(0.5f, 0), new Vector2(0, 30));
        pill.RaycastTarget = false;
        // Smaller than the pill by 60 and 24, which leaves the text 640 by 96, clear of the
        // rounded ends.
        var countdown = Kit.OutlinedText(pill.Owner, "Countdown", "", PillSize - new Vector2(60, 24), 54, FatButton.Blue.Darker(0.45f));

        var banner = BannerStrip.Build(canvas.Owner);
        canvas.Owner.Attach(new AdCard
        {
            card = card.Owner,
            title = title,
            body = text,
            picture = picture,
            countdown = countdown,
            close = panel.Close!,
            banner = banner,
            tips = [.. Tips()],
        });
        return canvas.Owner;
    }

    /// <summary>
    /// The numbers must match the text keys in the "system" table. Figures are passed as templates,
    /// so listing the tips builds no model.
    /// </summary>
    private static IEnumerable<AdCardTip> Tips()
    {
        yield return Tip(1, () => Cast.Avatar(Palette.Tomato));
        yield return Tip(2, () => Cast.Staff(Palette.Teal));
        yield return Tip(3, () => Cast.Customer(3, Cast.ShirtColors[2]));
        yield return Tip(4, Cast.Rider);
        yield return Tip(5, Cast.Vip);
    }

    /// <summary>
    /// Number 2, for example, gives the keys "adcard-tip2-title" and "adcard-tip2-body".
    /// </summary>
    private static AdCardTip Tip(int number, Template<SceneObject> figure) =>
        new($"adcard-tip{number}-title", $"adcard-tip{number}-body", new ModelPicture(figure, Yaw: 200, Pitch: 12));
}
