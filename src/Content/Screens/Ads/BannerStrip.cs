using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Ads;

/// <summary>
/// The slim banner along the bottom edge of the screen: a house tip on a light strip. It takes no presses, so it
/// covers no control and the joystick can still be dragged through it.
/// </summary>
public static class BannerStrip
{
    public const float Height = 96;

    public static SceneObject Build(SceneObject canvas)
    {
        var strip = Kit.Node(canvas, "Banner");
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot, strip.SizeDelta) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, Height));
        strip.AnchoredPosition = Vector2.Zero;
        strip.Owner.Attach(new CanvasGroup { BlocksPointer = false, Interactable = false });

        var face = Kit.Fill(strip.Owner, "Face", Palette.Cream);
        face.BottomColor = Palette.Sun.Lighter(0.6f);
        face.RaycastTarget = false;
        var rim = Kit.Box(strip.Owner, "Rim", FatButton.Blue, new Vector2(0, 8));
        rim.Owner.Get<UiRect>().Stretch(0, 0, Height - 8, 0);
        rim.RaycastTarget = false;

        // Wide enough for the longest word for a tip among the languages, such as "CONSEJO".
        var tag = Kit.Box(strip.Owner, "Tag", FatButton.Blue, new Vector2(170, 60), 30).At(new Vector2(0, 0.5f), new Vector2(30, 0));
        tag.RaycastTarget = false;
        var tagText = Kit.OutlinedText(tag.Owner, "TagText", "", new Vector2(150, 50), 36, FatButton.Blue.Darker(0.45f));
        tagText.Owner.Attach(new LocalizedLabel { label = tagText, table = "system", key = "adcard-tag" });

        var text = Kit.Text(strip.Owner, "Text", "", Vector2.Zero, 38);
        text.Owner.Get<UiRect>().Stretch(230, 30, 10, 14);
        text.Alignment = TextAlign.Left;
        text.Owner.Attach(new LocalizedLabel { label = text, table = "system", key = "adcard-banner" });
        return strip.Owner;
    }
}
