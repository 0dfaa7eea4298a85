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

    /// <summary>Builds the slot and grants its points, once: a slot that already stands is neither built nor scored again.</summary>
    public override void AfterAnimation_Fuc()
    {
        var slot = myParent ??= Owner.Parent?.Find<UnlockObject>();
        if (slot?.MyObject.Owner.Active != true)
        {
            StageManager.Instance?.CreateBuild(slot?.Type ?? myObjectType);
            Game?.IncreasePoint(point);
        }

        Owner.Active = false;
    }
}
