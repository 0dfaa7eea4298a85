/*
 * Lays out a UIList on a content rect 640 wide and checks node positions, content height and the
 * indices passed to OnInstantiateNode. List() builds a fresh list with a node factory as its
 * prefab, and CountingList records each index as its node is made.
 */
namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class UIListTests : IDisposable
{
    private static readonly Vector2 NodeSize = new(150, 180);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Seven_nodes_fill_three_columns_down_three_rows_and_the_content_holds_them_all()
    {
        var list = List();
        list.MakeList(7);

        var nodes = list.content.Owner.Children;
        // The width less 34 at each side and three nodes of 150 leaves 122, so each of the two
        // gaps is 61; rows use the same gap.
        const float Gap = (640 - 68 - (3 * 150)) / 2f;
        Assert.Equal(7, nodes.Count);
        Assert.Equal(new Vector3(-286, -34, 0), nodes[0].LocalPosition);
        Assert.Equal(new Vector3(-286 + (2 * (150 + Gap)), -34, 0), nodes[2].LocalPosition);
        Assert.Equal(new Vector3(-286, -34 - (2 * (180 + Gap)), 0), nodes[6].LocalPosition);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], list.Indices);

        var lowestEdge = 34 + (2 * (180 + Gap)) + 180;
        Assert.True(list.content.SizeDelta.Y >= lowestEdge, $"The content ends at {list.content.SizeDelta.Y}, above the last row.");
        // This comes to 122 + 540 + 34 + 180 = 876, one node height more than the lowest edge at
        // 696.
        Assert.Equal((2 * Gap) + (3 * 180) + 34 + 180, list.content.SizeDelta.Y, 0.01f);
    }

    [Fact]
    public void A_list_is_made_once_and_never_without_a_template()
    {
        var list = List();
        list.MakeList(3);
        // The second call must leave the three nodes alone, neither adding to them nor rebuilding
        // them as five.
        list.MakeList(5);
        Assert.Equal(3, list.content.Owner.Children.Count);

        var empty = List();
        empty.prefab = null;
        empty.MakeList(4);
        Assert.Empty(empty.content.Owner.Children);
        Assert.False(empty.bMakeList);
    }

    private CountingList List()
    {
        var root = game.Add("List");
        var content = root.Add("Content").Attach(new UiRect { SizeDelta = new Vector2(640, 0) });
        return root.Attach(new CountingList { content = content, prefab = () => new SceneObject("Node").Attach(new UiRect { SizeDelta = NodeSize }) });
    }

    private sealed class CountingList : UIList
    {
        public List<int> Indices { get; } = [];

        public override void OnInstantiateNode(int index, UiRect node) => Indices.Add(index);
    }
}
