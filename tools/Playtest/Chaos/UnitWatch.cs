using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Playtest.Chaos;

/// <summary>
/// Looks for anything built twice: a station listed twice in the store's record, a slot that stands and still offers
/// its sign, more walking staff than were hired, more seated staff than there are seats, or more office objects than were paid for.
/// </summary>
internal static class UnitWatch
{
    private const int SeatedPlaces = 3;

    /// <summary>A line that tells what was built twice, or null.</summary>
    public static string? Check()
    {
        if (GameInfo.Instance is { MyData: { } data, IsPlaying: true } game)
        {
            if (Twice(data.openBuildSignList.Select(sign => sign.myObjectType)) is { } built)
                return $"the store's record lists {(ObjectType)built} as built twice";
            if (Twice(data.upgradeBuildSignList.Select(sign => sign.myObjectType)) is { } upgraded)
                return $"the store's record lists the upgrade of {(ObjectType)upgraded} twice";
            if (StageManager.Instance is { IsAlive: true } stage && Store(stage, game) is { } twice)
                return twice;
        }

        if (OfficeBehaviour.Instance is { IsAlive: true } office && GameInfo.Instance is { IsPlaying: true })
        {
            var standing = office.objectList.Count(item => item.myObject.Any(shape => shape.IsActiveInScene));
            if (standing > GameInfo.OfficeSeqNumber)
                return $"{standing} office objects stand where {GameInfo.OfficeSeqNumber} were built";
        }

        return null;
    }

    private static string? Store(StageManager stage, GameInfo game)
    {
        if (Twice(stage.unlockObjectList.Where(slot => slot.IsBuilt).Select(slot => (int)slot.Type)) is { } slotTwice)
            return $"two slots of {(ObjectType)slotTwice} are built";
        if (stage.unlockObjectList.FirstOrDefault(slot => slot.IsBuilt && slot.UnlockSignObject is { IsActiveInScene: true }) is { } both)
            return $"{both.Type} is built and still offers its build sign";
        if (AIManager.Instance is not { IsAlive: true } ai)
            return null;
        var walking = ai.moveEmployeeList.Count(worker => worker.IsAlive && worker.Owner.IsActiveInScene);
        if (walking > game.GetEmployCount())
            return $"{walking} walking employees work where {game.GetEmployCount()} were hired";
        var seated = ai.employeeList.Where(worker => worker.IsAlive && worker.Owner.IsActiveInScene && !ai.moveEmployeeList.Contains(worker)).ToList();
        return seated.Count > SeatedPlaces
            ? $"{seated.Count} seated employees work, where the counter, the window and the packing table seat {SeatedPlaces}"
            : null;
    }

    private static int? Twice(IEnumerable<int> values)
    {
        var seen = new HashSet<int>();
        foreach (var value in values)
        {
            if (!seen.Add(value))
                return value;
        }

        return null;
    }
}
