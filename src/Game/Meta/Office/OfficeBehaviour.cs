using System.Globalization;
using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Ui.Markers;

namespace SunnyPlatter.Game.Meta.Office;

/// <summary>
/// Runs the head office: its decoration objects are bought one after another with the star points earned in the
/// stores, and its money spots pay a reward once a day. Nothing here touches a store's record.
/// </summary>
public sealed partial class OfficeBehaviour : MonoSingleton<OfficeBehaviour>
{
    public const int OBJECT_COUNT = 22;

    /// <summary>The object type of the first money spot and of the first object's sign; the rest follow in order.</summary>
    public const int TypeBase = (int)ObjectType.OfficeObject;

    private const float SpeechDelaySeconds = 3;
    private const float SpeechShownSeconds = 3;

    // Nothing in the office is upgraded, so the avatar walks at twice the stores' starting pace.
    private const float WalkPaceOverBase = 2;

    public Label? pointTxt;
    public Popup_ChoiceOfficeObject? popup_choice;
    public SpeechUI? speechUI;
    public Template<Store.Stacks.MyObject>? OP_point;
    public Template<PoolBehaviour>? OP_fx_appear;
    public Template<Store.Stacks.Money>? OP_Money;
    public bool _;
    public List<StackMoney> moneyList = [];
    public List<OfficeObject> objectList = [];
    public int preObjectPoint;
    public int[] objectDataArr = new int[OBJECT_COUNT];
    public List<DataManager.OfficePointData> officePointDataList = [];
    public TimeSpan eventTime = TimeSpan.Zero;
    public bool IsClose;

    /// <summary>The points that can still be spent in this visit.</summary>
    public int PointTotal { get; private set; }

    // Kept from the start: while the scene is taken down, the search for it may no longer find it.
    private GameInfo? game;

    private GameInfo? Game => game ??= GameInfo.Instance;

    /// <summary>The price of object <paramref name="n"/>, counted from 1; 0 for an object the table lacks.</summary>
    public int GetObjectPoint(int n) => n >= 1 && n <= officePointDataList.Count ? officePointDataList[n - 1].point : 0;

    /// <summary>Sets the points available; they never go below 0.</summary>
    public void SetPoint(int p)
    {
        PointTotal = Math.Max(p, 0);
        pointTxt?.Text = PointTotal.ToString(CultureInfo.InvariantCulture);
    }

    public void DecreasePoint(int n) => SetPoint(PointTotal - n);

    public void SetPointTest(int p) => SetPoint(p);

    /// <summary>The close button: gives back what an open choice took and returns to the store that was left.</summary>
    public void OnClose()
    {
        if (IsClose)
            return;
        ResetPointData();
        GlobalEvent.I?.LoadSceneStartAndAdd(GlobalData.I?.stagePrev ?? "", SceneNames.WorldMap);
        IsClose = true;
    }

    public void OnSpeech()
    {
        if (speechUI is null)
            return;
        speechUI.txt?.Text = Localizer.I.GetString("ui", "hq-money");
        speechUI.Owner.Active = true;
        var bubble = speechUI.Owner;
        Tween.After(SpeechShownSeconds, () => bubble.Active = false, bubble);
    }

    protected override void OnStart()
    {
        if (Game is { } info)
        {
            info.state = GameState.Playing;
            info.playerSpeed = info.property.playerSpeed * WalkPaceOverBase;
        }

        FollowCamera.Instance?.InitCamera();
        if (GlobalSetting.I?.buildtype == BuildType.dev && (Game?.property ?? GameProperty.I) is { } tuning)
            eventTime = new TimeSpan(tuning.OfficeRewardTime_hour, tuning.OfficeRewardTime_minutes, 0);

        officePointDataList = [.. (DataManager.Instance.officeDataDict ?? []).OrderBy(row => row.Key).Select(row => row.Value)];
        for (var i = 0; i < moneyList.Count; i++)
            moneyList[i].myParentType = (ObjectType)(TypeBase + i);

        Init_Object();
        InitMoney();
        CheckAndTriggerEvent();
        if (Engine.Scenes.Find<Player>() is { } avatar)
        {
            avatar.OnReady();
            avatar.SetSpeed();
        }

        if (GameInfo.OfficeFirst == 0)
        {
            // Tied to the office, so that a visit cut short greets nobody.
            Tween.After(SpeechDelaySeconds, OnSpeech, Owner);
            GameInfo.OfficeFirst = 1;
        }

        speechUI?.txt?.Text = Localizer.I.GetString("ui", "hq-money");
    }

    protected override void OnDisable() => KeepOnLeaving();

    // Quitting in the office leaves it as surely as walking out does.
    protected override void OnQuit() => KeepOnLeaving();

    private void KeepOnLeaving()
    {
        ResetPointData();
        if (Game is null)
            return;

        // A reward still arriving on a pile is kept as well as what can already be collected.
        var owed = MoneyToKeep();
        GameInfo.OfficeMoney = owed.Aggregate(0, Saturating.Add);
        Game.SetTip_office(owed);
    }
}
