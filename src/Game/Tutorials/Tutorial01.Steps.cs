/*
 * Sets the scene for each step of the first store's tutorial: guide text, arrows, signs, popups
 * and guests. SetUnlock is entered with a step number, lets the base class store it and clear the
 * previous guide, then runs that step's case. A step ends in one of three ways: its sign is paid,
 * its popup is confirmed, or CheckNext finds the awaited situation. The counter then moves on, and
 * SetUnlock is entered again after the step's delay.
 */
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Tutorials;

public sealed partial class Tutorial01
{
    /// <summary>
    /// The pauses from here to AfterFans run between completing a step and entering the next. The
    /// counter has already advanced by then, so a game restarted during a pause enters the next
    /// step directly.
    /// </summary>
    private const float Short = 0.5f;
    private const float AfterDoor = 10;
    private const float AfterGuest = 5;
    private const float AfterRoom = 10;
    private const float AfterSale = 25;
    private const float AfterFans = 20;
    /// <summary>
    /// Unlike the pauses above, these three delay something within a step and do not move the
    /// counter.
    /// </summary>
    private const float GemNoticeAfter = 3;
    private const float VipNoticeAfter = 2;
    private const float ButtonsAfter = 3;
    // How high the arrow hangs over what it points at; its tip rides a little above that point. Over a pile on a
    // station, over a sign's price plate, and over the money on the floor.
    private const float ArrowHeight = 1;
    private const float FloorArrowHeight = 0.9f;
    private const float MoneyArrowHeight = 0.2f;
    private static readonly Vector3 FirstMoneyArrow = new(-0.2f, MoneyArrowHeight, 0);

    private static AIManager? Traffic => AIManager.Instance;

    public override void SetUnlock(int num)
    {
        base.SetUnlock(num);
        var stage = Stage;
        // Steps 21 and 28 have no case: the base call has turned the check on, and CheckStarts
        // completes them in a following frame.
        switch (num)
        {
            case 1: StartAfresh(); break;
            case 2:
                ShowGuide(2);
                HideFirstMoney();
                Hud?.OffArrowUI(1);
                // Completes at once if the door was already paid during step 1. The gem popup
                // below is on its own timer and appears either way.
                OpenDoorStep(AfterDoor, 2);
                Tween.After(GemNoticeAfter, () => Hud?.OnClearGemPopup_1(), Owner);
                break;
            // Nothing to do here, but the number counts: BuiltFrom lists the door as built from
            // step 3. PlayNext reports no event.
            case 3: PlayNext(0); break;
            // Guide numbers run separately from step numbers: step 4 shows guide 3, whose key is
            // "tuto03", and reports 4.
            case 4: Build(3, ObjectType.Table1, Short, 4); break;
            case 5:
                Build(4, ObjectType.Machine1, Short, 5);
                // The machine's upgrade sign stays hidden until step 7 shows it; the counter's,
                // hidden in step 6, returns in step 12.
                stage?.machine1?.UpgradeSignActive(false);
                break;
            case 6:
                Build(5, ObjectType.Counter, Short, 6);
                stage?.counter?.UpgradeSignActive(false);
                Traffic?.SetFirstCustomer();
                break;
            case 7 or 23:
                // Makes CheckNext wait for food in the avatar's hands, whichever of the two steps
                // this is.
                isTakeClothesNumber = true;
                ShowGuide(num == 7 ? 6 : 17);
                if (num == 7)
                    ShowUpgradeSign(stage?.machine1);
                Point(stage?.machine1?.myStack.Owner, -0.2f, stage?.machine1?.Owner);
                break;
            case 8:
                ShowGuide(7);
                Point(stage?.counter?.myStack.Owner, -0.2f, stage?.counter?.Owner);
                break;
            case 9:
                ShowGuide(8);
                Point(stage?.counter?.pos_employee, -0.1f, stage?.counter?.Owner);
                break;
            case 10:
                ShowGuide(9);
                Point(stage?.GetTable(1)?.Owner, -0.1f, stage?.GetTable(1)?.Owner);
                break;
            case 11:
                ShowGuide(10);
                Point(stage?.trashCan?.dumpTrans, -0.1f, stage?.trashCan?.Owner);
                break;
            case 12:
                ShowGuide(11);
                if (stage?.counter?.UpgradeSign is { } hire)
                {
                    hire.Owner.Active = true;
                    hire.isBuild = false;
                }

                Point(stage?.counter?.UpgradeSign?.Owner, -0.2f, stage?.counter?.Owner, FloorArrowHeight);
                break;
            case 13: Build(12, ObjectType.Table2, Short, 13); break;
            case 14:
                Services.Notifications.StoreReview.ShowStoreReview();
                PlayNext(0);
                break;
            case 15 or 32 or 36 or 37: AskForGuest(num); break;
            case 16: Build(13, ObjectType.HR, 1, 16); break;
            case 17: ShowGuide(13); break;
            case 18: Build(14, ObjectType.Upgrade, AfterRoom, 18); break;
            case 19: Build(15, ObjectType.DrivingThr, Short, 19); break;
            case 20:
                arrowTarget = null;
                Hud?.OffArrowDirect();
                Hud?.OnFreeJewelPopup();
                // CompleteStep checks that step 20 is still current, so a late confirmation cannot
                // advance a later step. Without a popup the step completes immediately.
                WhenConfirmed(Hud?.notice_Popup, () => CompleteStep(20, AfterGuest, 20));
                break;
            case 22:
                Build(16, ObjectType.PackingTable, Short, 22);
                Hud?.ShowIngameButtons(ButtonsAfter);
                break;
            case 24:
                ShowGuide(18);
                Point(stage?.packTable?.myStack.Owner, -0.2f, stage?.packTable?.Owner);
                break;
            case 25:
                ShowGuide(11);
                ShowUpgradeSign(stage?.driveThr);
                Point(stage?.driveThr?.UpgradeSign?.Owner, -0.2f, stage?.driveThr?.Owner, FloorArrowHeight);
                break;
            case 26:
                ShowUpgradeSign(stage?.counter);
                ShowUpgradeSign(stage?.machine1);
                ShowUpgradeSign(stage?.packTable);
                arrowTarget = null;
                Hud?.OffArrowDirect();
                // Must be set on entry, because CheckNext completes step 26 as soon as GetBusCome
                // returns false.
                Traffic?.SetBusCome(true);
                break;
            case 27:
                arrowTarget = null;
                Hud?.OffArrowDirect();
                Hud?.OnFreeRewardPopup((int)RotationEventType.Speed);
                WhenConfirmed(Hud?.freeRewardPopup, () => CompleteStep(27, AfterGuest, 27));
                break;
            case 29: OpenSign(ObjectType.Table3, arrow: false, camera: true, Short, 29); break;
            case 30: OpenVipTable(); break;
            case 31:
                ShowGuide(24);
                myStage?.isSaleEventFirst = true;
                OpenSign(ObjectType.SaleEvent, arrow: true, camera: true, AfterSale, 31);
                break;
            case 33: Build(26, ObjectType.Machine2, Short, 33); break;
            case 34:
                ShowGuide(25);
                myStage?.isFanSignEventFirst = true;
                OpenSign(ObjectType.FanSignEvent, arrow: true, camera: true, AfterFans, 34);
                break;
            case 35:
                arrowTarget = null;
                Hud?.OffArrowDirect();
                OpenSign(ObjectType.Table5, arrow: true, camera: true, Short, 35);
                break;
            case 38:
                OpenSign(ObjectType.Table6, arrow: false, camera: true, Short, 38);
                Hud?.OnOff_Compass(true, true);
                break;
            case 39: OpenSign(ObjectType.Table7, arrow: false, camera: true, Short, 39); break;
            case 40: OpenSign(ObjectType.Table8, arrow: false, camera: true, Short, 40); break;
            case LastStep: isTutorial = false; break;
        }
    }

