using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Popups;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens;

/// <summary>The popups that live for the whole game, and the hub that opens them.</summary>
public static class PopupHub
{
    private const int ConfirmOrder = 1000;
    private const int ToastOrder = 1100;
    private const int DevMarkOrder = 1290;
    private static readonly Vector2 ConfirmSize = new(900, 720);
    private static readonly Vector2 ToastSize = new(940, 150);

    /// <summary>
    /// How much larger a short popup of its own canvas stands in a landscape window, where a design for an upright
    /// screen would leave it small in the middle.
    /// </summary>
    public const float WideGrowth = 1.25f;

    // Toasts line up below the store's guide banner, which holds the top of the screen while a lesson runs.
    private const float ToastsTop = 320;
    private const float SlotsHeight = 900;
    private const float ToastSpacing = 20;

    // Narrow enough to pass between the store's side buttons (170 wide, 40 in from each edge), low enough to clear the
    // foot of the balances above that gap.
    private const float TallToastWidth = 620;
    private const float TallToastsLower = 90;

    public static SceneObject Build()
    {
        var hub = new SceneObject("GlobalUi");
        hub.Attach(new GlobalUi
        {
            dev = DevMark(hub),
            popups = [Confirm(hub), Toasts(hub), SettingsPopup.Build(hub), CurrencyPopup.Build(hub), Shop.ShopPopup.Build(hub)],
        });
        MessageBoxScreen.Build(hub);
        return hub;
    }

    // A development build says so in a corner of every screen, so that its pictures are never taken for the real game.
    private static SceneObject DevMark(SceneObject hub)
    {
        var canvas = Kit.Screen("DevMark", DevMarkOrder);
        hub.Add(canvas.Owner);
        canvas.Owner.Attach(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var mark = Kit.OutlinedText(canvas.Owner, "Mark", "DEV BUILD", new Vector2(260, 50), 30, Palette.Ink.WithAlpha(0.6f));
        mark.Color = Color.White.WithAlpha(0.75f);
        mark.At(new Vector2(0, 0), new Vector2(16, 110));
        canvas.Owner.Active = false;
        return canvas.Owner;
    }

    private static UiPopup_Common Confirm(SceneObject hub)
    {
        var canvas = Kit.Screen("Confirm", ConfirmOrder);
        canvas.WideGrowth = WideGrowth;
        hub.Add(canvas.Owner);
        var shade = Dimmer.Create(canvas.Owner);
        shade.Color = shade.Color.WithAlpha(0);
        var dimmer = shade.Owner.Attach(new UiDimmer { image = shade, alpha = Dimmer.Opacity });
        shade.Owner.Active = false;

        var panel = Panel.Create(canvas.Owner, "", ConfirmSize, Palette.Sun);
        var text = Kit.Text(panel.Body.Owner, "Text", "", new Vector2(760, 300), 60).At(new Vector2(0.5f, 0.7f));
        text.Wrap = true;
        var okButton = FatButton.Create(panel.Body.Owner, "Ok", ButtonKind.Money, "", new Vector2(420, 150));
        okButton.Label.Owner.Attach(new LocalizedLabel { label = okButton.Label, table = "ui", key = "ok" });
        var ok = okButton.Rect.At(new Vector2(0.5f, 0.1f));
        panel.Root.Owner.Active = false;

        var popup = canvas.Owner.Attach(new UiPopup_Common
        {
            dimmer = dimmer,
            panel = panel.Root.Owner,
            title = panel.Title,
            subtitle = text,
        });
        ok.Owner.Get<Button>().IsDefault = true;
        ok.Owner.Get<Button>().OnClick += () =>
        {
            popup.OnConfirm();
            popup.Close();
        };
        if (panel.Close is { } close)
            close.OnClick += popup.Close;
        return popup;
    }

    private static UiPopup_Toast Toasts(SceneObject hub)
    {
        var canvas = Kit.Screen("Toasts", ToastOrder);
        hub.Add(canvas.Owner);
        var area = Kit.Node(canvas.Owner, "Area");
        area.Stretch();
        area.Owner.Attach(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var slots = Kit.Node(area.Owner, "Slots", new Vector2(ToastSize.X, SlotsHeight));
        slots.Place(new Vector2(0.5f, 1), new Vector2(ToastSize.X, SlotsHeight), new Vector2(0, -ToastsTop));
        slots.Pivot = new Vector2(0.5f, 1);
        slots.Owner.Attach(new LayoutGroup { Axis = LayoutAxis.Vertical, Spacing = ToastSpacing });

        // A tall window has the balances above the gap between its side buttons: there the toasts line up lower.
        slots.Owner.Attach(new Toasts.ToastPlacement { Slots = slots, Spacing = ToastSpacing, WideTop = ToastsTop, TallTop = ToastsTop + TallToastsLower });
        return area.Owner.Attach(new UiPopup_Toast { panel = area.Owner, layoutroot = slots, uitoast = Toast });
    }

    private static UiToastMessage Toast()
    {
        var rect = new SceneObject("Toast").Attach(new UiRect { SizeDelta = ToastSize });
        var group = rect.Owner.Attach(new CanvasGroup { BlocksPointer = false, Interactable = false });
        rect.Owner.Attach(new AspectSize { rect = rect, tallSize = new Vector2(TallToastWidth, ToastSize.Y) });
        var face = Kit.Fill(rect.Owner, "Face", Palette.Ink.WithAlpha(0.9f), ToastSize.Y / 2);
        face.OutlineColor = Color.White;
        face.OutlineWidth = 6;
        face.RaycastTarget = false;
        var message = Kit.Text(rect.Owner, "Message", "", ToastSize - new Vector2(80, 30), 54, Color.White);
        message.Owner.Get<UiRect>().Stretch(40, 40, 15, 15);
        return rect.Owner.Attach(new UiToastMessage { canvas = group, message = message });
    }
}
