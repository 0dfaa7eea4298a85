namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    /// <summary>Pays <paramref name="n"/> when the balance holds it; false, and nothing paid, when it does not.</summary>
    public bool DecreaseMoney(int n)
    {
        if (GameInfo.Money < n)
            return false;
        setMoney(GameInfo.Money - n);
        return true;
    }

    public void IncreaseMoney(int n) => setMoney(Saturating.Add(GameInfo.Money, n));

    /// <summary>Sets the balance; it never goes below 0.</summary>
    public void setMoney(int n) => GameInfo.Money = Math.Max(0, n);

    /// <summary>Sets the gems; they never go below 0.</summary>
    public void setJewel(int n) => GameInfo.Jewel = Math.Max(0, n);

    /// <summary>Pays gems and then runs <paramref name="done"/>; with too few gems it opens the shop in place.</summary>
    public void OnBtnJewel(int cost, Action? done)
    {
        if (GameInfo.Jewel < cost)
        {
            GlobalUi.I.OpenPopupShop();
            return;
        }

        setJewel(GameInfo.Jewel - cost);
        done?.Invoke();
    }
}
