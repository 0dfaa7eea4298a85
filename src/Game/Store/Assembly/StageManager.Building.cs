using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Assembly;

public sealed partial class StageManager
{
    private const float PopDelay = 0.3f;
    private const float PopSeconds = 0.3f;
    private const float InitAt = 0.6f;
    private const float EffectEnd = 0.9f;
    private const float SignRestScale = 0.95f;
    private const int UpgradeSignStep = 26;

    /// <summary>The pop-in of a slot's station; the slot's after-build rules follow unless a callback replaces them.</summary>
    public void Build(Equipment station, Action? callback)
    {
        // A station that has never been switched on does not know its slot yet.
        callback ??= (station.myParentObj ?? station.Owner.Parent?.Find<UnlockObject>()) is { } slot ? slot.AfterUnlockObject : null;
        var effect = AIManager.Instance?.fxTemplates[(int)FX.Fx_appear] is { } puff ? PoolManager.I.Spawn(puff) : null;
        if (effect is not null)
        {
            effect.Owner.Position = station.Owner.Position;
            effect.Owner.Active = false;
        }

        var body = station.Owner;
        new Sequence(body)
            .Call(() =>
            {
                body.LocalScale = Vector3.Zero;
                station.ObjectActive(true);
            })
            .At(PopDelay, body.TweenScale(1, PopSeconds).Eased(Ease.OutBack))
            .At(PopDelay, () => effect?.Owner.Active = true)
            .At(InitAt, () =>
            {
                GimmickInit();
                callback?.Invoke();
            })
            .At(EffectEnd, () => effect?.Despawn());
    }

    /// <summary>Builds the slot of that type once its sign is paid; the door plays its own celebration.</summary>
    public void CreateBuild(ObjectType type)
    {
        Player.Instance.Move(false);
        if (GetUnlockObject(type) is not { } slot)
            return;
        AdvanceProgress(type);
        Build(slot.MyObject, type == ObjectType.Door ? slot.AfterCreateDoor : null);
    }

    /// <summary>Shows the sign of the slot of that type, priced from the store's record.</summary>
    public BuildSign? OpenBuildSign(ObjectType type, bool arrow, bool camera)
    {
        if (GetUnlockObject(type) is not { UnlockSignObject: { } signObject } slot)
            return null;
        signObject.Active = true;
        var sign = signObject.Find<BuildSign>();
        sign?.Init(type);
        signObject.LocalScale = new Vector3(SignRestScale);
        if (type is ObjectType.HR or ObjectType.Upgrade && slot.Owner.Children.Count > 2)
            slot.Owner.Children[2].Active = false;
        GameInfo.Instance?.AddOpenBuildSign((int)type);
        return sign;
    }

    public void OpenAllBuildSign()
    {
        foreach (var slot in unlockObjectList.Where(slot => slot.UnlockSignObject is not null))
            OpenBuildSign(slot.Type, arrow: false, camera: false);
    }

    /// <summary>
    /// Opens the signs of the next slots to build: those not yet built whose step is the lowest ahead. This stands in
    /// for the tutorial, which opens each step's sign itself.
    /// </summary>
    public void OpenNextSigns()
    {
        GiveFirstMoney();
        var waiting = unlockObjectList.Where(slot => !slot.MyObject.Owner.Active && slot.UnlockSignObject is { Active: false }).ToList();
        if (waiting.Count == 0)
            return;
        var next = waiting.Min(slot => myStage.openings.GetOpenObjectTutorialNumber(slot.Type));
        if (next == BuildSteps.Never)
            return;
        foreach (var slot in waiting.Where(slot => myStage.openings.GetOpenObjectTutorialNumber(slot.Type) == next))
            OpenBuildSign(slot.Type, arrow: false, camera: false);
    }

    // A store with nothing built yet lays out the money for its first sign, if the player cannot pay it.
    private void GiveFirstMoney()
    {
        if (unlockObjectList.Any(slot => slot.MyObject.Owner.Active) || myStage.FirstMoney?.FindBelow<Money.StackMoney>() is not { } pile)
            return;
        var first = unlockObjectList.MinBy(slot => myStage.openings.GetOpenObjectTutorialNumber(slot.Type));
        var price = first is null ? 0 : GameInfo.Instance?.GetUnlockPrice((int)first.Type) ?? 0;
        var missing = price - GameInfo.Money - pile.Owed;
        if (missing <= 0)
            return;
        myStage.FirstMoney!.Active = true;
        pile.Stack(missing, 1);
    }

    // A built slot moves the saved progress on to its step, so the store comes back built after a restart.
    private void AdvanceProgress(ObjectType type)
    {
        if (GameInfo.Instance is not { } game)
            return;
        var step = myStage.openings.GetOpenObjectTutorialNumber(type);
        var was = game.GetTutorialNumber();
        if (step != BuildSteps.Never && step > was)
            game.SetTutorialNumber(step);
        Tween.After(InitAt + PopSeconds, OpenNextSigns, Owner);

        // Reaching the step of the upgrade signs shows them on the stations that already stand.
        if (was >= UpgradeSignStep || step < UpgradeSignStep)
            return;
        foreach (var slot in unlockObjectList.Where(slot => slot.Type is ObjectType.Counter or ObjectType.DrivingThr or ObjectType.Machine1
            or ObjectType.Machine2 && slot.MyObject.Owner.Active))
            slot.AfterUnlockObject();
    }
}
