/*
 * Flies reward icons to the HUD's counters and credits the amounts on landing. PlayTake_ and
 * PlayTakeAfter enter a reward in inFlight, Launch sends its icons out through Fly, and the last
 * icon's landing calls Land. Being in that list is what makes a reward owed: Land credits it only
 * if it can still remove it, and CreditInFlight settles the whole list at once, after which later
 * landings do nothing. The star burst and the money label only show something and change no
 * balance.
 */
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    private const float MoneyIconScale = 0.6f;
    private const float JewelIconScale = 0.9f;
    private const float StarScale = 0.5f;
    private const int MoneyIcons = 10;
    private const int Stars = 6;

    /// <summary>How far above the screen's middle the icons burst out, in pixels.</summary>
    private const int BurstRisePixels = 120;

    /// <summary>How far each icon bursts, in canvas units.</summary>
    private const float BurstDistance = 150;

    private const float BurstSeconds = 0.2f;
    private const float HoldSeconds = 0.2f;
    private const float StaggerSeconds = 0.02f;
    private const float FlightSeconds = 0.5f;
    private const float LabelGrowSeconds = 0.5f;
    private const float LabelShownSeconds = 3;
    private const float LabelStartScale = 0.2f;
    private const int DegreesInTurn = 360;

    /// <summary>
    /// Rewards are matched by reference, as InFlightReward defines no equality, so two of the same
    /// type and amount stay separate entries.
    /// </summary>
    private readonly List<InFlightReward> inFlight = [];
    private Sequence? moneyLabelSeq;

    /// <summary>The money of rewards granted and not yet credited: on their way to the balance.</summary>
    public int MoneyOnTheWay
    {
        // Summed afresh from the list at each read, so a reward stops counting the moment it is
        // removed to be credited.
        get
        {
            var sum = 0;
            foreach (var reward in inFlight)
            {
                if (reward.Type == ResourceType.Money)
                    sum = Saturating.Add(sum, reward.Amount);
            }

            return sum;
        }
    }

    public void PlayTakeMoney(int amount, bool showLabel) => PlayTakeMoneyFrom(amount, showLabel, null);

    public void PlayTakeMoneyFrom(int amount, bool showLabel, UiRect? from)
    {
        PlayTake_(ResourceType.Money, amount, new Vector3(MoneyIconScale), MoneyIcons, from);
        if (showLabel)
            ShowMoneyLabel(amount);
    }

    public void PlayTakeJewel(int amount, int count) => PlayTakeJewel(amount, count, null);

    public void PlayTakeJewel(int amount, int count, UiRect? from) => PlayTake_(ResourceType.Jewel, amount, new Vector3(JewelIconScale), count, from);

    /// <summary>
    /// Bursts <paramref name="count"/> icons out over the middle of the screen and flies them to the balance's counter;
    /// the whole amount is credited when the last one lands.
    /// </summary>
    public void PlayTake_(ResourceType type, int amount, Vector3 scale, int count, UiRect? from)
    {
        SoundManager.Play(nameof(SFX.cash));
        // With no icon there is no landing to credit the amount, so nothing is entered; a caller
        // with an amount to pay must pass a count of at least 1.
        if (count <= 0)
            return;

        var reward = new InFlightReward(type, amount);
        // Must come before Launch, which may land the reward at once, and Land credits only what
        // it finds in the list.
        inFlight.Add(reward);
        Launch(reward, scale, count, from);
    }

    /// <summary>
    /// <see cref="PlayTake_"/> after a pause. The amount is owed from now on: a game that ends or leaves the store
    /// before the icons set out still credits it.
    /// </summary>
    public void PlayTakeAfter(float delaySeconds, ResourceType type, int amount, Vector3 scale, int count)
    {
        if (count <= 0)
            return;

        var reward = new InFlightReward(type, amount);
        inFlight.Add(reward);
        Tween.After(delaySeconds, () =>
        {
            // The reward may have been credited or dropped during the pause; then neither the
            // sound nor the icons should follow.
            if (!inFlight.Contains(reward))
                return;
            SoundManager.Play(nameof(SFX.cash));
            Launch(reward, scale, count, null);
        }, Owner);
    }

    private void Launch(InFlightReward reward, Vector3 scale, int count, UiRect? from)
    {
        var type = reward.Type;
        // Any type other than money takes the jewel icon and the jewel counter.
        var template = type == ResourceType.Money ? OP_GUI_Money : OP_GUI_JEWEL;
        var goal = type == ResourceType.Money ? moneyToTrans : jewelToTrans;
        // With nothing to show the amount arrives at once.
        if (template is null || (from ?? IngameObj) is not { } parent)
        {
            Land(reward);
            return;
        }

        var start = LocalOfScreenPixel(parent, BurstPixel());
        // Without a counter to fly to, the icons burst and come back to their starting point, and
        // the reward still lands.
        var end = goal is null ? start : parent.LocalPoint(goal);
        // These icons carry no callback. The last one, sent below, has the highest index and so
        // the longest hold, which makes it land after the rest and credit the full amount. With a
        // count of 1 this loop is empty.
        for (var i = 0; i < count - 1; i++)
            Fly(template, parent, scale, start, end, i, null);
        Fly(template, parent, scale, start, end, count - 1, () => Land(reward));
    }

    /// <summary>Six stars in the store's colour fly to the points gauge; they credit nothing.</summary>
    public void PointStarAni()
    {
        SoundManager.Play(nameof(SFX.get_star));
        if (IngameObj is not { } parent)
            return;
        var start = LocalOfScreenPixel(parent, BurstPixel());
        var end = pointUI?.IconCur is { } icon && icon.Find<UiRect>() is { } iconRect ? parent.LocalPoint(iconRect) : start;
        // Child index of the store's star: store 3 shows child 2 and hides the others.
        var colour = GameInfo.StageNumber - 1;
        for (var i = 0; OP_PointStar is not null && i < Stars; i++)
            Fly(OP_PointStar, parent, new Vector3(StarScale), start, end, i, null).Owner.Children.ShowOnly(colour);
    }

    private static Vector2 BurstPixel()
    {
        var screen = Engine.Current.ScreenSize;
        // A screen of 1080 by 1920 gives (540, 1080).
        return new Vector2((int)screen.X / 2, ((int)screen.Y / 2) + BurstRisePixels);
    }

    /// <summary>
    /// A pixel that can't be converted falls back to the parent's local origin.
    /// </summary>
    private static Vector2 LocalOfScreenPixel(UiRect parent, Vector2 pixel) => parent.ScreenToLocal(pixel, out var local) ? local : Vector2.Zero;


    // Places are in the parent's own space; icons hang from its middle.
    private FlyIcon Fly(Template<FlyIcon> template, UiRect parent, Vector3 scale, Vector2 start, Vector2 end, int index, Action? landed)
    {
        var icon = PoolManager.I.Spawn(template, Vector3.Zero, Quaternion.Identity, parent.Owner);
        var rect = icon.rect;
        icon.Owner.LocalScale = scale;
        icon.Owner.Active = true;
        // The start and end are in the parent's local space, while the anchored position counts
        // from the parent's middle, so the middle is taken off both. For a parent from (0, 0) to
        // (1080, 1920), a start of (540, 1080) becomes (0, 120).
        var middle = (parent.Min + parent.Max) / 2;
        rect.Place(new Vector2(0.5f), rect.SizeDelta, start - middle);
        var angle = Engine.CosmeticDice.Roll(0, DegreesInTurn - 1) * MathF.PI / 180;
        var burst = rect.AnchoredPosition + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * BurstDistance);
        // Icon i lands after 0.2 + (0.2 + 0.02 × i) + 0.5 seconds: the first of ten at 0.9, the
        // last at 1.08.
        new Sequence(icon.Owner)
            .Then(rect.TweenAnchoredPosition(burst, BurstSeconds))
            .Wait(HoldSeconds + (StaggerSeconds * index))
            .Then(rect.TweenAnchoredPosition(end - middle, FlightSeconds).Eased(Ease.InQuad))
            .Call(() =>
            {
                landed?.Invoke();
                icon.Despawn();
            });
        return icon;
    }

    private void Land(InFlightReward reward)
    {
        // Remove returns false for a reward already credited or dropped, which keeps a late
        // landing from paying twice.
        if (inFlight.Remove(reward))
            Credit(reward);
    }

    private void Credit(InFlightReward reward)
    {
        // Types other than these two change no balance.
        switch (reward.Type)
        {
            case ResourceType.Money: IncreaseMoney(reward.Amount); break;
            case ResourceType.Jewel: setJewel(Saturating.Add(GameInfo.Jewel, reward.Amount)); break;
        }
    }

    /// <summary>Credits, once, everything still on its way.</summary>
    private void CreditInFlight()
    {
        // The list is copied and emptied before any credit, so the loop runs over an array that
        // can't change under it, and MoneyOnTheWay no longer counts amounts being credited.
        var cut = inFlight.ToArray();
        inFlight.Clear();
        foreach (var reward in cut)
            Credit(reward);
    }

    private void ShowMoneyLabel(int amount)
    {
        if (moneyTxtUI is not { } label)
            return;
        label.Active = true;
        // The earlier sequence ends by hiding the label; left running, it would hide this new
        // amount too soon.
        moneyLabelSeq?.Kill();
        label.LocalScale = new Vector3(LabelStartScale);
        moneyLabelSeq = new Sequence(label)
            .Then(label.TweenScale(1, LabelGrowSeconds).Eased(Ease.OutBack))
            .Wait(LabelShownSeconds)
            .Call(() => label.Active = false);
        Run(CountNumber(amount));
    }

    private IEnumerable<Wait> CountNumber(int target)
    {
        float current = 0;
        while (current < target)
        {
            // Each frame adds the target's share of the elapsed time, so the count ends once Delta
            // has summed to about 1, whatever the amount. A target of 500 with a Delta of 0.02
            // rises by 10 a frame.
            current += target * Engine.Clock.Delta;
            moneyTxtUI_txt?.Text = "$" + ((int)MathF.Min(current, target)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.NextFrame;
        }

        // Writes the exact integer, since a float can't hold every large amount, and covers a
        // target of zero or less, for which the loop never runs.
        moneyTxtUI_txt?.Text = "$" + target.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
