/*
 * Builds one popup that serves three notices, each in its own group laid over the same body. Build
 * fills the groups, collects their buttons, hands the groups and texts to Popup_Notice, and only
 * then wires the buttons to its OnConfirm. The groups and the popup's root all start switched off,
 * so showing a notice takes both the root and one group. The title and the glow are shared by all
 * three.
 */
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Rewards;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Rewards;

/// <summary>The notice popup: one group each for the VIP room, the free gems and the store-clear gems.</summary>
public static class NoticePopup
{
    private static readonly Vector2 Size = new(860, 900);
    // Three lines of text, as some languages need, stay clear of the picture above them.
    private static readonly Vector2 TextSize = new(740, 170);
    private static readonly Vector2 ButtonSize = new(420, 150);

    public static Popup_Notice Build(SceneObject hud)
    {
        var (root, panel) = RewardKit.Modal(hud, "Popup_Notice", Size, Palette.Sky);
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "ui", key = "notice" });
        var body = panel.Body.Owner;
        // Made before the groups, so that it lies behind whichever picture is shown.
        var fx = RewardKit.Glow(body, 420);
        fx.Get<UiRect>().Place(new Vector2(0.5f, 1), new Vector2(420), new Vector2(0, 10));
        // Holds the buttons until the popup exists. A button added to a group must be added here
        // too, or the loop below will neither wire it nor make it a default.
        var confirms = new List<Button>();

        var vip = Group(body, "VipRoom");
        var vipPicture = Kit.Box(vip, "Vip", Color.White, new Vector2(380), 0).At(new Vector2(0.5f, 1), new Vector2(0, 20));
        vipPicture.Picture = new ModelPicture(Cast.Vip, Yaw: 200, Pitch: 8);
        vipPicture.RaycastTarget = false;
        var vipText = Text(vip);
        confirms.Add(Confirm(vip, ButtonKind.Plain, "ok", null));

        var free = Group(body, "FreeGem");
        Kit.Icon(free, "Gem", new Vector2(260)).At(new Vector2(0.5f, 1), new Vector2(0, -40));
        var freeCount = Kit.OutlinedText(free, "Count", "", new Vector2(300, 100), 72, Palette.Gem.Darker(0.4f)).At(new Vector2(0.5f, 1), new Vector2(150, -250));
        var freeText = Text(free);
        confirms.Add(Confirm(free, ButtonKind.Gem, "claim", "Gem"));

        var clear = Group(body, "ClearGem");
        Kit.Icon(clear, "Star", new Vector2(300)).At(new Vector2(0.5f, 1), new Vector2(0, -30));
        var clearText = Text(clear);
        // This group has two buttons in the same spot, a plain ok and a gem claim. They go to the
        // popup as clearGemBtnObj1 and clearGemBtnObj2, and both are left on here.
        var clearOk = Confirm(clear, ButtonKind.Plain, "ok", null);
        confirms.Add(clearOk);
        // The text tells how many gems; the button takes them, as the free gems' does.
        var clearClaim = RewardKit.Button(clear, "Claim", ButtonKind.Gem, "claim", ButtonSize, "Gem");
        clearClaim.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 20));
        confirms.Add(clearClaim.Button);

        var popup = root.Owner.Attach(new Popup_Notice
        {
            vipRoomObj = vip,
            vipRoomTxt = vipText,
            freeGemObj = free,
            freeGemTxt = freeText,
            freeGemTxt2 = freeCount,
            clearGemObj = clear,
            clearGemTxt = clearText,
            clearGemBtnObj1 = clearOk.Owner,
            clearGemBtnObj2 = clearClaim.Rect.Owner,
            fx = fx,
        });
        foreach (var button in confirms)
        {
            button.IsDefault = true;
            // Every button calls the same handler with no argument, so the popup has to know by
            // itself which notice is up.
            button.OnClick += popup.OnConfirm;
        }

        root.Owner.Active = false;
        return popup;
    }

    /// <summary>
    /// The group stretches over the whole body, so anchors inside it mean the same as anchors in
    /// the body.
    /// </summary>
    private static SceneObject Group(SceneObject body, string name)
    {
        var group = Kit.Node(body, name);
        group.Stretch();
        group.Owner.Active = false;
        return group.Owner;
    }

    /// <summary>
    /// The text starts 200 above the foot. The buttons reach 20 + 150 = 170, which leaves 30
    /// between them.
    /// </summary>
    private static Label Text(SceneObject group) => RewardKit.Body(group, "Text", TextSize).At(new Vector2(0.5f, 0), new Vector2(0, 200));

    private static Button Confirm(SceneObject group, ButtonKind kind, string key, string? icon)
    {
        var button = RewardKit.Button(group, "Confirm", kind, key, ButtonSize, icon);
        button.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 20));
        return button.Button;
    }
}
