using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class TopLevelTests
{
    private const int Plenty = 50_000_000;
    private const int TopLevel = 4;
    private const int PackingTopLevel = 3;

    // A sign that has just come back is locked for one entry, so a purchase may take a second step onto it.
    private const int TriesPerLevel = 3;
    private const float SecondsPerTry = 4;

    public static TheoryData<int> Stores => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Stores))]
    public void Every_station_of_a_finished_store_can_be_bought_up_to_its_top_level(int store)
    {
        using var game = StoreGame.InStore(step: 40, money: Plenty, store: store);
        var stage = StoreGame.Stage;
        var info = GameInfo.Instance!;
        var aside = stage.GetTransform(TransformKind.Player_Start)!;
        Assert.Equal(5, stage.upgradeList.Count);

        var shortfalls = new List<string>();
        foreach (var sign in stage.upgradeList)
        {
            var type = sign.myObjectType;
            var top = type == ObjectType.PackingTable ? PackingTopLevel : TopLevel;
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
        var before = info.GetGimmickLevel((int)sign.myObjectType);
        for (var attempt = 0; attempt < TriesPerLevel; attempt++)
        {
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
