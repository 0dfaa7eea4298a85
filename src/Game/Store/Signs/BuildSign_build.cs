namespace SunnyPlatter.Game.Store.Signs;

/// <summary>A sign that builds its slot's station and grants the slot's star points.</summary>
public sealed class BuildSign_build : BuildSign
{
    public UnlockObject? myParent;

    public override void Init(ObjectType objectType)
    {
        myObjectType = objectType;
        SetBuildSign();
        myParent = Owner.Parent?.Find<UnlockObject>();
    }

    public override void SetBuildSign() => SetData(myObjectType);

    public override void AfterAnimation_Fuc()
    {
        StageManager.Instance?.CreateBuild((myParent ??= Owner.Parent?.Find<UnlockObject>())?.Type ?? myObjectType);
        Game?.IncreasePoint(point);
        Owner.Active = false;
    }
}
