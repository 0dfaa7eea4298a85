using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Host.Physics;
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
    private const int NormalArrow = 1;
    private const float SignFocusSeconds = 1.5f;
    private const float StepClearMargin = 0.05f;
    // The arrow hangs over a sign on the floor with its tip just above the sign's price plate.
    private static readonly Vector3 SignArrowOffset = new(-0.1f, 0.9f, 0);

    /// <summary>The pop-in of a slot's station; the slot's after-build rules follow unless a callback replaces them.</summary>
    public void Build(Equipment station, Action? callback)
    {
        UIManager.Instance?.OffGuideText();

        // A station that has never stood has not met its slot yet, so the slot is looked up when the build ends.
        callback ??= () => (station.myParentObj ?? station.Owner.Parent?.Find<UnlockObject>())?.AfterUnlockObject();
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
                StepClearOf(station);
            })
            .At(EffectEnd, () => effect?.Despawn());
    }

    // The avatar stood on the sign, so the new station rises round it. Left alone it would be pushed to the nearest
    // edge, often into the gap behind the station where nobody sees it; it steps out towards the camera instead, or to
    // a side when the front is taken.
    private void StepClearOf(Equipment station)
    {
        if (Player.Instance is not { } avatar || avatar.Owner.Find<CircleCollider>() is not { IsTrigger: false } feet)
            return;
        var body = avatar.Owner;
        foreach (var solid in station.Owner.Tree().SelectMany(node => node.Components.OfType<Collider>()))
        {
            if (solid is not { Enabled: true, IsTrigger: false } || !solid.Shape.Overlaps(feet.Shape))
                continue;
            var (min, max) = solid.Shape.Bounds;
            var middle = feet.Shape.Center;
            var clearance = feet.Shape.Radius + StepClearMargin;
            ReadOnlySpan<Vector2> ways =
            [
                middle with { Y = min.Y - clearance },
                middle with { X = min.X - clearance },
                middle with { X = max.X + clearance },
            ];
            foreach (var way in ways)
            {
                if (!Engine.Physics.IsClear(feet, way))
                    continue;
                var step = way - middle;
                body.Position += new Vector3(step.X, 0, step.Y);
                break;
            }
        }
    }

    /// <summary>Builds the slot of that type once its sign is paid; the door plays its own celebration.</summary>
    public void CreateBuild(ObjectType type)
    {
        var hud = UIManager.Instance;
        hud?.OffGuideText();
        hud?.OffArrowUI(NormalArrow);
        hud?.OffArrowDirect();
        Player.Instance.Move(false);
        if (GetUnlockObject(type) is not { } slot)
            return;
        Build(slot.MyObject, type == ObjectType.Door ? slot.AfterCreateDoor : null);
    }

    /// <summary>
    /// Shows the sign of the slot of that type, priced from the store's record, and makes it what the compass points
    /// at. In the first store a sign with its arrow also gets the bouncing arrow and becomes the indicator's target; a
    /// sign with its arrow or camera gets a short camera visit.
    /// </summary>
    public BuildSign? OpenBuildSign(ObjectType type, bool arrow, bool camera)
    {
        if (GetUnlockObject(type) is not { UnlockSignObject: { } signObject } slot)
            return null;
        signObject.Active = true;
        var sign = signObject.Find<BuildSign>();
        sign?.Init(type);
        signObject.LocalScale = new Vector3(SignRestScale);
        UIManager.Instance?.destinationObj = signObject;
        var guided = arrow && myStage.StageNumber == FirstStore;
        if (guided)
        {
            UIManager.Instance?.OnArrowUI(signObject, SignArrowOffset, NormalArrow);
            tutorial?.arrowTarget = signObject;
        }

        if (guided || camera)
            tutorial?.CameraMoveSet(signObject, SignFocusSeconds, 0);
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
}
