/*
 * Builds the free reward popup under the HUD, switched off, and returns its Popup_FreeReward.
 * RewardKit supplies the modal frame, the glow, the pictures and the button; the pieces that
 * depend on the bonus are handed to the popup component to fill in. The take button is wired last,
 * since its handler belongs to that component.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Content.Screens.Rewards;

/// <summary>The free reward popup: the bonus pictured large on a glow, what it does, for how long, and a button to take it.</summary>
public static class FreeRewardPopup
{
    private static readonly Vector2 Size = new(820, 940);
    private static readonly Vector2 ButtonSize = new(420, 150);

    public static Popup_FreeReward Build(SceneObject hud)
    {
        var (root, panel) = RewardKit.Modal(hud, "Popup_FreeReward", Size, Palette.Money);
        var body = panel.Body.Owner;
        var ribbon = Kit.Box(body, "Free", Palette.Tomato, new Vector2(220, 76), 38).At(new Vector2(0, 1), new Vector2(-10, 10));
        ribbon.RaycastTarget = false;
        var free = Kit.OutlinedText(ribbon.Owner, "Text", "", new Vector2(200, 64), 46, Palette.Tomato.Darker(0.4f));
        free.Owner.Attach(new Game.Ui.Widgets.LocalizedLabel { label = free, table = "ui", key = "free" });

        // The glow is made before the pictures so that it lies behind them; at 400 against their
        // 300 it shows around the edges.
        RewardKit.Glow(body, 400).Get<UiRect>().Place(new Vector2(0.5f, 1), new Vector2(400), new Vector2(0, 0));
        var pictures = RewardKit.KindPictures(body, 300, new Vector2(0.5f, 1), new Vector2(0, -50));
        var parameter = Kit.OutlinedText(body, "Param", "", new Vector2(600, 120), 96, Palette.Money.Darker(0.45f)).At(new Vector2(0.5f, 1), new Vector2(0, -370));
        parameter.Color = Palette.Sun.Lighter(0.3f);

        // The clock and the time text share one node, which the popup receives as timeObject, so
        // both can be switched together. Their widths, 80 and 260, fit its 360 with 20 to spare.
        var time = Kit.Node(body, "Time", new Vector2(360, 90)).At(new Vector2(0.5f, 0), new Vector2(0, 200));
        Kit.Icon(time.Owner, "Clock", new Vector2(80)).At(new Vector2(0, 0.5f));
        var timeText = Kit.Text(time.Owner, "Text", "", new Vector2(260, 80), 58);
        timeText.At(new Vector2(1, 0.5f));
        timeText.Weight = FontWeight.Heavy;

        var take = RewardKit.Button(body, "Take", ButtonKind.Money, "take", ButtonSize);
        take.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 20));

        // The title goes over without a LocalizedLabel, unlike the ribbon and the button, so its
        // words must come from the popup.
        var popup = root.Owner.Attach(new Popup_FreeReward
        {
            images = pictures,
            titleText = panel.Title,
            timeObject = time.Owner,
            timeText = timeText,
            paramText = parameter,
        });
        take.Button.IsDefault = true;
        take.Button.OnClick += popup.OnConfirm;
        root.Owner.Active = false;
        return popup;
    }
}
