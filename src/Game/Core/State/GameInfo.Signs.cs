/*
 * Remembers how much build and upgrade signs have been paid, and the money and trash waiting at
 * each station. Signs sit in two lists of the record and are found by object type, so a sign must
 * be added before a payment to it counts. Counter, drive-through and table values are in the
 * record too, with TableSlot turning a table's type into an array index. Stand and office money
 * goes to the preferences instead. A station type that fits none of these reads as 0, and writing
 * to it does nothing.
 */
namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    /// <summary>
    /// TableSlot subtracts this, so Table1 is slot 0 and the next number slot 1. Renumbering the
    /// tables would attach saved money and trash to other tables.
    /// </summary>
    private const int FirstTable = (int)ObjectType.Table1;

    public void AddOpenBuildSign(int objectType) => AddSign(Data.openBuildSignList, objectType);

    public void AddUpgradeSign(int objectType) => AddSign(Data.upgradeBuildSignList, objectType);

    /// <summary>Adds a paid chunk to what a sign has been paid so far.</summary>
    public void SetOpenSign_PayFor(int singType, int objectType, int payNum)
    {
        // Employ and upgrade signs share one list. Any other kind gives null, and its payment is
        // dropped.
        var list = (SignType)singType switch
        {
            SignType.Employ or SignType.Upgrade => Data.upgradeBuildSignList,
            SignType.Build => Data.openBuildSignList,
            _ => null,
        };
        // No sign is created here: a payment to an object missing from the list is lost. If a
        // loaded record lists an object twice, both entries grow, so the one read back later is
        // right either way.
        foreach (var sign in list?.Where(sign => sign.myObjectType == objectType) ?? [])
            sign.payFor = Saturating.Add(sign.payFor, payNum);
    }

    public void SetOpenSign_PayFor_Init(int type, int objectType) => InitUpgrade_PayFor(type, objectType);

    /// <summary>Clears what an upgrade sign was paid, whatever its kind; what build signs were paid is never cleared.</summary>
    public void InitUpgrade_PayFor(int signType, int objectType)
    {
        foreach (var sign in Data.upgradeBuildSignList.Where(sign => sign.myObjectType == objectType))
            sign.payFor = 0;
    }

    public int GetOpenBuildSign_PayFor(int signType, int objectType)
    {
        // Every kind but Build reads the upgrade list, whereas SetOpenSign_PayFor accepts only the
        // kinds it names.
        var list = (SignType)signType == SignType.Build ? Data.openBuildSignList : Data.upgradeBuildSignList;
        // An object without a sign counts as paid 0.
        return list.FindLast(sign => sign.myObjectType == objectType)?.payFor ?? 0;
    }

    public int GetTip_fromObjectType(int objectType) => (ObjectType)objectType switch
    {
        ObjectType.Counter => Data.Tip_counter,
        ObjectType.DrivingThr => Data.Tip_driveThr,
        _ when TableSlot(objectType) is { } slot => Data.Tip_fittingRooms[slot],
        _ when IsStand(objectType) => Prefs.GetInt(StandTipKey(objectType)),
        _ => 0,
    };

    /// <summary>Keeps the money waiting at a station, so that its pile comes back after a restart.</summary>
    public void SetTip_fromObjectType(int objectType, int myTip)
    {
        // These branches mirror GetTip_fromObjectType. A new kind of station must be added to both
        // with the same storage, or its money will not come back.
        if ((ObjectType)objectType == ObjectType.Counter)
            Data.Tip_counter = myTip;
        else if ((ObjectType)objectType == ObjectType.DrivingThr)
            Data.Tip_driveThr = myTip;
        else if (TableSlot(objectType) is { } slot)
            Data.Tip_fittingRooms[slot] = myTip;
        else if (IsStand(objectType))
            Prefs.SetInt(StandTipKey(objectType), myTip);
    }

    public int GetTrash_fromFittingRoom(int objectType) => TableSlot(objectType) is { } slot ? Data.Trash_fittingRooms[slot] : 0;

    public void SetTrash_fromFittingRoom(int objectType, int trashNumber)
    {
        // Anything that is no table is ignored, matching the 0 that GetTrash_fromFittingRoom gives
        // for it.
        if (TableSlot(objectType) is { } slot)
            Data.Trash_fittingRooms[slot] = trashNumber;
    }

    public void SetTip_office(int[] tips) => SaveArray_OfficeMoney(tips);

    /// <summary>
    /// The saved array is parsed anew on each call and may be shorter than the office has slots, so
    /// the index is checked against its real length.
    /// </summary>
    public int GetTip_officeFromIdx(int idx) => LoadArray_OfficeMoney() is var tips && idx >= 0 && idx < tips.Length ? tips[idx] : 0;

    public int GetOfficeReward(int idx) => DataManager.ToInt(Tables.loadOfficelReward(idx));

    private static void AddSign(List<c_OpenBuildSignData> list, int objectType)
    {
        // A sign already listed is left alone, so adding it again, for example when a store is
        // reopened, keeps what was paid.
        if (!list.Exists(sign => sign.myObjectType == objectType))
            list.Add(new c_OpenBuildSignData { myObjectType = objectType });
    }

    // A record made elsewhere may hold shorter arrays; a slot it lacks holds nothing.
    private int? TableSlot(int objectType) =>
        objectType - FirstTable is var slot and >= 0 and < UserData.TableSlots && slot < Data.Tip_fittingRooms.Length && slot < Data.Trash_fittingRooms.Length
            ? slot
            : null;
}
