/*
 * Keeps values that live outside the store's record, mostly as preferences under fixed text keys,
 * with money and jewels passed on to GlobalData instead. The properties hold no copy of their own,
 * so each read or write goes straight to the store behind it. Integer arrays are saved as one
 * comma-separated text through Join and read back through Split, whose null lets each loader pick
 * its own fallback. RepairPreferences names many of the same keys, so a key changed here must be
 * changed there too.
 */
using System.Globalization;

namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    private const int OfficeSlots = 6;

    public static int StageNumber { get => Prefs.GetInt("StageNumber", 1); set => Prefs.SetInt("StageNumber", value); }

    public static int Money
    {
        // Without a GlobalData this reads 0, and the setter below drops the write silently, so an
        // amount set too early is lost.
        get => GlobalData.I?.money ?? 0;
        set => GlobalData.I?.Money = value;
    }

    public static int Jewel
    {
        get => GlobalData.I?.jewel ?? 0;
        set => GlobalData.I?.Jewel = value;
    }

    public static int IsGetFreeJewel { get => Prefs.GetInt("IsGetFreeJewel"); set => Prefs.SetInt("IsGetFreeJewel", value); }

    public static int IsGetClearJewel { get => Prefs.GetInt("IsGetClearJewel"); set => Prefs.SetInt("IsGetClearJewel", value); }

    public static int PointTotal { get => Prefs.GetInt("PointTotal"); set => Prefs.SetInt("PointTotal", value); }

    /// <summary>
    /// The key differs from the property's name. Saved files know only the key, so renaming it
    /// would make existing values read as missing.
    /// </summary>
    public static int OfficeSeqNumber { get => Prefs.GetInt("OfficeSeq"); set => Prefs.SetInt("OfficeSeq", value); }

    public static int OfficePayFor { get => Prefs.GetInt("OfficePayFor"); set => Prefs.SetInt("OfficePayFor", value); }

    public static int OfficeFirst { get => Prefs.GetInt("OfficeFirst"); set => Prefs.SetInt("OfficeFirst", value); }

    public static int OfficeMoney { get => Prefs.GetInt("OfficeMoney"); set => Prefs.SetInt("OfficeMoney", value); }

    public static int isPurchase { get => Prefs.GetInt("IsPurchase"); set => Prefs.SetInt("IsPurchase", value); }

    public static int isNewStageOpen { get => Prefs.GetInt("IsNewStage"); set => Prefs.SetInt("IsNewStage", value); }

    public static int isOpenMission { get => Prefs.GetInt("IsOpenMission"); set => Prefs.SetInt("IsOpenMission", value); }

    /// <summary>The worn body skin, 1 to 8.</summary>
    public static int UseSkin { get => Prefs.GetInt("Skin", 4); set => Prefs.SetInt("Skin", value); }

    /// <summary>
    /// This and the five bonuses after it hold amounts ready to add, never factors, even for a skin
    /// that multiplies. SetAbility converts first: a speed factor of 1.5 is stored as 0.5 * 0.75 =
    /// 0.375.
    /// </summary>
    public static float StaffSpeedPlus { get => Prefs.GetFloat("StaffSpeedPlus"); set => Prefs.SetFloat("StaffSpeedPlus", value); }

    public static float SpeedPlus { get => Prefs.GetFloat("SpeedPlus"); set => Prefs.SetFloat("SpeedPlus", value); }

    public static int StaffCapacityPlus { get => Prefs.GetInt("StaffCapacityPlus"); set => Prefs.SetInt("StaffCapacityPlus", value); }

    public static int CapacityPlus { get => Prefs.GetInt("CapacityPlus"); set => Prefs.SetInt("CapacityPlus", value); }

    public static int PriceSinglePlus { get => Prefs.GetInt("PriceSinglePlus"); set => Prefs.SetInt("PriceSinglePlus", value); }

    public static int PriceBoxPlus { get => Prefs.GetInt("PriceBoxPlus"); set => Prefs.SetInt("PriceBoxPlus", value); }

    /// <summary>
    /// Looked up on each use rather than stored, so the properties follow Engine.Current if it is
    /// replaced.
    /// </summary>
    private static Host.Storage.PreferenceStore Prefs => Engine.Current.Preferences;

    public static int GetSkinAdView(int skinId) => Prefs.GetInt(SkinAdKey(skinId));

    public static void SetSkinAdView(int skinId, int viewCount) => Prefs.SetInt(SkinAdKey(skinId), viewCount);

    public static void SaveArray_OfficeObjectData(int[] values) => Prefs.SetString("OfficeObject", Join(values));

    /// <summary>The chosen variant of each built office object; none when nothing readable is saved.</summary>
    public static int[] LoadArray_OfficeObjectData() => Split(Prefs.GetString("OfficeObject")) ?? [];

    /// <summary>
    /// The key is separate from the single "OfficeMoney" value, so neither overwrites the other.
    /// The whole array is replaced, so a caller changing one slot must pass the others along.
    /// </summary>
    public static void SaveArray_OfficeMoney(int[] values) => Prefs.SetString("OfficeMoneyArr", Join(values));

    /// <summary>The money waiting at each office slot; six zeros when nothing readable is saved.</summary>
    public static int[] LoadArray_OfficeMoney() => Split(Prefs.GetString("OfficeMoneyArr")) ?? new int[OfficeSlots];

    private static string SkinAdKey(int skinId) => "SkinAd_" + skinId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture matches the one Split parses with, so a file reads the same under any
    /// system language. The values 3, 0 and 12 become "3,0,12"; an empty array becomes an empty
    /// text, which Split reports as nothing saved.
    /// </summary>
    private static string Join(int[] values) => string.Join(",", values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    // An empty text, or one with a piece that is no number, counts as nothing saved.
    private static int[]? Split(string text)
    {
        if (text.Length == 0)
            return null;
        var pieces = text.Split(',');
        // The length follows the text and not OfficeSlots, so a reader must check its index
        // against the array it gets.
        var values = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            // One bad piece discards the whole text, since skipping it would shift later values to
            // other slots. Both "4,x,9" and "4,7," give null, as does a number too large for an
            // int.
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                return null;
        }

        return values;
    }
}
