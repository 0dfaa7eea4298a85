using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stands;

namespace SunnyPlatter.Game.Store.Customers;

public partial class Customer
{
    private const float RunToStandSpeed = 5.5f;
    private const float StandLeaveSpeed = 2;
    private const float PurchaseStartSeconds = 0.5f;
    private const float FanSignSeconds = 2.5f;
    private const float FanStepUpSeconds = 0.3f;
    private const float FirstRunFocusSeconds = 4;
    private const float MoneyEffectDelay = 0.5f;
    private const float CheerSeconds = 2.5f;
    private const float CheerPauseSeconds = 5;
    private const int CheerDelayMin = 2;
    private const int CheerDelayMax = 7;
    private const int FocusStore = 1;

    /// <summary>A sale customer's spot at the sale stand.</summary>
    public SceneObject? saleEventTrans;

    public bool isCheerIng;

    /// <summary>How long a customer waits at a stand for its goods; a fan keeps the signing's shorter wait.</summary>
    public float saleDelayTime = 5;

    private static SaleEvent? SaleStand => Stage?.flashSaleEvent;

    private static FanSignEvent? FanStand => Stage?.fanSignEvent;

    public void SaleOrder() => Run(SaleOrderIE(ObjectType.SaleEvent));

    public void FanOrder() => Run(SaleOrderIE(ObjectType.FanSignEvent));

    /// <summary>Pays for the goods at the stand, three times the price, and leaves.</summary>
    public void SaleOrderDone(ObjectType standType)
    {
        EventStand? stand = standType == ObjectType.FanSignEvent ? FanStand : SaleStand;
        myChar?.PickAni(false);
        if (stand is not null && GameInfo.Instance is { } game)
        {
            var amount = myStack.stackMax * game.GetClothesPrice() * EventStand.PriceMultiplier;
            game.SetTip_fromObjectType((int)standType, stand.myMoneyStack.myMoney + amount);
            stand.myMoneyStack.Stack(amount, EventStand.PriceMultiplier);
        }

        PlayFx(standType == ObjectType.FanSignEvent || Engine.Dice.Chance(0.5f) ? FX.Fx_kiss : FX.Fx_thumbs);
        isLine = false;
        nextTrans = Stage?.GetTransform(TransformKind.Customer_InsideOut);
        Move(nextTrans, fast: false);
    }

    /// <summary>A fan cheers for the star now and then while it waits, from a few seconds from now.</summary>
    public void Cheer()
    {
        isCheerIng = true;
        var delay = Engine.Dice.Roll(CheerDelayMin, CheerDelayMax);
        mySeqList.Add(Tween.After(delay, () => Run(IECheer()), Owner));
    }

    public void StopCheer() => isCheerIng = false;

    // Inside the door a sale customer runs to its spot at the sale stand and a fan to the end of the fans' line.
    private bool GoToStand()
    {
        if (isSaleCustomer && SaleStand?.GetPosTrans() is { } spot)
        {
            nav?.Speed = RunToStandSpeed;
            saleEventTrans = spot;
            Move(spot, fast: true);
            return true;
        }

        if (isFanCustomer && FanStand?.customerLinePos is { } line)
        {
            Move(line, fast: true);
            Cheer();
            return true;
        }

        return false;
    }

    // The arrivals on the way through a stand: a sale customer at its spot, a fan in line and then in front.
    private void ArriveAtStand()
    {
        if (isSaleCustomer && moveTarget is { } spot && spot == saleEventTrans)
        {
            nav?.Speed = StandLeaveSpeed;
            myChar?.SetAnimationSpeed(1);
            Owner.Rotation = spot.Rotation;
            StopMove(wasFast: true);
            FocusOnFirstRun(Stage?.myStage.isSaleEventFirst == true && GameInfo.StageNumber == FocusStore);
            if (idx == 0)
                mySeqList.Add(Tween.After(MoneyEffectDelay, () => SaleStand?.Start_FxMoney(), Owner));
            Run(SaleOrderIE(ObjectType.SaleEvent));
        }
        else if (isFanCustomer && FanStand is { } stand && moveTarget is { } place)
        {
            if (place == stand.customerLinePos)
            {
                StopMove(wasFast: true);
                isLine = true;
                mySeqList.Add(Tween.After(FanStepUpSeconds, () => Move(stand.customerPos, fast: false), Owner));
            }
            else if (place == stand.customerPos)
            {
                StopMove(wasFast: false);
                if (stand.customerPos is { } front)
                    Owner.Rotation = front.Rotation;
                isCheerIng = false;
                FocusOnFirstRun(Stage?.myStage.isFanSignEventFirst == true);
                Run(SaleOrderIE(ObjectType.FanSignEvent));
            }
        }
    }

    // The first customer of a store's first event is shown to the player for a moment; the sale's only in the first store.
    private void FocusOnFirstRun(bool firstRun)
    {
        if (firstRun && idx == 0)
            FollowCamera.Instance?.CameraMoveTarget(Owner, FirstRunFocusSeconds, 0);
    }

    private IEnumerable<Wait> SaleOrderIE(ObjectType standType)
    {
        while (true)
        {
            yield return Wait.Seconds(PurchaseStartSeconds);
            if (standType == ObjectType.FanSignEvent)
            {
                FanStand?.SignAnimation();
                saleDelayTime = FanSignSeconds;
            }
            else
            {
                myChar?.PickAni(true);
            }

            if (myStack.Count >= myStack.stackMax)
            {
                SaleOrderDone(standType);
                yield break;
            }

            yield return Wait.Seconds(saleDelayTime);
            if (standType == ObjectType.FanSignEvent)
            {
                FanStand?.GiveClothes(myStack);
            }
            else
            {
                SaleStand?.GiveClothes(myStack);
                myChar?.PickAni(false);
            }
        }
    }

    private IEnumerable<Wait> IECheer()
    {
        while (isCheerIng && myStack.Count == 0 && myChar is { IsMove: false } actor)
        {
            actor.CheerAni(true);
            yield return Wait.Seconds(CheerSeconds);
            actor.CheerAni(false);
            yield return Wait.Seconds(CheerPauseSeconds);
        }
    }
}
