namespace SunnyPlatter.Game.Ui.Hud;

/// <summary>The notices the HUD opens by name.</summary>
public enum NoticeType
{
    VIP_Room,
    FreeGem,
    ClearGem1,
    ClearGem2,
}

/// <summary>A customer with a timed special order, as the order displays and popups see one.</summary>
public interface ISpecialOrderCustomer
{
    CustomerType customerType { get; }

    /// <summary>Whole seconds left on the order.</summary>
    int remainTime { get; }

    /// <summary>The order still waits to be filled and its reward to be taken.</summary>
    bool IsOrderOpen { get; }

    void StartTimer();

    /// <summary>The reward was taken: the customer goes its way.</summary>
    void SpecialOrderDone(CustomerType kind);
}

/// <summary>The popup of a bonus item's offer.</summary>
public interface IRotationPopup
{
    SceneObject Owner { get; }

    /// <summary>The item the popup was opened for, if any.</summary>
    object? Target { get; set; }

    void OpenSet(int type);

    void Close();
}

/// <summary>A popup that runs a one-shot action when the player confirms it.</summary>
public interface IConfirmedPopup
{
    Action? fucExecuted { get; set; }
}

/// <summary>A notice with a reward, opened by kind.</summary>
public interface INoticePopup : IConfirmedPopup
{
    void Open(NoticeType type);
}

/// <summary>A reward offered for free, by the kind of bonus item.</summary>
public interface IFreeRewardPopup : IConfirmedPopup
{
    void Open(int type);
}

/// <summary>The popup of a special order: what is still wanted, the time left and the reward.</summary>
public interface IOrderPopup
{
    SceneObject Owner { get; }

    void OpenPopup(ISpecialOrderCustomer customer, int count, int total, int reward);

    void UpdateInfo(int count, int remainSeconds);

    void SetGetBtn();
}
