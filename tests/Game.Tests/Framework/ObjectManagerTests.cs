/*
 * Covers the object manager that keeps one pool per template name: building the pools, handing
 * clones out, taking them back, timed activation and hiding all on a scene change. Manager()
 * attaches a manager with two distinct templates, and its pools can be used at once, without a
 * frame. A pool's poolList holds the clones free to hand out, while its Children also include the
 * spare, so the tests compare the two to see where each object is.
 */
namespace SunnyPlatter.Game.Tests.Framework;

public sealed class ObjectManagerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_template_gets_a_parked_pool_with_one_clone_and_a_spare()
    {
        var manager = Manager();

        // Coin is listed twice among the templates but yields one pool, since pools are keyed by
        // name.
        Assert.Equal(["Coin", "Puff"], manager.poolList.Keys.Order());
        var coins = manager.poolList["Coin"];
        Assert.Equal(new Vector3(-1000, 0, 0), coins.Owner.LocalPosition);
        Assert.Single(coins.poolList);
        Assert.NotNull(coins.obj);
        Assert.All(coins.Owner.Children, clone => Assert.False(clone.Active));
        // The manager moves to the lasting scene although it was attached below a holder in
        // another object tree, so loading a scene leaves it in place.
        Assert.Same(game.Engine.Scenes.Lasting, manager.Owner.Scene);
    }

    [Fact]
    public void An_unknown_name_gives_nothing_and_takes_nothing()
    {
        var manager = Manager();
        var stray = game.Add("Stray");

        Assert.Null(manager.GetObject("Ghost"));
        Assert.Null(manager.ActivateObject("Ghost", Vector3.Zero, 1, null, 0));
        // Pushing under a name without a pool must leave the object alone: still active, not
        // reparented, and added to no other pool.
        manager.PushObject("Ghost", stray, hide: true);

        Assert.True(stray.Active);
        Assert.Null(stray.Parent);
        Assert.Equal(2, manager.poolList["Coin"].Owner.Children.Count);
    }

    [Fact]
    public void An_empty_pool_grows_by_one_clone_a_request_and_hands_back_the_oldest_returned_first()
    {
        var manager = Manager();
        var coins = manager.poolList["Coin"];
        var taken = Enumerable.Range(0, 3).Select(_ => manager.GetObject("Coin")!).ToList();
        // The first request takes the waiting clone and the next two each make one, so three
        // clones and the spare give 4 children.
        Assert.Equal(4, coins.Owner.Children.Count);
        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(taken, coin => Assert.Equal("Coin", coin.Name));

        manager.PushObject("Coin", taken[2], hide: true);
        manager.PushObject("Coin", taken[0], hide: true);
        // A repeated push does not list the clone twice, which would hand it to two owners.
        // Recycle still runs on both pushes, hence the count of 2.
        manager.PushObject("Coin", taken[0], hide: true);

        Assert.Equal([taken[2], taken[0]], coins.poolList);
        Assert.Equal(2, taken[0].Find<Recycled>()!.Count);
        Assert.Same(taken[2], manager.GetObject("Coin"));
    }

    [Fact]
    public void An_activated_clone_shows_after_its_delay_and_goes_back_hidden_when_its_time_is_up()
    {
        var manager = Manager();
        var shelf = game.Add("Shelf");

        var coin = manager.ActivateObject("Coin", new Vector3(3, 1, 2), duration: 2, shelf, delay: 0.5f)!;
        Assert.False(coin.Active);

        // The delay comes before the duration: the clone shows from 0.5 seconds and its 2 seconds
        // end at about 2.5, just before the second check at 2.55.
        game.Seconds(0.55f);
        Assert.True(coin.IsActiveInScene);
        Assert.Same(shelf, coin.Parent);
        Assert.Equal(new Vector3(3, 1, 2), coin.Position);

        game.Seconds(2);
        Assert.False(coin.Active);
        Assert.Same(manager.poolList["Coin"].Owner, coin.Parent);
        Assert.Contains(coin, manager.poolList["Coin"].poolList);
    }

    [Fact]
    public void Hiding_all_lists_every_child_with_the_spare_and_leaves_out_what_is_handed_out()
    {
        var manager = Manager();
        var coins = manager.poolList["Coin"];
        var shown = manager.GetObject("Coin")!;
        // Moving the clone under another parent is what marks it as handed out here. The clone in
        // back was also requested but remains a child of the pool, so it is hidden and listed
        // again.
        shown.SetParent(game.Add("Table"));
        var back = manager.GetObject("Coin")!;
        back.Active = true;

        // Nothing calls the hiding directly; loading a scene sets it off.
        game.Engine.Scenes.Load("Empty");
        game.Frames(3);

        Assert.Equal(coins.Owner.Children, coins.poolList);
        Assert.Contains(coins.obj!, coins.poolList);
        Assert.Contains(back, coins.poolList);
        Assert.DoesNotContain(shown, coins.poolList);
        Assert.All(coins.poolList, clone => Assert.False(clone.Active));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_one_without_targets_says_so()
    {
        var first = Manager();
        var second = game.Add("Second").Attach(new ObjectManager());
        game.Frames(1);
        Assert.False(second.IsAlive);
        Assert.Same(first, ObjectManager.Instance);

        // Init can be run again on a living manager. Without targets it logs one error and leaves
        // the pool list empty instead of keeping the old pools.
        first.objectPoolTargets = null;
        first.Init();
        Assert.Equal("ObjectManager - objectPoolTargets is null", Assert.Single(game.Errors));
        game.Errors.Clear();
        Assert.Empty(first.poolList);
    }

    private ObjectManager Manager()
    {
        var targets = new ObjectPoolTargets { prefabList = [Coin, Puff, Coin] };
        var holder = game.Add("Holder");
        // The initializer sets the targets before Attach runs, so they are there when the manager
        // builds its pools.
        return holder.Add("Pools").Attach(new ObjectManager { objectPoolTargets = targets });
    }

    private static SceneObject Coin()
    {
        var coin = new SceneObject("Coin");
        coin.Attach(new Recycled());
        return coin;
    }

    private static SceneObject Puff() => new("Puff");

    private sealed class Recycled : Component, IRecyclable
    {
        public int Count { get; private set; }

        public void Recycle(SceneObject spare) => Count++;
    }
}
