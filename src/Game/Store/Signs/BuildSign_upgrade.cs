/*
 * Runs one station's hire or upgrade sign through its levels. SetBuildSign decides from the
 * station's level and the tutorial step whether the sign shows and whether it hires or upgrades,
 * then loads the price. Standing on it leads through FillBuildSign either to the base class's
 * gradual payment or, during an offer, to a gauge fill that ends in gems or an advertisement. Both
 * ways finish in AfterAnimation_Fuc, where Upgrade raises the level and schedules the next
 * SetBuildSign. Between completion and that next price, isPaidOut keeps the sign from taking
 * payment.
 */
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Store.Signs;

/// <summary>
/// A station's hire or upgrade sign: each completion raises the station a level and shows the next level's sign,
/// until no level is left. For a while it may offer the next level for gems or an advertisement.
/// </summary>
public sealed class BuildSign_upgrade : BuildSign
{
    private const int TopLevel = 3;
    /// <summary>
    /// Compared with &gt;=, whereas TopLevel is compared with &gt;, so a packing table's sign is
    /// gone at level 3 and another station's at level 4.
    /// </summary>
    private const int PackingTopLevel = 3;
    private const int FirstStore = 1;
    private const int FirstStoreCounterStep = 12;
    private const int FirstStoreOpenStep = 25;
    private const int LaterStoreCounterStep = 7;
    private const float RestScale = 0.95f;
    private const float NextSignDelay = 0.5f;
    private const float OfferSeconds = 30;
    private const float OfferFillSeconds = 1;
    private const float OfferPause = 0.1f;

    public SceneObject? moneyObj;
    public SceneObject? adsObj;
    public SceneObject? jewelObj;
    public Label? jewelTxt;
    public SceneObject? backImg;
    public SceneObject? backImg_jewel;
    public SceneObject? fx_upgrade;
    public bool isEvent;
    public Sequence? mySequence;

    /// <summary>
    /// The offer path doesn't set isCounting, so several gauge fills can be under way at once; the
    /// first to pay sets this and the others then do nothing.
    /// </summary>
    private bool offerPaid;

    private static int Gems => GameInfo.Jewel;

    private static int OfferPrice => (GameInfo.Instance?.property ?? new GameProperty()).JewelDefalt;

    public override void Init(ObjectType objectType)
    {
        myObjectType = objectType;
        SetBuildSign();
        fx_upgrade?.Active = false;
    }

    public override void SetBuildSign()
    {
        var level = Game?.GetGimmickLevel((int)myObjectType) ?? 0;
        if (level > TopLevel || (myObjectType == ObjectType.PackingTable && level >= PackingTopLevel))
        {
            Owner.Active = false;
            return;
        }

        Owner.Active = true;
        var step = Game?.GetTutorialNumber() ?? 0;
        var firstStore = GameInfo.StageNumber == FirstStore;
        var stage = StageManager.Instance;
        // In the first store the counter's sign shows at step 12, hides from 13 to 24 and shows
        // again from 25.
        var visible = myObjectType switch
        {
            ObjectType.Counter => firstStore ? step == FirstStoreCounterStep || step >= FirstStoreOpenStep : step >= LaterStoreCounterStep,
            ObjectType.PackingTable or ObjectType.Machine1 => !firstStore || step >= FirstStoreOpenStep,
            _ => true,
        };
        // The type must be settled before SetData below, which picks the price by it. Only a
        // station at level 0 with no worker gets a hire sign.
        if (myObjectType == ObjectType.Counter)
            SetTypeImg(stage?.counter?.myWorker is null && level == 0 ? SignType.Employ : SignType.Upgrade);
        else if (myObjectType == ObjectType.DrivingThr)
            SetTypeImg(stage?.driveThr?.myWorker is null && level == 0 ? SignType.Employ : SignType.Upgrade);
        else
            SetTypeImg(SignType.Upgrade);
        Owner.Active = visible;
        Game?.AddUpgradeSign((int)myObjectType);
        if (Owner.Children.Count > 0)
            Owner.Children[0].Active = true;
        SetData(myObjectType);
        Owner.LocalScale = new Vector3(RestScale);
    }

    public override void FillBuildSign()
    {
        // The gem balance is compared on each call, so the way of paying follows what is held now,
        // not what it was when the offer appeared.
        if (isPaidOut)
            return;
        if (!isEvent)
            base.FillBuildSign();
        else if (Gems < OfferPrice)
            Pregress_EventAds();
        else
            Pregress_EventJewel();
    }

