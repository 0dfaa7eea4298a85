using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Meta.Earnings;

public sealed partial class UiPopup_YouareHere
{
    private const int MostCoins = 20;
    private const float CoinScale = 0.7f;
    private const float BurstDistance = 100;
    private const float BurstSeconds = 0.2f;
    private const float HoldSeconds = 0.2f;
    private const float StaggerSeconds = 0.02f;
    private const float FlightSeconds = 0.5f;

    // The amount of a collection that is paid for and in flight. Until it lands no other collection starts, and if the
    // map closes first it is credited at once, so that each payment gives exactly one collection.
    private int _inFlight;

    /// <summary>Whether a collection is paid for and its coins have not yet landed.</summary>
    public bool IsCollecting => _inFlight > 0;

    /// <summary>The collect button of the advertisement: the earnings doubled, once it is watched.</summary>
    public void ShowAdsRewardsX2()
    {
        if (stageProfile is not { } profile || IsCollecting)
            return;
        if (earnings <= 0)
        {
            Toast("earning-empty");
            return;
        }

        GlobalEvent.I?.ShowAdsReward(Earnings);
        GlobalEvent.I?.AnalyticsLog("ADS_REWARD", profile.stageKey, "EARNING_DOUBLE");
    }

    /// <summary>The collect button of the gems: the earnings doubled for the gem price.</summary>
    public void UseJewelX2()
    {
        if (_isseqJewelX2 || IsCollecting || stageProfile is null)
            return;
        if (earnings <= 0)
        {
            Toast("earning-empty");
            return;
        }

        PayGems(ref _isseqJewelX2, Earnings);
    }

    /// <summary>Sends the coins off; the first to land credits twice the earnings and restarts the store's clock.</summary>
    public void Earnings()
    {
        if (stageProfile is null || IsCollecting || earnings <= 0)
            return;
        _inFlight = earnings;
        AnimateParabolicMove(earnings, CreditPending);
    }

    /// <summary>A burst of coins from the banked amount to the balance; each calls <paramref name="onLanding"/> as it sets off home.</summary>
    public void AnimateParabolicMove(int amount, Action onLanding)
    {
        var count = Math.Clamp((int)moneycurve.At(amount), 1, MostCoins);
        var from = PointIn(coinLayer, moneyfrom);
        var to = PointIn(coinLayer, moneyto);
        for (var i = 0; i < count; i++)
        {
            var coin = PoolManager.I.Spawn(moneyuiprefab, Vector3.Zero, Quaternion.Identity, coinLayer.Owner);
            var rect = coin.Rect;
            rect.AnchoredPosition = from;
            coin.Owner.LocalScale = new Vector3(CoinScale);
            var angle = Engine.CosmeticDice.Between(0, 360) * MathF.PI / 180;
            var burst = from + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * BurstDistance);
            new Sequence(coin.Owner)
                .Then(rect.TweenAnchoredPosition(burst, BurstSeconds))
                .Wait(HoldSeconds + (StaggerSeconds * i))
                .Call(onLanding)
                .Then(rect.TweenAnchoredPosition(to, FlightSeconds).Eased(Ease.InQuad))
                .Call(coin.Despawn);
        }
    }

    // Also run when the popup closes or the map goes, so that what was paid for is never lost on the way.
    private void CreditPending()
    {
        if (_inFlight <= 0 || stageProfile is not { } profile)
            return;
        var amount = _inFlight;
        _inFlight = 0;
        if (GlobalData.I is { } data)
            data.Money = Saturating.Add(data.money, Saturating.Multiply(amount, 2));
        profile.LastEarning = 0;
        profile.TimeSetNow();
        Refresh();
    }

    // The coins hang from the layer's middle.
    private static Vector2 PointIn(UiRect layer, UiRect element) => layer.TryPointFromMiddle(element, out var point) ? point : Vector2.Zero;
}
