using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Staff;

/// <summary>One row of an upgrade popup: what it raises, its level pips, and its three ways to pay.</summary>
public sealed record UpgradeRowParts(UiRect Root, Button Money, Button Ad, Button Gem, List<SceneObject> Pips)
{
    /// <summary>Hands the row's three ways of paying to what each buys.</summary>
    public void OnBuy(Action money, Action ad, Action gem)
    {
        Money.OnClick += money;
        Ad.OnClick += ad;
        Gem.OnClick += gem;
    }
}

/// <summary>The panel and rows that the hiring and training popups are made of.</summary>
public static class UpgradeRows
{
    public const int Levels = 5;
    public static readonly Vector2 PanelSize = new(980, 1190);
    private const float RowHeight = 310;
    private const float RowGap = 18;
    private const float IconSide = 130;
    private const float PipGap = 12;
    private static readonly Vector2 PipSize = new(76, 34);
    private static readonly Vector2 MoneySize = new(300, 124);
    private static readonly Vector2 SmallSize = new(250, 124);
    private const float SmallIconSide = 60;
    private const float SmallIconLeft = 16;
    private const float ButtonGap = 20;

    /// <summary>The popup's panel, titled by the text of <paramref name="titleKey"/>, in the middle of <paramref name="parent"/>.</summary>
    public static PanelParts Panel(SceneObject parent, string titleKey, Color band)
    {
        var panel = Ui.Panel.Create(parent, "", PanelSize, band);
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "ui", key = titleKey });
        return panel;
    }

    /// <summary>Row <paramref name="index"/> from the top of the panel's body.</summary>
    public static UpgradeRowParts Row(SceneObject body, int index, string name, string icon, string key, Color accent)
    {
        var row = Kit.Node(body, name, new Vector2(PanelSize.X - 96, RowHeight));
        row.Place(new Vector2(0.5f, 1), row.SizeDelta, new Vector2(0, -10 - (index * (RowHeight + RowGap))));
        var strip = Kit.Fill(row.Owner, "Strip", Palette.Cream.Darker(0.07f), 44);
        strip.OutlineColor = Palette.Cream.Darker(0.16f);
        strip.OutlineWidth = 4;

        var badge = Kit.Box(row.Owner, "Badge", Color.White, new Vector2(IconSide + 20), (IconSide + 20) / 2).At(new Vector2(0, 1), new Vector2(20, -16));
        badge.OutlineColor = accent.Darker(0.1f);
        badge.OutlineWidth = 6;
        badge.RaycastTarget = false;
        Kit.Icon(badge.Owner, icon, new Vector2(IconSide - 10));

        var title = Kit.Text(row.Owner, "Name", "", new Vector2(560, 76), 54).At(new Vector2(0, 1), new Vector2(188, -22));
        title.Weight = FontWeight.Heavy;
        title.Alignment = TextAlign.Left;
        title.Owner.Attach(new LocalizedLabel { label = title, table = "ui", key = key });

        var pips = new List<SceneObject>();
        for (var level = 0; level < Levels; level++)
        {
            var slot = Kit.Box(row.Owner, $"Pip{level + 1}", Palette.Ink.WithAlpha(0.16f), PipSize, PipSize.Y / 2)
                .At(new Vector2(0, 1), new Vector2(190 + (level * (PipSize.X + PipGap)), -112));
            slot.RaycastTarget = false;
            var lit = Kit.Fill(slot.Owner, "Lit", accent.Lighter(0.15f), (PipSize.Y / 2) - 4, 4);
            lit.BottomColor = accent.Darker(0.1f);
            lit.RaycastTarget = false;
            lit.Owner.Attach(new LevelPip());
            pips.Add(lit.Owner);
        }

        var money = FatButton.Create(row.Owner, "Money", ButtonKind.Money, "", MoneySize, "Money");
        money.Rect.At(Vector2.Zero, new Vector2(22, 24));
        var ad = Small(row.Owner, "Ad", ButtonKind.Ad, 22 + MoneySize.X + ButtonGap);
        var gem = Small(row.Owner, "Gem", ButtonKind.Gem, 22 + MoneySize.X + SmallSize.X + (2 * ButtonGap));
        return new UpgradeRowParts(row, money.Button, ad.Button, gem.Button, pips);
    }

    // The ad and gem buttons keep a small sign, so that the word for free fits beside it in the longer languages.
    private static FatButtonParts Small(SceneObject row, string kind, ButtonKind look, float x)
    {
        var button = FatButton.Create(row, kind, look, "", SmallSize, kind);
        button.Icon!.Owner.Get<UiRect>().Place(new Vector2(0, 0.5f), new Vector2(SmallIconSide), new Vector2(SmallIconLeft, 4));
        button.Label.Owner.Get<UiRect>().Stretch(SmallIconLeft + SmallIconSide + 4, 14, 8, 8);
        button.Rect.At(Vector2.Zero, new Vector2(x, 24));
        return button;
    }

    /// <summary>A veil over a row that is not for sale yet; it takes the presses meant for the row.</summary>
    public static SceneObject Cover(UpgradeRowParts row)
    {
        var veil = Kit.Fill(row.Root.Owner, "Cover", Palette.Ink.WithAlpha(0.55f), 44);
        Kit.Icon(veil.Owner, "Lock", new Vector2(120));
        veil.Owner.Attach(new Button { PressedScale = 1, GreysWhenOff = false });
        veil.Owner.Active = false;
        return veil.Owner;
    }

    /// <summary>The bobbing arrow and glow that point at a button; the arrow's own object is what bobs.</summary>
    public static (SceneObject Arrow, SceneObject Glow) PointAt(Button button)
    {
        var size = button.Owner.Get<UiRect>().SizeDelta;
        var glow = HudKit.Glow(button.Owner, size);
        glow.SiblingIndex = 0;
        var holder = Kit.Node(button.Owner, "Pointing", new Vector2(110));
        holder.AnchoredPosition = new Vector2(0, (size.Y / 2) + 70);
        var arrow = Kit.Node(holder.Owner, "Arrow", new Vector2(110));
        Kit.Icon(arrow.Owner, "Pointer", new Vector2(110));
        arrow.Owner.Active = false;
        return (arrow.Owner, glow);
    }
}
