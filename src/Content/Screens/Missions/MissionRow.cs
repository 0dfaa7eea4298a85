/*
 * Builds a new mission row on each call, without a parent and switched off, and returns its
 * Popup_MissionItem; MissionPopup passes Build to its popup as the source of rows. The backgrounds
 * are made first so that the plate, texts, bar and reward column are drawn over them. The item
 * receives both backgrounds, the claim button, the tick and the two looks made by Look, and
 * choosing among them is left to it.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Missions;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Missions;

/// <summary>
/// One mission's row: a round plate with its picture, the task over a progress bar, and at the right the reward above
/// the button that claims it, or a tick once the mission is done.
/// </summary>
public static class MissionRow
{
    private const float Radius = 44;
    private const float Plate = 150;
    /// <summary>
    /// Clears the plate, which starts at 26 and is 150 wide, by 20: 26 + 150 + 20 = 196. The task
    /// and the bar share this left edge.
    /// </summary>
    private const float TextLeft = 196;
    private static readonly Vector2 Size = new(884, 214);
    private static readonly Vector2 ButtonSize = new(220, 96);
    private static readonly Vector2 BarSize = new(400, 60);

    public static Popup_MissionItem Build()
    {
        var row = new SceneObject("Mission").Attach(new UiRect { SizeDelta = Size });
        // Running and Done cover the same area and are both left on here; the item gets them as
        // ActiveBG and DeactiveBG.
        var running = Kit.Fill(row.Owner, "Running", Palette.Cream.Darker(0.07f), Radius);
        running.RaycastTarget = false;
        var done = Kit.Fill(row.Owner, "Done", Palette.Money.Lighter(0.62f), Radius);
        done.OutlineColor = Palette.Money.Lighter(0.2f);
        done.OutlineWidth = 5;
        done.RaycastTarget = false;

        var plate = Kit.Box(row.Owner, "Plate", Color.White, new Vector2(Plate), Plate / 2).At(new Vector2(0, 0.5f), new Vector2(26, 0));
        plate.OutlineColor = Palette.Ink.WithAlpha(0.15f);
        plate.OutlineWidth = 5;
        plate.RaycastTarget = false;
        var picture = Kit.Icon(plate.Owner, "Missions", new Vector2(Plate * 0.74f));

        // The width is what the other columns leave: 884 - 196 - 220 - 50 = 418.
        var task = Kit.Text(row.Owner, "Task", "", new Vector2(Size.X - TextLeft - ButtonSize.X - 50, 92), 44);
        task.At(new Vector2(0, 1), new Vector2(TextLeft, -16));
        task.Alignment = TextAlign.Left;
        task.Weight = FontWeight.Heavy;
        var description = task.Owner.Attach(new LocalizedLabel { label = task, table = "ui", key = "mission" });

        var bar = ProgressBar.Create(row.Owner, "Progress", BarSize, Palette.Sun);
        bar.Fill.Fill = FillMethod.Horizontal;
        bar.Slider.Owner.Get<UiRect>().Place(new Vector2(0, 0), BarSize, new Vector2(TextLeft, 30));

        // As tall as the row, so the icon and amount can hang from its top while the button stands
        // on its bottom. It is nearly full: 20 + 64 for the icon and 96 + 30 for the button make
        // 210 of 214.
        var right = Kit.Node(row.Owner, "Reward", new Vector2(ButtonSize.X, Size.Y));
        right.Place(new Vector2(1, 0.5f), right.SizeDelta, new Vector2(-28, 0));
        var rewardIcon = Kit.Icon(right.Owner, "Money", new Vector2(64)).At(new Vector2(0.5f, 1), new Vector2(-46, -20));
        var amount = Kit.OutlinedText(right.Owner, "Amount", "", new Vector2(130, 64), 48, Palette.Ink);
        amount.At(new Vector2(0.5f, 1), new Vector2(40, -20));
        amount.Alignment = TextAlign.Left;

        var claim = FatButton.Create(right.Owner, "Claim", ButtonKind.Money, "", ButtonSize);
        claim.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 30));
        claim.Label.Owner.Attach(new LocalizedLabel { label = claim.Label, table = "ui", key = "mission-claim" });
        // Stands in the claim button's place. A side of 96 + 20 = 116 with a radius of half that,
        // 58, makes it a circle.
        var tick = Kit.Box(right.Owner, "Tick", Palette.Money, new Vector2(ButtonSize.Y + 20), (ButtonSize.Y + 20) / 2);
        tick.Owner.Get<UiRect>().Place(new Vector2(0.5f, 0), tick.Owner.Get<UiRect>().SizeDelta, new Vector2(0, 22));
        tick.OutlineColor = Color.White;
        tick.OutlineWidth = 6;
        Kit.Icon(tick.Owner, "Check", new Vector2(ButtonSize.Y * 0.8f));

        var item = row.Owner.Attach(new Popup_MissionItem
        {
            Thumbnail = picture,
            localization = description,
            FillImage = bar.Fill,
            RewardImage = rewardIcon,
            SpriteRewardMoney = new IconPicture("Money"),
            SpriteRewardJam = new IconPicture("Gem"),
            ClaimFace = claim.Face,
            ClaimLip = claim.Lip,
            SpriteActiveBtn = Look(ButtonKind.Money),
            SpriteDeactiveBtn = Look(ButtonKind.Off),
            ProgressText = bar.Label,
            RewardValueText = amount,
            ActiveBG = running.Owner,
            DeactiveBG = done.Owner,
            ActiveBtn = claim.Rect.Owner,
            DeactiveBtn = tick.Owner,
        });
        // The click can be wired only now, because the item is created from the finished pieces.
        claim.Button.OnClick += item.OnClickReward;
        row.Owner.Active = false;
        return item;
    }

    // The fat button's own colours, for a claim that can be made and one that cannot yet.
    private static ButtonLook Look(ButtonKind kind)
    {
        // Both looks derive from FatButton's own colour for the kind, so they follow any change
        // made there.
        var colour = FatButton.ColourOf(kind);
        return new ButtonLook(colour.Lighter(0.18f), colour, colour.Darker(0.32f));
    }
}