    public override void AfterAnimation_Fuc()
    {
        if (type == SignType.Upgrade)
        {
            // Reset works on the current type, so it has to run before the next SetBuildSign can
            // change it.
            Reset();
            Player.Instance.isCoroutineIng = false;
            Upgrade();
        }
        else if (type == SignType.Employ)
        {
            Reset();
            if (myObjectType == ObjectType.DrivingThr)
                AIManager.Instance?.EmployDriveThr();
            else
                AIManager.Instance?.EmployCounter();
            // A hire counts as a level too, so the sign that follows is an upgrade.
            Upgrade();
        }
    }

    /// <summary>Raises the station a level, and shows the next level's sign a moment later if there is one.</summary>
    public void Upgrade()
    {
        // Shown afresh, so that every level gained sparkles, not only the first.
        fx_upgrade?.Active = false;
        fx_upgrade?.Active = true;
        if (Game is not { } game || game.GetGimmickLevel((int)myObjectType) > TopLevel)
        {
            Owner.Active = false;
            return;
        }

        game.SetGimmickLevelUp((int)myObjectType);
        // Read after the raise, so this is the next level's price; zero or less means there is
        // none to sell.
        if (game.GetGimmickLevel((int)myObjectType) > 0 && game.GetUpgradeCost((int)myObjectType) <= 0)
        {
            Owner.Active = false;
            return;
        }

        Tween.After(NextSignDelay, CreateBuildSign, Owner);
    }

    /// <summary>Offers the next level for gems, or for an advertisement when gems are short, for a while.</summary>
    public void SetUpgradeEvent()
    {
        moneyObj?.Active = false;
        isEvent = true;
        offerPaid = false;
        var forGems = Gems >= OfferPrice;
        adsObj?.Active = !forGems;
        jewelObj?.Active = forGems;
        if (forGems)
        {
            jewelTxt?.Text = OfferPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
            backImg?.Active = false;
            backImg_jewel?.Active = true;
        }

        // An earlier offer's timer would otherwise cut this one short.
        mySequence?.Kill();
        mySequence = Tween.After(OfferSeconds, OffUpgradeEvent, Owner);
    }

    /// <summary>
    /// Clearing isEvent also cancels a gem fill in progress: one begun at 29.5 seconds reaches
    /// TakeGems at about 30.6, after the offer closed, and takes nothing.
    /// </summary>
    public void OffUpgradeEvent()
    {
        moneyObj?.Active = true;
        backImg?.Active = true;
        adsObj?.Active = false;
        jewelObj?.Active = false;
        backImg_jewel?.Active = false;
        isEvent = false;
    }

    public void Pregress_EventJewel()
    {
        var fill = new Sequence(Owner);
        if (fillImage is { } gauge)
            fill.Then(Tween.Number(() => gauge.FillAmount, amount => gauge.FillAmount = amount, 1, OfferFillSeconds));
        fill.Wait(OfferPause).Call(TakeGems);
    }

    public void Pregress_EventAds()
    {
        var fill = new Sequence(Owner);
        if (fillImage is { } gauge)
            fill.Then(Tween.Number(() => gauge.FillAmount, amount => gauge.FillAmount = amount, 1, OfferFillSeconds));
        fill.Wait(OfferPause).Call(() =>
        {
            GlobalEvent.I?.ShowAdsReward(OnAdReward);
            fillImage?.FillAmount = 0;
        });
    }

    // The gems go once, and only when they are there; an offer that cannot be paid stays open.
    private void TakeGems()
    {
        if (offerPaid || !isEvent)
            return;
        if (Gems < OfferPrice)
        {
            // The gauge falls back to the share paid in money: with 40 of 100 left to pay, it
            // shows 0.6.
            fillImage?.FillAmount = Share();
            return;
        }

        offerPaid = true;
        // Takes the new balance, not the amount spent.
        UIManager.Instance?.setJewel(Gems - OfferPrice);
        GrantOffer();
    }

    private void OnAdReward()
    {
        if (offerPaid || !isEvent)
            return;
        offerPaid = true;
        StageManager.Instance?.SetAnalyticsLog("ADS_REWARD", "REWARD_UPGRADE");
        GrantOffer();
    }

    /// <summary>
    /// Joins the completion path of a money payment without touching total. isPaidOut goes up
    /// first, so no money is taken while the completion is pending.
    /// </summary>
    private void GrantOffer()
    {
        isPaidOut = true;
        Run(AfterAnimation(0));
        OffUpgradeEvent();
        mySequence?.Kill();
    }
}
