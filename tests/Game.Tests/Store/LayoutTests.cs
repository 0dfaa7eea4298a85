/*
 * Checks in each of the five stores that no sign's box overlaps another sign's or a place where
 * the avatar works, gathering all clashes so that one failure lists them together.
 */
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class LayoutTests
{
    /// <summary>
    /// The tags that mark working places; a place with a tag not listed here is not checked.
    /// </summary>
    private static readonly string[] WorkTags = ["WorkPlace", "WorkPlace_drive", "CookerStove", "Counter", "PackTable", "TrashCan"];

    public static TheoryData<int> Stores => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Stores))]
    public void No_sign_touches_another_or_a_place_where_the_avatar_works(int store)
    {
        // A late step of the store's progress.
        using var game = StoreGame.InStore(step: 41, store: store);
        var root = StoreGame.Stage.myStage.Owner;
        var signs = StoreGame.Stage.unlockObjectList
            .SelectMany(slot => slot.Owner.Tree())
            .Where(node => node.Tag == "BuildSign")
            .Select(node => (node.Path, Shape: node.Get<BoxCollider>().Shape, Slot: node.FindAbove<UnlockObject>()!.Owner))
            .ToList();
        // A working place may lie outside any unlock slot; its Slot is then null and it counts
        // against every sign.
        var work = root.Tree().Where(node => WorkTags.Contains(node.Tag))
            .Select(node => (node.Path, Shape: node.Get<BoxCollider>().Shape, Slot: node.FindAbove<UnlockObject>()?.Owner))
            .ToList();

        var clashes = new List<string>();
        for (var i = 0; i < signs.Count; i++)
        {
            // Skipping i + 1 signs reports each pair once and keeps a sign from clashing with
            // itself.
            clashes.AddRange(signs.Skip(i + 1).Where(other => other.Shape.Overlaps(signs[i].Shape)).Select(other => $"{signs[i].Path} and {other.Path}"));

            // A build sign shows only until its own station stands, so only other stations' places count.
            var sign = signs[i];
            var isBuildSign = sign.Path.EndsWith("/BuildSign", StringComparison.Ordinal);
            clashes.AddRange(work.Where(place => !(isBuildSign && place.Slot == sign.Slot) && place.Shape.Overlaps(sign.Shape))
                .Select(place => $"{sign.Path} on {place.Path}"));
        }

        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }
}
