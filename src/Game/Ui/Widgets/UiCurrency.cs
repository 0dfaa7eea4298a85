/*
 * Passes the balance chosen by currencytype from GlobalData to a UiIntAnimate. OnStart sets the
 * first value without a badge, and each later update event counts to the new one while the
 * component is enabled.
 */
namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>A HUD counter that follows a global balance, counting to each new one as it is saved.</summary>
public sealed class UiCurrency : Component
{
    public CurrencyType currencytype;
    public required UiIntAnimate currency;

    protected override void OnEnable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated += OnUpdated;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated -= OnUpdated;
    }

    protected override void OnStart()
    {
        if (GlobalData.I is { } data && BalanceOf(data) is { } balance)
            currency.Set(balance);
    }

    private void OnUpdated(GlobalData data)
    {
        if (BalanceOf(data) is { } balance)
            currency.To(balance);
    }

    /// <summary>
    /// Null for Point, on which both callers leave the counter as it is.
    /// </summary>
    private int? BalanceOf(GlobalData data) => currencytype switch
    {
        CurrencyType.Money => data.money,
        CurrencyType.Jewel => data.jewel,
        _ => null,
    };
}
