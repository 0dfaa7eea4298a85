using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Staff;

namespace SunnyPlatter.Content.Screens.Staff;

/// <summary>
/// The popups of the two side rooms, over the heads-up display: hiring and training staff, and training the player.
/// They cover only the middle of the screen, so the player can walk out of the room to close them.
/// </summary>
public static class StaffPopups
{
    private static readonly Color StaffBand = Palette.Teal;
    private static readonly Color PlayerBand = Palette.Gem;

    /// <summary>Builds both popups on the HUD's canvas and hands them to its hub.</summary>
    public static void Attach(SceneObject canvas, UIManager hub)
    {
        hub.HR_Popup = Hiring(canvas).Owner;
        hub.Upgrade_Popup = Training(canvas).Owner;
    }

    public static Popup_HR Hiring(SceneObject canvas)
    {
        var (root, panel) = Frame(canvas, "HR_Popup", "hr-title", StaffBand);
        var body = panel.Body.Owner;
        var speed = UpgradeRows.Row(body, 0, "Speed", "Sneaker", "staffspeed", Palette.Teal);
        var stack = UpgradeRows.Row(body, 1, "Capacity", "Plates", "staffcapacity", Palette.Teal);
        var employ = UpgradeRows.Row(body, 2, "Hire", "Hire", "hire", Palette.Tomato);
        var (arrow, glow) = UpgradeRows.PointAt(employ.Money);
        var popup = root.Attach(new Popup_HR
        {
            speedBox = speed.Root.Owner,
            speedBtn_money = speed.Money,
            speedBtn_ad = speed.Ad,
            speedBtn_jewel = speed.Gem,
            speedBars = speed.Pips,
            stackBox = stack.Root.Owner,
            maxBtn_money = stack.Money,
            maxBtn_ad = stack.Ad,
            maxBtn_jewel = stack.Gem,
            maxBars = stack.Pips,
            employBox = employ.Root.Owner,
            employBtn_money = employ.Money,
            employBtn_ad = employ.Ad,
            employBtn_jewel = employ.Gem,
            employBars = employ.Pips,
            speedBlack = UpgradeRows.Cover(speed),
            maxBlack = UpgradeRows.Cover(stack),
            arrow = arrow,
            tutoFx = glow,
        });
        speed.OnBuy(popup.OnSpeed_Money, popup.OnSpeed_Ad, popup.OnSpeed_Jewel);
        stack.OnBuy(popup.OnStack_Money, popup.OnStack_Ad, popup.OnStack_Jewel);
        employ.OnBuy(popup.OnEmploy_Money, popup.OnEmploy_Ad, popup.OnEmploy_Jewel);
        return Hidden(root, panel, popup);
    }

    public static Popup_upgrade Training(SceneObject canvas)
    {
        var (root, panel) = Frame(canvas, "Upgrade_Popup", "upgrade-title", PlayerBand);
        var body = panel.Body.Owner;
        var speed = UpgradeRows.Row(body, 0, "Speed", "Sneaker", "movespeed", Palette.Gem);
        var stack = UpgradeRows.Row(body, 1, "Capacity", "Plates", "capacity", Palette.Gem);
        var money = UpgradeRows.Row(body, 2, "Profit", "Profit", "profitup", Palette.Money);
        var popup = root.Attach(new Popup_upgrade
        {
            speedBox = speed.Root.Owner,
            speedBtn_money = speed.Money,
            speedBtn_ad = speed.Ad,
            speedBtn_jewel = speed.Gem,
            speedBars = speed.Pips,
            maxBox = stack.Root.Owner,
            maxBtn_money = stack.Money,
            maxBtn_ad = stack.Ad,
            maxBtn_jewel = stack.Gem,
            maxBars = stack.Pips,
            moneyBox = money.Root.Owner,
            moneyBtn_money = money.Money,
            moneyBtn_ad = money.Ad,
            moneyBtn_jewel = money.Gem,
            moneyBars = money.Pips,
        });
        speed.OnBuy(popup.OnSpeed_Money, popup.OnSpeed_Ad, popup.OnSpeed_Jewel);
        stack.OnBuy(popup.OnStack_Money, popup.OnStack_Ad, popup.OnStack_Jewel);
        money.OnBuy(popup.OnMoney_Money, popup.OnMoney_ad, popup.OnMoney_Jewel);
        return Hidden(root, panel, popup);
    }

    // The close button closes it as walking out of the room does; it waits hidden until the avatar walks in.
    private static T Hidden<T>(SceneObject root, PanelParts panel, T popup)
        where T : UpgradePopup
    {
        panel.Close?.OnClick += popup.OnClose;
        root.Active = false;
        return popup;
    }

    // A full-canvas holder that is switched on and off, with the panel in its middle.
    private static (SceneObject Root, PanelParts Panel) Frame(SceneObject canvas, string name, string titleKey, Color band)
    {
        var root = Kit.Node(canvas, name);
        root.Stretch();
        var panel = UpgradeRows.Panel(root.Owner, titleKey, band);
        panel.Root.At(new Vector2(0.5f), new Vector2(0, -40));
        return (root.Owner, panel);
    }
}
