namespace SunnyPlatter.Game.Tutorials;

/// <summary>
/// The first store's tutorial: over 41 steps it teaches the whole loop, from the first money and the door through
/// serving, cleaning and hiring to the drive-through, the bonus items, the stands, the special guests and the last
/// tables. It also starts the advertisements and shows the map, skin and shop buttons on the way.
/// </summary>
public sealed partial class Tutorial01 : Tutorial
{
    private const int LastStep = 41;
    private const int CounterWorkerStep = 12;
    private const int DriveThrWorkerStep = 25;
    private const int BonusItemsStep = 28;
    private const int AdsStep = 21;
    private const int ButtonsStep = 22;

    private static readonly Dictionary<ObjectType, int> BuiltFrom = new()
    {
        [ObjectType.Door] = 3,
        [ObjectType.Table1] = 5,
        [ObjectType.Machine1] = 6,
        [ObjectType.Counter] = 7,
        [ObjectType.Counter_employ] = CounterWorkerStep + 1,
        [ObjectType.Table2] = 14,
        [ObjectType.HR] = 17,
        [ObjectType.Upgrade] = 19,
        [ObjectType.DrivingThr] = 20,
        [ObjectType.PackingTable] = 23,
        [ObjectType.DrivingThr_employ] = DriveThrWorkerStep + 1,
        [ObjectType.Table3] = 30,
        [ObjectType.Table4] = 31,
        [ObjectType.SaleEvent] = 32,
        [ObjectType.Machine2] = 34,
        [ObjectType.FanSignEvent] = 35,
        [ObjectType.Table5] = 36,
        [ObjectType.Table6] = 39,
        [ObjectType.Table7] = 40,
        [ObjectType.Table8] = 41,
    };

    /// <summary>Step 9 has already seen table 1 fill up.</summary>
    public bool isCheck;

    /// <summary>Steps 7 and 23 wait for the avatar to pick food up.</summary>
    public bool isTakeClothesNumber;

    public override int GetOpenObjectTutorialNumber(ObjectType objType) => BuiltFrom.GetValueOrDefault(objType);

    public override int GetPointTutorialNumber() => 0;

    protected override void OnEnable()
    {
        lastNumber = LastStep;
        Num_employCounter = BuiltFrom[ObjectType.Counter_employ] - 1;
        Num_employDriveThr = BuiltFrom[ObjectType.DrivingThr_employ] - 1;
        Num_rotationEvent = BonusItemsStep;
        Num_adsInter = AdsStep;
        Num_iconBtnShow = ButtonsStep;
        if (GlobalEvent.I is { } bus)
            bus.eventGlobalSettingUpdated += OnSettingsUpdated;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobalSettingUpdated -= OnSettingsUpdated;
    }

    // A change of language translates the guide in view, without showing or hiding it.
    private void OnSettingsUpdated(GlobalSetting setting)
    {
        if (guidekey.Length > 0)
            Hud?.OnlyChangeGuideText(Localizer.I.GetString("tutorial", guidekey));
    }
}
