namespace SunnyPlatter.Game.Store.Assembly;

/// <summary>
/// Assembles the store of its scene when it starts and answers where its places are. It also stops game time while a
/// full-screen advertisement shows.
/// </summary>
public sealed partial class StageManager : MonoSingleton<StageManager>
{
    // A thing this close to the edge of the screen counts as out of view.
    private const float VisibleMarginPixels = 100;

    // The tutorial opens the first signs a moment after the store is assembled.
    private const float SignOpenDelay = 0.5f;

    public required StagePrefab myStage;

    /// <summary>First step of a store's start: its number, its tables, its root switched on.</summary>
    public void InitStage(Action? callback)
    {
        GameInfo.StageNumber = myStage.StageNumber;
        DataManager.Instance.Init();
        myStage.Owner.Active = true;
        callback?.Invoke();
    }

    /// <summary>Second step, once the game state exists and the clock plays.</summary>
    public void OnGameStart()
    {
        Init();
        Tween.After(SignOpenDelay, OpenNextSigns, Owner);
    }

    public SceneObject? GetTransform(TransformKind kind)
    {
        var places = myStage.StageTrans;
        return kind switch
        {
            TransformKind.Player_Start => places.start_playerTrans,
            TransformKind.Player_ReStart => places.restart_playerTrans,
            TransformKind.Employ_HR => places.EmployPos_HR,
            TransformKind.Customer_FirstStart => places.CustomerFirstStartPos,
            TransformKind.Customer_Init => places.CustomerInitPos,
            TransformKind.Customer_Door => places.CustomerRoadInPos,
            TransformKind.Customer_DoorOut => places.CustomerRoadOutPos,
            TransformKind.Customer_Inside => places.CustomerInsideInPos,
            TransformKind.Customer_InsideOut => places.CusmonerInsideOutPos,
            TransformKind.Customer_End => places.CustomerEndPos,
            TransformKind.Customer_Counter => counter?.Pos_customerLine,
            TransformKind.Employ_GoCounter => counter?.pos_employeeGo,
            TransformKind.Employ_GoPackTable => packTable?.employ_goPosStack,
            TransformKind.Employ_GoTrashCan => trashCan?.employ_goPos,
            TransformKind.Delivery => places.DeliveryPos,
            TransformKind.Car_Start => places.CarStartPos,
            TransformKind.Car_Order => places.CarOrderPos,
            TransformKind.Car_End => places.CarEndPos,
            >= TransformKind.Car_AfterOrder => At(places.Car_AfterOrderPausePosList, kind - TransformKind.Car_AfterOrder),
            >= TransformKind.Car_Pause => At(places.Car_PausePosList, kind - TransformKind.Car_Pause),
            _ => null,
        };
    }

    /// <summary>Whether a thing shows well inside the screen, not just at its edge.</summary>
    public bool IsObjectVisible(SceneObject thing)
    {
        if (Engine.MainCamera is not { } camera)
            return false;
        var point = camera.ToScreen(thing.Position);
        var size = Engine.ScreenSize;
        return point.X >= VisibleMarginPixels && point.Y >= VisibleMarginPixels
            && point.X <= size.X - VisibleMarginPixels && point.Y <= size.Y - VisibleMarginPixels;
    }

    /// <summary>Sends an analytics event tagged with the store's number.</summary>
    public void SetAnalyticsLog(string eventName, string value)
    {
        var parameter = $"STAGE{myStage.StageNumber}";
        GlobalEvent.I?.AnalyticsLog(eventName, parameter, value);
        Log.Info($" ----> GlobalEvent.I.AnalyticsLog( eventName : {eventName}, paramname : {parameter}, paramvalue : {value} )");
    }

    public void OneventAdsBegin(AdType kind)
    {
        if (kind is AdType.INTERSTITIAL or AdType.REWARDED)
            Engine.Clock.TimeScale = 0;
    }

    public void OneventAdsEnd(AdType kind)
    {
        if (kind is AdType.INTERSTITIAL or AdType.REWARDED)
            Engine.Clock.TimeScale = 1;
    }

    protected override void OnCreate()
    {
        if (GlobalEvent.I is not { } bus)
            return;
        bus.eventAdsBegin += OneventAdsBegin;
        bus.eventAdsEnd += OneventAdsEnd;
    }

    // The store's murmur is on the voice track, which waits muted until the avatar comes near the guests.
    protected override void OnEnable() => SoundManager.PlayEnvironment(false);

    protected override void OnDisable() => SoundManager.Stop(nameof(SFX.environment));

    protected override void OnDestroy()
    {
        if (GlobalEvent.I is not { } bus)
            return;
        bus.eventAdsBegin -= OneventAdsBegin;
        bus.eventAdsEnd -= OneventAdsEnd;
    }

    private static SceneObject? At(List<SceneObject> places, int index) =>
        index >= 0 && index < places.Count ? places[index] : null;
}
