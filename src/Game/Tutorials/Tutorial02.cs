namespace SunnyPlatter.Game.Tutorials;

/// <summary>
/// The tutorial of every later store: no guide texts, just the build order, one sign after another from the door to
/// the eighth table, with the bonus items started once the first tables stand.
/// </summary>
public sealed class Tutorial02 : Tutorial
{
    private const int LastStep = 22;
    private const int BonusItemsStep = 8;
    private const float Short = 0.5f;
    private const float AfterDoor = 10;
    private const float AfterRoom = 10;
    private const float AfterBonus = 5;
    private const float AfterSale = 25;
    private const float AfterFans = 20;

    private static readonly Dictionary<ObjectType, int> BuiltFrom = new()
    {
        [ObjectType.Door] = 3,
        [ObjectType.Table1] = 5,
        [ObjectType.Counter] = 6,
        [ObjectType.Machine1] = 7,
        [ObjectType.Table2] = 8,
        [ObjectType.HR] = 10,
        [ObjectType.Upgrade] = 11,
        [ObjectType.DrivingThr] = 12,
        [ObjectType.PackingTable] = 13,
        [ObjectType.Table3] = 14,
        [ObjectType.Table4] = 15,
        [ObjectType.SaleEvent] = 16,
        [ObjectType.Machine2] = 17,
        [ObjectType.FanSignEvent] = 18,
        [ObjectType.Table5] = 19,
        [ObjectType.Table6] = 20,
        [ObjectType.Table7] = 21,
        [ObjectType.Table8] = 22,
    };

    // The signs of the plain steps: the kind, whether it gets the camera's arrow, the delay and the reported value.
    private static readonly Dictionary<int, (ObjectType Type, bool Arrow, float Delay, int Value)> Signs = new()
    {
        [4] = (ObjectType.Table1, true, Short, 4),
        [6] = (ObjectType.Machine1, true, Short, 6),
        [9] = (ObjectType.HR, true, AfterRoom, 8),
        [10] = (ObjectType.Upgrade, true, AfterRoom, 9),
        [11] = (ObjectType.DrivingThr, true, Short, 10),
        [12] = (ObjectType.PackingTable, true, Short, 11),
        [13] = (ObjectType.Table3, false, Short, 12),
        [14] = (ObjectType.Table4, false, Short, 13),
        [16] = (ObjectType.Machine2, false, Short, 14),
        [18] = (ObjectType.Table5, false, Short, 15),
        [19] = (ObjectType.Table6, false, Short, 16),
        [20] = (ObjectType.Table7, false, Short, 17),
        [21] = (ObjectType.Table8, false, Short, 18),
    };

    /// <summary>The store was loaded at a step after which the first step has not run yet.</summary>
    public bool isRestart = true;

    public override int GetOpenObjectTutorialNumber(ObjectType objType) => BuiltFrom.GetValueOrDefault(objType);

    public override int GetPointTutorialNumber() => 0;

    public override void SetUnlock(int num)
    {
        base.SetUnlock(num);
        var stage = Stage;
        if (Signs.TryGetValue(num, out var sign))
        {
            OpenSign(sign.Type, sign.Arrow, camera: true, sign.Delay, sign.Value);
            return;
        }

        switch (num)
        {
            case 1: StartAfresh(); break;
            case 2: OfferDoor(); break;
            case 3: PlayNext(0); break;
            case 5:
                OpenSign(ObjectType.Counter, arrow: true, camera: true, Short, 5);
                stage?.counter?.UpgradeSignActive(false);
                Store.Scheduling.AIManager.Instance?.SetFirstCustomer();
                break;
            case 7:
                OpenSign(ObjectType.Table2, arrow: true, camera: true, Short, 7);
                if (stage?.counter?.UpgradeSign is { } hire)
                {
                    hire.Owner.Active = true;
                    hire.isBuild = false;
                }

                break;
            case 15:
                myStage?.isSaleEventFirst = true;
                OpenSign(ObjectType.SaleEvent, arrow: true, camera: true, AfterSale, 15);
                break;
            case 17:
                myStage?.isFanSignEventFirst = true;
                OpenSign(ObjectType.FanSignEvent, arrow: true, camera: true, AfterFans, 17);
                break;
            case LastStep: isTutorial = false; break;
        }
    }

    protected override void OnEnable()
    {
        lastNumber = LastStep;
        Num_employCounter = 0;
        Num_employDriveThr = 0;
        Num_rotationEvent = BonusItemsStep;
        Num_adsInter = 1;
        Num_iconBtnShow = 1;
    }

    protected override void CheckNext()
    {
        if (Step != Num_rotationEvent)
            return;
        myStage?.RotationObject?.StartEvent();
        OnFucExecuted(AfterBonus, () => SetAnalyticsLog(BonusItemsStep));
    }

    // The first step: a fresh store with its door sign, the starting money, the uniform and the avatar at the entrance.
    private void StartAfresh()
    {
        arrowTarget = null;
        Hud?.OffArrowDirect();
        myStage?.StageReset();
        CloseAllSigns();
        Stage?.OpenBuildSign(ObjectType.Door, arrow: false, camera: false);
        PutOnUniform();
        LayFirstMoney(Short, 1);
        var avatar = Player.Instance;
        avatar.OnReady();
        if (Stage?.GetTransform(TransformKind.Player_Start) is { } start)
            avatar.SetPostion(start.Position.X, start.Position.Y, start.Position.Z);
        FollowCamera.Instance?.InitCamera();
        isRestart = false;
    }

    // A store loaded at this step puts the avatar where the starting money lay.
    private void OfferDoor()
    {
        HideFirstMoney();
        Hud?.OffArrowUI(1);
        OpenDoorStep(AfterDoor, 2);
        if (!isRestart)
            return;
        var avatar = Player.Instance;
        avatar.OnReady();
        if (myStage?.FirstMoney is { } spot)
            avatar.SetPostion(spot.Position.X, spot.Position.Y, spot.Position.Z);
        isRestart = false;
    }

    // A player still in the previous store's uniform changes into this store's.
    private void PutOnUniform()
    {
        if (myStage is not { } stage)
            return;
        var uniform = SkinIndexOf(stage.myPlayerSkin);
        if (GameInfo.UseSkin != uniform - 1)
            return;
        GameInfo.UseSkin = uniform;
        Player.Instance?.InitSkin();
    }
}
