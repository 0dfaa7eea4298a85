using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Currency;

/// <summary>The balances shown over a screen that has none of its own; they count to each new balance as it is saved.</summary>
public sealed class UiPopup_Currency : UiPopup
{
    public required UiIntAnimate money;
    public required UiIntAnimate jewel;

    public override void OnConfirm() { }

    protected override void OnOpened(object?[]? args)
    {
        if (GlobalData.I is not { } data)
            return;
        money.Set(data.money);
        jewel.Set(data.jewel);
    }

    protected override void OnClosed() { }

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

    private void OnUpdated(GlobalData data)
    {
        money.To(data.money);
        jewel.To(data.jewel);
    }
}
