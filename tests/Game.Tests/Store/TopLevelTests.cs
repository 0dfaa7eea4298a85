/*
 * Starts each of the five stores with its progress at FinishedStep and checks that it is complete
 * and that its stations can be upgraded to the top. The first test compares the built slots and
 * named places with what a store must have. The second walks the avatar onto each upgrade sign
 * through Buy until the level stops rising. Both gather their findings in a list and assert at the
 * end, so one run names every gap in a store.
 */
using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class TopLevelTests
{
    // Past the last step of either tutorial: every slot stands.
    private const int FinishedStep = 41;
    /// <summary>
    /// Every purchase of the buying test is paid from this one sum; if it ran out, the stations
    /// left over would be reported as shortfalls.
    /// </summary>
    private const int Plenty = 50_000_000;
    private const int TopLevel = 4;
    private const int PackingTopLevel = 3;

    // A sign that has just come back is locked for one entry, so a purchase may take a second step onto it.
    private const int TriesPerLevel = 3;
    /// <summary>
    /// With three tries of four seconds each, plus 0.7 seconds aside before each, Buy gives up
    /// after roughly 14 seconds of game time.
    /// </summary>
    private const float SecondsPerTry = 4;

    public static TheoryData<int> Stores => [1, 2, 3, 4, 5];

    /// <summary>
    /// Each kind must have exactly one slot, so a doubled slot fails just as a missing one does.
    /// </summary>
    private static readonly ObjectType[] SlotKinds =
    [
        ObjectType.Door, ObjectType.Counter, ObjectType.PackingTable, ObjectType.DrivingThr, ObjectType.Machine1,
        ObjectType.Machine2, ObjectType.HR, ObjectType.Upgrade, ObjectType.SaleEvent, ObjectType.FanSignEvent,
        ObjectType.Table1, ObjectType.Table2, ObjectType.Table3, ObjectType.Table4, ObjectType.Table5, ObjectType.Table6,
        ObjectType.Table7, ObjectType.Table8,
    ];

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_finished_store_stands_whole_with_one_slot_of_each_kind_and_every_place_named(int store)
    {
        using var game = StoreGame.InStore(step: FinishedStep, store: store);
        var stage = StoreGame.Stage;
        var missing = new List<string>();
        foreach (var kind in SlotKinds)
        {
            var slots = stage.unlockObjectList.Where(slot => slot.Type == kind).ToList();
            if (slots.Count != 1)
                missing.Add($"{slots.Count} slots of {kind}");
            else if (!slots[0].IsBuilt || !slots[0].MyObject.Owner.IsActiveInScene)
                missing.Add($"{kind} is not built");
        }

        var places = stage.myStage.StageTrans;
        // Reflection covers each public field, so a place added to StageTransforms is checked
        // without a change here; an empty list counts as missing, like null.
        foreach (var field in typeof(StageTransforms).GetFields())
        {
            if (field.GetValue(places) is null or System.Collections.IList { Count: 0 })
                missing.Add($"no {field.Name}");
        }

        Assert.Equal(8, stage.TableList.Count);
        Assert.NotNull(stage.trashCan);
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Every_station_of_a_finished_store_can_be_bought_up_to_its_top_level(int store)
    {
        using var game = StoreGame.InStore(step: FinishedStep, money: Plenty, store: store);
        var stage = StoreGame.Stage;
        var info = GameInfo.Instance!;
        var aside = stage.GetTransform(TransformKind.Player_Start)!;
        Assert.Equal(5, stage.upgradeList.Count);

        var shortfalls = new List<string>();
        foreach (var sign in stage.upgradeList)
        {
            var type = sign.myObjectType;
            var top = type == ObjectType.PackingTable ? PackingTopLevel : TopLevel;
            // Buy does the work in the condition. The level is compared first, so no purchase is
            // tried at the top, and a failed Buy ends the loop and leaves the shortfall to be
            // reported below.
            while (info.GetGimmickLevel((int)type) < top && Buy(game, sign, aside))
            {
            }

            // The next level's sign would come back a moment after a purchase.
            game.Seconds(1);
            var level = info.GetGimmickLevel((int)type);
            if (level != top)
                shortfalls.Add($"{type} stops at level {level} of {top}");
            else if (sign.Owner.IsActiveInScene)
                shortfalls.Add($"{type} still shows a sign at its top level");
        }

        Assert.True(shortfalls.Count == 0, string.Join("\n", shortfalls));
    }

    // Steps off the sign and onto it again until the station goes up a level; false when it never does.
    private static bool Buy(TestGame game, BuildSign_upgrade sign, SceneObject aside)
    {
        var info = GameInfo.Instance!;
        // Taken once, before all the tries, so a rise counts whichever try brought it about.
        var before = info.GetGimmickLevel((int)sign.myObjectType);
        for (var attempt = 0; attempt < TriesPerLevel; attempt++)
        {
            // Standing aside first makes the next step a fresh entry onto the sign, and the wait
            // gives a sign that is due back time to appear. One that is still hidden cannot be
            // bought from, so Buy fails without further tries.
            game.StandOn(aside);
            game.Seconds(0.7f);
            if (!sign.Owner.IsActiveInScene)
                return false;
            game.StandOn(sign.Owner);
            for (var waited = 0f; waited < SecondsPerTry; waited += 0.25f)
            {
                game.Seconds(0.25f);
                if (info.GetGimmickLevel((int)sign.myObjectType) > before)
                    return true;
            }
        }

        return false;
    }
}
