/*
 * Builds the settings screen on a canvas of its own under the hub and returns the UiPopup_Setting
 * that runs it. Row lays out the shared part of each setting, and Switch or Choice adds the
 * control at its right and returns the component the popup needs. The popup is attached once these
 * parts exist, and the clicks are wired last because they call its methods. The canvas stays
 * active; only the shade and the panel start switched off.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens;

/// <summary>The settings popup: a row each for sound, vibration and language, and the build at the foot.</summary>
public static class SettingsPopup
{
    /// <summary>
    /// Higher than ShopPopup.SortOrder, 900, so the settings lie over the shop.
    /// </summary>
    private const int SortOrder = 1050;
    private const float RowHeight = 170;
    private const float SwitchHeight = 104;
    private const float KnobSide = 84;
    private const float SocialSide = 130;
    private const float SocialGap = 60;
    /// <summary>
    /// Clears the three rows: the last starts at 60 + 2 * 170 = 400 and is 150 high, so it ends at
    /// 550, 40 above this. A fourth row would start at 570 and run into the buttons, so move this
    /// when adding one.
    /// </summary>
    private const float SocialTop = 590;
    private static readonly Vector2 Size = new(900, 1000);
    private static readonly Vector2 SwitchSize = new(210, SwitchHeight);

    public static UiPopup_Setting Build(SceneObject hub)
    {
        var canvas = Kit.Screen("Settings", SortOrder);
        canvas.WideGrowth = PopupHub.WideGrowth;
        hub.Add(canvas.Owner);
        var shade = Dimmer.Create(canvas.Owner);
        // The shade starts fully clear, while the UiDimmer holds the opacity meant for it, so the
        // two values differ on purpose.
        shade.Color = shade.Color.WithAlpha(0);
        var dimmer = shade.Owner.Attach(new UiDimmer { image = shade, alpha = Dimmer.Opacity });
        shade.Owner.Active = false;

        var panel = Panel.Create(canvas.Owner, "", Size, Palette.Teal);
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "ui", key = "setting" });
        var body = panel.Body.Owner;
        var sound = Switch(Row(body, 0, "SoundOn", "ui", "sound"));
        var haptic = Switch(Row(body, 1, "Vibration", "ui", "vibration"));
        var language = Choice(Row(body, 2, "Globe", "ui", "language"));

        var social = Social(body);

        var version = Kit.Text(body, "Version", "", new Vector2(Size.X - 140, 60), 36, Palette.Ink.WithAlpha(0.55f));
        version.At(new Vector2(0.5f, 0), new Vector2(0, 10));
        // Only the panel is switched off, not the canvas, which carries the popup component
        // itself.
        panel.Root.Owner.Active = false;

        var popup = canvas.Owner.Attach(new UiPopup_Setting
        {
            dimmer = dimmer,
            panel = panel.Root.Owner,
            sound = sound,
            haptic = haptic,
            language = language,
            version = version,
        });
        if (panel.Close is { } close)
            close.OnClick += popup.Close;
        // A press outside the panel closes the popup too. The scale of 1 keeps the screen-wide
        // shade from shrinking under the press.
        shade.Owner.Attach(new Button { PressedScale = 1, GreysWhenOff = false }).OnClick += popup.Close;
        social.Video.OnClick += popup.OnYoutube;
        social.Music.OnClick += popup.OnTiktok;
        social.Camera.OnClick += popup.OnInstagram;
        return popup;
    }

    // A row: its icon, its name, and room at the right for its control.
    private static SceneObject Row(SceneObject body, int index, string icon, string table, string key)
    {
        // The key serves as both the node's name and the text's key. The row is 20 lower than
        // RowHeight, which leaves the gap between rows.
        var row = Kit.Node(body, key, new Vector2(Size.X - 120, RowHeight - 20));
        row.Place(new Vector2(0.5f, 1), row.SizeDelta, new Vector2(0, -60 - (index * RowHeight)));
        var strip = Kit.Fill(row.Owner, "Strip", Palette.Cream.Darker(0.07f), 40);
        strip.RaycastTarget = false;
        Kit.Icon(row.Owner, icon, new Vector2(100)).At(new Vector2(0, 0.5f), new Vector2(24, 0));
        // Runs from 140, just past the icon's end at 124, to 410. The widest control, the language
        // box, begins at 780 - 30 - 320 = 430, so there are only 20 to spare.
        var name = Kit.Text(row.Owner, "Name", "", new Vector2(270, 100), 56);
        name.Owner.Attach(new LocalizedLabel { label = name, table = table, key = key });
        name.At(new Vector2(0, 0.5f), new Vector2(140, 0));
        name.Alignment = TextAlign.Left;
        return row.Owner;
    }

    // The game's channels for videos, music clips and pictures, in a row under the settings.
    private static (Button Video, Button Music, Button Camera) Social(SceneObject body)
    {
        var row = Kit.Node(body, "Social", new Vector2((3 * SocialSide) + (2 * SocialGap), SocialSide));
        row.Place(new Vector2(0.5f, 1), row.SizeDelta, new Vector2(0, -SocialTop));
        Button Channel(string icon, int index)
        {
            var button = Hud.HudKit.IconButton(row.Owner, icon, icon, Palette.Cream.Darker(0.1f), SocialSide);
            // Steps of 190 put the buttons at 0, 190 and 380; the last ends at 510, exactly the
            // row's width.
            button.Owner.Get<UiRect>().At(new Vector2(0, 0.5f), new Vector2(index * (SocialSide + SocialGap), 0));
            return button;
        }

        return (Channel("Video", 0), Channel("Music", 1), Channel("Camera", 2));
    }

    private static ToggleEvent Switch(SceneObject row)
    {
        var track = Kit.Box(row, "Switch", Palette.Money, SwitchSize, SwitchHeight / 2).At(new Vector2(1, 0.5f), new Vector2(-30, 0));
        track.OutlineColor = Palette.Ink.WithAlpha(0.25f);
        track.OutlineWidth = 5;
        var knob = Kit.Box(track.Owner, "Knob", Color.White, new Vector2(KnobSide), KnobSide / 2);
        knob.BottomColor = Palette.Cream.Darker(0.08f);
        knob.OutlineColor = Palette.Ink.WithAlpha(0.2f);
        knob.OutlineWidth = 4;
        // Lets a press on the knob reach the track, which carries the ToggleEvent.
        knob.RaycastTarget = false;
        var knobRect = knob.Owner.Get<UiRect>();
        knobRect.AnchorMin = knobRect.AnchorMax = new Vector2(0, 0.5f);
        // Half the track's height, 52, is the centre of its rounded left end; measured from its
        // middle, the 84 wide knob keeps a margin of 10 there.
        knobRect.AnchoredPosition = new Vector2(SwitchHeight / 2, 0);
        return track.Owner.Attach(new ToggleEvent { rectBg = track.Owner.Get<UiRect>(), rectHandle = knobRect, on = Palette.Money });
    }

    private static Dropdown Choice(SceneObject row)
    {
        var size = new Vector2(320, 110);
        var box = Kit.Box(row, "Language", Color.White, size, 30).At(new Vector2(1, 0.5f), new Vector2(-30, 0));
        box.OutlineColor = Palette.Ink.WithAlpha(0.35f);
        box.OutlineWidth = 5;
        // The 110 taken off the width keeps the caption clear of the pointer: it spans 24 to 234,
        // and the pointer begins at 320 - 26 - 56 = 238.
        var caption = Kit.Text(box.Owner, "Caption", "", size - new Vector2(110, 16), 46);
        caption.At(new Vector2(0, 0.5f), new Vector2(24, 0));
        caption.Alignment = TextAlign.Left;
        caption.MinFontSize = 24;
        Kit.Icon(box.Owner, "Pointer", new Vector2(56)).At(new Vector2(1, 0.5f), new Vector2(-26, 0));
        // No choices are added here; the dropdown reaches the popup as its language field.
        return box.Owner.Attach(new Dropdown { Caption = caption, RowHeight = 76, FontSize = 40 });
    }
}
