using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>A station that a slot shows once it is built, with its upgrade or hire sign.</summary>
public abstract class Equipment : Component
{
    public BuildSign_upgrade? UpgradeSign;
    public UnlockObject? myParentObj;

    /// <summary>Readies the station after it is built or restored, and at every store start.</summary>
    public virtual void Init()
    {
    }

    public void ObjectActive(bool on) => Owner.Active = on;

    public void UpgradeSignActive(bool on) => UpgradeSign?.Owner.Active = on;

    public void UpgradeSign_Init() => UpgradeSign?.isBuild = false;

    public UnlockObject? GetParent() => myParentObj;

    protected ObjectType SlotType => (myParentObj ??= Owner.Parent?.Find<UnlockObject>())?.Type ?? ObjectType.None;

    protected static GameProperty Tuning => GameProperty.Current;

    protected override void OnEnable() => myParentObj = Owner.Parent?.Find<UnlockObject>();
}
