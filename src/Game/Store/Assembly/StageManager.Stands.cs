using SunnyPlatter.Game.Store.Stands;

namespace SunnyPlatter.Game.Store.Assembly;

public sealed partial class StageManager
{
    public SaleEvent? flashSaleEvent;
    public FanSignEvent? fanSignEvent;

    public SaleEvent? GetSaleEvent() => flashSaleEvent;

    public FanSignEvent? GetFanSignEvent() => fanSignEvent;

    // The event stands are found once the slots are known, and ready their money piles.
    private void InitStands()
    {
        flashSaleEvent = GetObject(ObjectType.SaleEvent) as SaleEvent;
        fanSignEvent = GetObject(ObjectType.FanSignEvent) as FanSignEvent;
        flashSaleEvent?.Init();
        fanSignEvent?.Init();
    }
}
