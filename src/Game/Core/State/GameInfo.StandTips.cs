using System.Globalization;

namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    private static readonly ObjectType[] Stands = [ObjectType.SaleEvent, ObjectType.FanSignEvent];

    // The event stands' piles are kept beside the store's record, each under a preference of its own, so that the
    // money left on a stand is there again after a restart, as a station's is.
    private static bool IsStand(int objectType) => Array.IndexOf(Stands, (ObjectType)objectType) >= 0;

    private static string StandTipKey(int objectType) =>
        string.Create(CultureInfo.InvariantCulture, $"StandTip{StageNumber}_{objectType}");

    // A store that starts afresh has no stand standing, so nothing of an old record's may wait on one.
    private static void ClearStandTips()
    {
        foreach (var stand in Stands)
            Prefs.DeleteKey(StandTipKey((int)stand));
    }
}
