/*
 * Exercises the small helpers of the game: number shortening, vibration, delayed calls, skin
 * flags, the mapping from world to canvas, and object pools. A fresh TestGame per test supplies
 * the engine, clock, tweens and vibration recorder that these static helpers act on, and time
 * passes only when a test steps frames or seconds.
 */
namespace SunnyPlatter.Game.Tests.Framework;

public sealed class HelperTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Digits are cut, not rounded: 999999 is 999.999 thousand and shows 999.99, where rounding
    /// would give 1000. Trailing zeros go too, so 1000 shows a bare 1, and numbers below 1000 get
    /// no suffix.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1<size=85%>K</size>")]
    [InlineData(1234, "1.23<size=85%>K</size>")]
    [InlineData(999999, "999.99<size=85%>K</size>")]
    [InlineData(1999999, "1.99<size=85%>M</size>")]
    [InlineData(int.MaxValue, "2.14<size=85%>B</size>")]
    public void Big_numbers_are_cut_to_two_decimals_with_a_suffix(int number, string text) => Assert.Equal(text, number.ToStringKilo());

    [Fact]
    public void Vibration_follows_its_switch()
    {
        zqUtil.Vibrate(VibrateLevel.Heavy);
        Assert.Equal(TimeSpan.FromMilliseconds(90), game.Vibration.Total);

        zqUtil.VibrateOff();
        zqUtil.Vibrate(VibrateLevel.Heavy);
        zqUtil.Vibrate(VibrateLevel.One_sec);
        // The one vibration counted is the first, made before the switch went off; the two later
        // requests add nothing.
        Assert.Equal(1, game.Vibration.Count);
    }

    [Fact]
    public void A_delayed_call_waits_game_time_and_dies_with_a_kill_of_all_tweens()
    {
        var calls = 0;
        zqUtil.DelayCallback(0.5f, () => calls++);
        Assert.Null(zqUtil.DelayCallback(0.5f, null));
        // With the time scale at zero a whole second of stepping does not advance the delay, so
        // the call is still pending when the scale returns to 1.
        game.Engine.Clock.TimeScale = 0;
        game.Seconds(1);
        Assert.Equal(0, calls);

        game.Engine.Clock.TimeScale = 1;
        game.Seconds(0.6f);
        Assert.Equal(1, calls);

        zqUtil.DelayCallback(0.5f, () => calls++);
        // The delayed call runs as a tween, so killing all tweens drops it and the count stays at
        // 1.
        game.Engine.Tweens.KillAll();
        game.Seconds(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Skin_sets_name_their_skins_in_order()
    {
        var skins = (int)(SkinFlags.idol | SkinFlags.dolmarman | SkinFlags.cart);
        // The flags were combined in another order, but an integer cannot keep that, so the names
        // come out in the helper's own order.
        Assert.Equal(["dolmarman", "idol", "cart"], skins.SkinToKeys());
        Assert.True(skins.SkinHasAny([SkinFlags.chef, SkinFlags.idol]));
        // Equal durations give the same cached wait object, not just an equal one.
        Assert.Same(YieldInstructionCache.WaitForSeconds(0.1f), YieldInstructionCache.WaitForSeconds(0.1f));
    }

    [Fact]
    public void A_place_of_the_world_is_found_on_the_canvas_from_its_middle()
    {
        var camera = new SceneObject("Camera").Attach(new Camera());
        var canvas = new SceneObject("Canvas").Attach(new Canvas());
        game.Engine.Scenes.Active.Add(camera.Owner);
        game.Engine.Scenes.Active.Add(canvas.Owner);
        game.Frames(1);
        var corner = camera.HalfExtent;

        var middle = camera.WorldToCameraPoint(canvas, Vector3.Zero);
        Assert.Equal(0, middle.X, 0.01f);
        Assert.Equal(0, middle.Y, 0.01f);
        // The canvas position is measured from its centre, so the corner of the camera's view
        // lands at half the canvas size on each axis.
        var topRight = camera.WorldToCameraPoint(canvas, new Vector3(corner.X, corner.Y, 0));
        Assert.Equal(canvas.Size.X / 2, topRight.X, 0.01f);
        Assert.Equal(canvas.Size.Y / 2, topRight.Y, 0.01f);
    }

    [Fact]
    public void A_pool_hands_back_what_was_returned_and_keeps_ten_at_most()
    {
        var pool = PoolManager.I;
        var first = pool.Spawn(Dish, new Vector3(1, 0, 2), Quaternion.Identity, null);
        // With null given as the parent, the spawned object sits under the pool manager itself.
        Assert.Same(pool.Owner, first.Owner.Parent);
        Assert.Equal(new Vector3(1, 0, 2), first.Owner.Position);

        first.Despawn();
        Assert.Same(first, pool.Spawn(Dish));

        // Ten new dishes plus the one still taken out make eleven returns, one more than the pool
        // keeps, and first is returned last.
        var dishes = Enumerable.Range(0, 10).Select(_ => pool.Spawn(Dish)).Append(first).ToList();
        dishes.ForEach(dish => dish.Despawn());
        game.Frames(1);

        Assert.Equal(10, dishes.Count(dish => dish.IsAlive));
        // Returning first again finds no pool that holds it as handed out, which leaves a warning
        // and does not throw.
        first.Despawn();
        Assert.Contains(game.Warnings, line => line.StartsWith("No pool contains the object: ", StringComparison.Ordinal));
    }

    private static PoolBehaviour Dish() => new SceneObject("dish").Attach(new PoolBehaviour());
}
