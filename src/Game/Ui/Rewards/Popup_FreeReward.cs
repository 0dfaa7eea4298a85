namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>A bonus given for free, as the tutorial hands out: what it is, and a button to take it.</summary>
public sealed class Popup_FreeReward : Component, IFreeRewardPopup
{
    private const float GemDelaySeconds = 0.2f;
    private const int FreeGems = 3;
    private const float GemIconScale = 0.9f;
    private const string Doubled = "200%";

    /// <summary>One picture per kind of reward; entry i for kind i + 1.</summary>
    public List<SceneObject> images = [];
    public Label? titleText;
    public SceneObject? timeObject;
    public Label? timeText;
    public Label? paramText;
    public RotationEventType myType;

    private bool isTaken;

    /// <summary>Runs once when the reward is taken, then is forgotten.</summary>
    public Action? fucExecuted { get; set; }

    private static GameInfo? Game => GameInfo.Instance;

    public void Open(int type)
    {
        myType = (RotationEventType)type;
        isTaken = false;
        BonusRewards.ShowPicture(images, type);
        switch (myType)
        {
            case RotationEventType.Speed:
                Describe("movespeedup", Game?.GetRotationReward_SpeedMin(), Doubled);
                break;
            case RotationEventType.Money:
                Describe("moneybag", null, RewardFormats.ShortMoney(Game?.GetRotationReward_Money() ?? 0));
                break;
            case RotationEventType.Stack:
                Describe("capacityup", Game?.GetRotationReward_StackMin(), Doubled);
                break;
            case RotationEventType.Jewel:
                Describe("free-gem-popup", null, Localizer.I.GetString("ui", "3ea"));
                break;
        }

        Owner.Active = true;
    }

    /// <summary>The button: the reward is taken and the popup closes.</summary>
    public void OnConfirm()
    {
        TakeItem();
        Owner.Active = false;
    }

    /// <summary>Grants the reward once, however often it is asked for, and runs the completion action once.</summary>
    public void TakeItem()
    {
        if (isTaken)
            return;
        isTaken = true;
        if (myType == RotationEventType.Jewel)
            UIManager.Instance?.PlayTakeAfter(GemDelaySeconds, ResourceType.Jewel, FreeGems, new Vector3(GemIconScale), FreeGems);
        else
            BonusRewards.Grant(myType);

        var then = fucExecuted;
        fucExecuted = null;
        then?.Invoke();
        Owner.Active = false;
    }

    private void Describe(string titleKey, float? minutes, string parameter)
    {
        BonusRewards.Describe(titleText, timeObject, timeText, titleKey, minutes);
        paramText?.Text = parameter;
    }
}
