/*
 * Offers save, store restart and small setters over the HUD's shared state. The restart drops owed
 * rewards and tweens first, then resets the store, and only then calls Init, which redraws the HUD
 * from the values the reset leaves.
 */
namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    public void SaveData()
    {
        if (GameInfo.Instance?.MyData is { } record)
            SaveLoadData.Save(record);
    }

    /// <summary>Starts the store afresh. What was still flying in is dropped with everything else.</summary>
    public void OnResetButton()
    {
        // Emptied without crediting, unlike CreditInFlight, so no amount owed before the reset is
        // added to the balance after it.
        inFlight.Clear();
        Engine.Tweens.KillAll();
        if (StageManager.Instance?.myStage is { } store)
        {
            store.Reset();
            store.Init();
        }

        Init();
    }

    public void RemoveAds() => GlobalData.I?.IsShowAd = false;

    public void setPointTotal_test(int n) => GameInfo.PointTotal = n;

    public void ShowButtonsForDev()
    {
        mapBtnObj?.Active = true;
        skinBtnObj?.Active = true;
        shopBtnObj?.Active = true;
        OffGuideText();
    }

    public void SetDestination(SceneObject? target) => destinationObj = target;

    public SceneObject? GetDestination() => destinationObj;

    public void SetBuySkinCallback(Action? a) => afterSkinPurchase = a;

    public void BuySkiinCallback() => afterSkinPurchase?.Invoke();
}