    // The first step: a fresh store with its door sign, the starting money and the avatar at the entrance.
    private void StartAfresh()
    {
        myStage?.StageReset();
        // Has to come before the door sign is opened, or it would hide that sign too.
        CloseAllSigns();
        ShowGuide(1);
        // No payment handler is attached, so paying the door now completes no step; OpenDoorStep
        // notices the built door in step 2.
        Stage?.OpenBuildSign(ObjectType.Door, arrow: false, camera: false);
        // Stores the skin as an index counted from 1: chef, second in SkinsByIndex, gives 2, and a
        // skin not listed there gives 4.
        if (myStage is { } stage)
            GameInfo.UseSkin = SkinIndexOf(stage.myPlayerSkin);
        LayFirstMoney(Short, 1);
        if (myStage?.FirstMoney is { } money)
        {
            Hud?.OnArrowDirect(money);
            Player.Instance.OnReady();
            FollowCamera.Instance?.InitCamera();
            Hud?.OnArrowUI(money, FirstMoneyArrow, 1);
        }
    }

    // A step that shows its guide and opens its sign with the arrow and the camera.
    private void Build(int guide, ObjectType type, float delay, int value)
    {
        ShowGuide(guide);
        // The payment counts only while the step that opened the sign is still current.
        OpenSign(type, arrow: true, camera: true, delay, value);
    }

    private static void ShowUpgradeSign(Store.Stations.Equipment? station)
    {
        station?.UpgradeSignActive(true);
        station?.UpgradeSign_Init();
    }

    // The bouncing arrow over a thing, and the off-screen indicator toward its station.
    private static void Point(SceneObject? over, float dx, SceneObject? station, float height = ArrowHeight)
    {
        // Uses arrow 1, the one the base SetUnlock switches off on entering a step, so no case has
        // to remove it.
        if (over is not null)
            Hud?.OnArrowUI(over, new Vector3(dx, height, 0), 1);
        if (station is not null)
            Hud?.OnArrowDirect(station);
    }
}
