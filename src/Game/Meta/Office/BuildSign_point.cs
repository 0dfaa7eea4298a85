using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Game.Meta.Office;

/// <summary>A head-office sign, paid in star points rather than money, that builds or offers the next decoration.</summary>
public sealed class BuildSign_point : BuildSign
{
    private const float RestScale = 0.95f;

    private static OfficeBehaviour? Office => OfficeBehaviour.Instance;

    protected override int Balance => Office?.PointTotal ?? 0;

    /// <summary>The sign of office object type <paramref name="objectType"/>; office objects are numbered from 1.</summary>
    public override void Init(ObjectType objectType)
    {
        priceNumber = Office?.GetObjectPoint((int)objectType - OfficeBehaviour.TypeBase + 1) ?? 0;
        myObjectType = objectType;
        SetBuildSign();
    }

    public void SetData()
    {
        total = priceNumber - GameInfo.OfficePayFor;
        remainPrice = total;
        SetProcces();
    }

    public override void SetBuildSign()
    {
        Owner.Active = true;
        SetData();
        Owner.Scale(RestScale);
    }

    /// <summary>Shows the sign again at its full price, after a choice was undone.</summary>
    public void Rewind() => SetBuildSign();

    public void SetPoint(int point) => priceNumber = point;

    public int GetPoint() => priceNumber;

    public override void AfterAnimation_Fuc()
    {
        if (type == SignType.Office_ChoiceBuild)
            Office?.OpenPopupChoice(priceNumber);
        else if (type == SignType.Office_Build)
            Office?.CreateObject(GameInfo.OfficeSeqNumber, 1);
        Owner.Active = false;
    }

    protected override int Pay(int amount)
    {
        var paid = Math.Min(amount, Balance);
        if (paid <= 0 || Office is not { } office)
            return 0;
        office.DecreasePoint(paid);
        GameInfo.OfficePayFor = Saturating.Add(GameInfo.OfficePayFor, paid);
        return paid;
    }
}
