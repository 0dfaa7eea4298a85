namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    private const int BodySkins = 8;

    // Preferences that only ever hold 0 or 1.
    private static readonly string[] Switches = ["IsGetFreeJewel", "IsGetClearJewel", "OfficeFirst", "IsPurchase", "IsNewStage", "IsOpenMission"];

    // Preferences that count up from 0.
    private static readonly string[] Counts = ["PointTotal", "OfficeSeq", "OfficePayFor", "OfficeMoney"];

    /// <summary>
    /// Puts the preferences that a damaged or edited file holds out of range back into it: the store number, the worn
    /// skin, the switches and the counts. When one had to be put right, the file as it was is kept aside.
    /// </summary>
    public static void RepairPreferences(int stores)
    {
        var repaired = false;
        void Keep(string key, int lowest, int highest)
        {
            if (Prefs.HasKey(key) && Prefs.GetInt(key, lowest) is var value && (value < lowest || value > highest))
            {
                Prefs.SetInt(key, Math.Clamp(value, lowest, highest));
                repaired = true;
            }
        }

        Keep("StageNumber", 1, Math.Max(1, stores));
        Keep("Skin", 1, BodySkins);
        foreach (var key in Switches)
            Keep(key, 0, 1);
        foreach (var key in Counts)
            Keep(key, 0, int.MaxValue);
        if (!repaired)
            return;

        var aside = Engine.Current.Folder.Exists(Host.Storage.PreferenceStore.FileName)
            ? Path.GetFileName(Engine.Current.Folder.KeepCopy(Host.Storage.PreferenceStore.FileName))
            : "nothing";
        Log.Warning($"The preferences held values out of range; they were put right and the file kept as {aside}.");
    }
}
