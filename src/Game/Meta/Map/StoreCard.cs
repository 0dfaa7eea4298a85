namespace SunnyPlatter.Game.Meta.Map;

/// <summary>What the map's store popups show of a store: its picture and its name.</summary>
internal static class StoreCard
{
    /// <summary>The store profile a popup was opened with; none logs the popup's complaint.</summary>
    public static StageProfile? ProfileOf(object?[]? args, string popupName)
    {
        if (args?.Length > 0 && args[0] is StageProfile profile)
            return profile;
        Log.Error(popupName + " ] StageProfile ERROR");
        return null;
    }

    public static void Show(StageProfile profile, Image stageIcon, Label storeName)
    {
        stageIcon.Picture = profile.stageicon;
        storeName.Text = Localizer.I.GetString("game", profile.stageName);
    }
}
