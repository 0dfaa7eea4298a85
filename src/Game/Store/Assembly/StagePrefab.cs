namespace SunnyPlatter.Game.Store.Assembly;

/// <summary>The root of a store: its number, its places, its build slots and what may come in.</summary>
public sealed class StagePrefab : Component
{
    public int StageNumber = 1;
    public SkinFlags myPlayerSkin;
    public required StageTransforms StageTrans;
    public required SceneObject buildAll;
    public SceneObject? DrivingThr_sign;

    public bool isCounterOpen;
    public bool isDriveThrOpen;
    public bool isSaleEventStart;
    public bool isSaleEventFirst;
    public bool isFanFignEventStart;
    public bool isFanSignEventFirst;

    public void OpenCounter() => isCounterOpen = true;

    public bool GetCounterOpen() => isCounterOpen;

    public void OpenDriveThr()
    {
        isDriveThrOpen = true;
        if (DrivingThr_sign is not null)
            DrivingThr_sign.Active = true;
    }

    public bool GetDriveThrIsOpen() => isDriveThrOpen;

    public void SetSaleEvent(bool on) => isSaleEventStart = on;

    public bool GetSaleEventOpen() => isSaleEventStart;

    public void SetFanSignEvent(bool on) => isFanFignEventStart = on;

    public bool GetFanSignEventOpen() => isFanFignEventStart;

    public void SetSaleEventFirst(bool on) => isSaleEventFirst = on;

    public bool GetSaleEventFirst() => isSaleEventFirst;

    public void SetFanSignEventFirst(bool on) => isFanSignEventFirst = on;

    public bool GetFansSignEventFirst() => isFanSignEventFirst;
}
