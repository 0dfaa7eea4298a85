using System.Globalization;

namespace SunnyPlatter.Game.Ui.Markers;

/// <summary>The order over a streamer or a rider: how much is handed over, the time left, and the store's dish.</summary>
public sealed class OrderUI : Component
{
    public Label? orderTxt;
    public Label? OrderTimer;

    /// <summary>One picture per store; the current store's is shown.</summary>
    public List<SceneObject> clothesImgArr = [];
    public ISpecialOrderCustomer? myCustomer;
    public int totalCount;
    public bool isTimer;

    private int shownSeconds;
    private Label? shownOn;

    public void OpenPopup(ISpecialOrderCustomer c, int count, int total)
    {
        myCustomer = c;
        Owner.Active = true;
        c.StartTimer();
        totalCount = total;
        UpdateTimer(c.remainTime);
        UpdateOrder(count);
        isTimer = true;
    }

    public void UpdateTimer(int seconds)
    {
        // Asked every frame, changed once a second: the text is built only when it changes.
        if (OrderTimer is not { } timer || (seconds == shownSeconds && timer == shownOn))
            return;
        (shownSeconds, shownOn) = (seconds, timer);
        timer.Text = UIManager.SetTimer(seconds);
    }

    public void UpdateOrder(int count) =>
        orderTxt?.Text = count.ToString(CultureInfo.InvariantCulture) + "/" + totalCount.ToString(CultureInfo.InvariantCulture);

    public void ClosePopup()
    {
        isTimer = false;
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        clothesImgArr.ShowOnly(GameInfo.StageNumber - 1);
    }

    protected override void OnFrame()
    {
        if (isTimer && myCustomer is { } customer)
            UpdateTimer(customer.remainTime);
    }
}
