/*
 * Builds a canvas under the given hub with a money and a gem counter, and returns the popup
 * component that holds both numbers and their panel, which starts hidden.
 */
using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens;

/// <summary>The balances over a screen that shows none of its own, at the top right as on the HUD.</summary>
public static class CurrencyPopup
{
    private const int SortOrder = 1020;
    private const float Margin = 40;

    public static UiPopup_Currency Build(SceneObject hub)
    {
        var canvas = Kit.Screen("Currency", SortOrder);
        hub.Add(canvas.Owner);
        var area = Kit.Node(canvas.Owner, "Balances", new Vector2(HudKit.PillSize.X, 300));
        area.Place(new Vector2(1, 1), area.SizeDelta, new Vector2(-Margin, -Margin - 10));
        // Lets presses through to the screen beneath, which the balances lie over.
        area.Owner.Attach(new CanvasGroup { BlocksPointer = false });
        var money = HudKit.Counter(area.Owner, "Money", "Money", Palette.Money);
        money.Root.At(new Vector2(1, 1));
        var gems = HudKit.Counter(area.Owner, "Gems", "Gem", Palette.Gem);
        // Pills are 120 high, so a step of 160 leaves a gap of 40 below the money counter.
        gems.Root.At(new Vector2(1, 1), new Vector2(0, -160));
        area.Owner.Active = false;
        return canvas.Owner.Attach(new UiPopup_Currency { panel = area.Owner, money = money.Number, jewel = gems.Number });
    }
}
