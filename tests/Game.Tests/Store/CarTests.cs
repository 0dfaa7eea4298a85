/*
 * Tests the cars of the drive-through: ordering, paying, queueing, the called bus and the clearing
 * of the lane at a store start. Two tests use Quiet and Send from DriveThrough to get exactly one
 * car of known order size; the others let the store send its own traffic until the line fills. The
 * conditions given to Until also do work on each check, such as recording badges, counting horns
 * or comparing car positions, so they watch the whole stretch and not just its end.
 */
using SunnyPlatter.Game.Store.Cars;
using SunnyPlatter.Host.Physics;
using static SunnyPlatter.Game.Tests.Store.DriveThrough;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class CarTests
{
    /// <summary>
    /// Runs once with the avatar serving at the window and once with a hired clerk; the order,
    /// horns and pay must be the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_orders_box_by_box_honking_for_each_missing_one_then_pays_and_leaves_with_nothing_left(bool byWorker)
    {
        using var game = Quiet();
        var car = Send(boxes: 3);
        game.Until("the car is at the window", () => AtWindow(car), seconds: 20);
        Assert.True(Window.orderObj!.Active);
        Assert.Equal("3", Window.orderTxt!.Text);

        Stock(3);
        var horns = new HornCounter();
        if (byWorker)
            SeatWorker(game);
        else
            game.StandOn(Window.Trigger("WorkPlace_drive"));
        var badges = new List<string>();
        // The badge's text is noted whenever it changes while shown. An order of 3 therefore gives
        // 3, 2, 1, and the badge is hidden after the last box instead of showing 0.
        game.Until("the car has its boxes", () =>
        {
            horns.Listen();
            if (Window.orderObj.Active && badges.LastOrDefault() != Window.orderTxt.Text)
                badges.Add(Window.orderTxt.Text);
            return car.myStack.Count == 3;
        });
        Assert.Equal(["3", "2", "1"], badges);
        game.Frames(5);
        horns.Listen();
        Assert.False(Window.orderObj.Active);

        // One horn on arrival was before listening began; one more after each box but the last.
        Assert.Equal(2, horns.Count);

        var game0 = GameInfo.Instance!;
        var owed = Window.myMoneyStack.Owed;
        // The car pays in one sum after a pause: nothing has come after 0.8 s, and by 1.2 s the
        // bonus and three box prices are there.
        game.Seconds(0.8f);
        Assert.Equal(owed, Window.myMoneyStack.Owed);
        game.Seconds(0.4f);
        Assert.Equal(owed + game0.driveThrBonus + (3 * game0.GetBoxPrice()), Window.myMoneyStack.Owed);

        // Copied, because the car's own list is emptied when it leaves and the boxes must still be
        // checked then.
        var boxes = car.myStack.stackList.ToList();
        game.Until("the car has driven off", () => !Ai.carList.Contains(car), seconds: 30);
        Assert.False(car.Owner.Active);
        Assert.Empty(car.myStack.stackList);
        Assert.All(boxes, box => Assert.False(box.Owner.Active));
    }

    [Fact]
    public void Nobody_at_the_window_keeps_a_car_waiting_and_a_car_passing_ahead_never_makes_it_pay_twice()
    {
        using var game = Quiet();
        var car = Send(boxes: 2);
        game.Until("the car is at the window", () => AtWindow(car), seconds: 20);
        Stock(2);
        // The boxes are in stock, so the missing server is all that holds them back.
        game.Seconds(3);
        Assert.Empty(car.myStack.stackList);

        var owed = Window.myMoneyStack.Owed;
        game.StandOn(Window.Trigger("WorkPlace_drive"));
        game.Until("the car has its boxes", () => car.myStack.Count == 2);

        // While it counts out its money, something on the car layer comes into the trigger ahead and leaves again, as
        // a car driving off does.
        var line = car.Owner.FindBelow<CarLineCollider>()!.Owner;
        var passing = game.Add("Passing");
        passing.Layer = Car.CarLayer;
        passing.Position = line.Position;
        passing.Attach(new BoxCollider { Size = Vector2.One, IsTrigger = true });
        game.Frames(3);
        passing.Destroy();
        game.Frames(3);
        // The coming and going ahead must not set the car moving before it has paid.
        Assert.False(car.isMove);

        game.Until("the car has driven off", () => !Ai.carList.Contains(car), seconds: 30);
        var info = GameInfo.Instance!;
        // One bonus and two box prices: a second payment would make the sum too large.
        Assert.Equal(owed + info.driveThrBonus + (2 * info.GetBoxPrice()), Window.myMoneyStack.Owed);
    }

    [Fact]
    public void Cars_queue_behind_each_other_down_the_lane_facing_the_way_they_drive_and_never_overlap()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var lengthLimit = GameInfo.Instance!.property.carLineMax;
        var facing = new List<float>();
        game.Until("the line is full and stands still", () =>
        {
            foreach (var car in Ai.carList.Where(car => car.isMove && car.targetTrans is not null))
            {
                // Close to its target a car's direction to it says little, so only distances above
                // 0.5 on the ground count. The dot product is 1 when the car faces its target;
                // 0.99 allows about 8 degrees.
                var ahead = car.targetTrans!.Position - car.Owner.Position;
                if (ahead.OnGround().Length() > 0.5f)
                    facing.Add(Vector3.Dot(car.Owner.Forward, Vector3.Normalize(ahead with { Y = 0 })));
            }

            AssertApart();
            return Ai.carList.Count == lengthLimit && Ai.carList.All(car => !car.isMove);
        }, seconds: 90);
        // Without enough samples the check of all headings would pass on an empty list.
        Assert.True(facing.Count > 100);
        Assert.All(facing, along => Assert.True(along > 0.99f, $"A car drove {along} off its heading."));

        game.Seconds(10);
        Assert.Equal(lengthLimit, Ai.carList.Count);
        AssertApart();
    }

    [Fact]
    public void A_called_bus_comes_past_the_limit_to_a_staffed_window_takes_the_camera_and_starts_late()
    {
        using var game = StoreGame.InStore(BuiltStep);
        // The clerk is needed: without one at the window a called bus does not come.
        SeatWorker(game);
        var limit = GameInfo.Instance!.property.carLineMax;
        game.Until("the line is full", () => Ai.carList.Count == limit, seconds: 60);

        Ai.SetBusCome(true);
        game.Until("the bus comes", () => Ai.carList.Count == limit + 1, seconds: 10);
        var bus = Ai.carList[^1];
        Assert.Equal(CarType.Bus, bus.myType);
        Assert.False(Ai.GetBusCome());
        var came = game.Engine.Clock.Time;
        game.Until("the camera follows the bus", () => FollowCamera.Instance!.target == bus.Owner, seconds: 1.4f);
        game.Until("the bus starts", () => bus.isMove, seconds: 1.5f);
        // Timed from the moment the bus joined the list. The limits of the two waits add up to 2.9
        // s, so this range is what pins the late start to about 1.5 s.
        Assert.InRange(game.Engine.Clock.Time - came, 1.45, 1.6);

        // The bus is the one car over the limit; no other may follow it.
        game.Seconds(12);
        Assert.Equal(limit + 1, Ai.carList.Count);
    }

    [Fact]
    public void A_bus_called_to_a_window_without_staff_brings_no_more_cars_than_the_line_holds()
    {
        using var game = StoreGame.InStore(BuiltStep);
        Ai.SetBusCome(true);
        var limit = GameInfo.Instance!.property.carLineMax;
        game.Until("the line is full", () => Ai.carList.Count == limit, seconds: 60);
        game.Seconds(15);
        Assert.Equal(limit, Ai.carList.Count);
        Assert.DoesNotContain(Ai.carList, car => car.myType == CarType.Bus);
        // The call is kept, not used up, while the bus cannot come.
        Assert.True(Ai.GetBusCome());
    }

    [Fact]
    public void A_store_restart_sends_every_car_home()
    {
        using var game = StoreGame.InStore(BuiltStep);
        game.Until("cars come", () => Ai.carList.Count >= 2, seconds: 30);
        // Copied before Init, which empties the list.
        var cars = Ai.carList.ToList();
        StoreGame.Stage.myStage.Init();
        Assert.Empty(Ai.carList);
        Assert.All(cars, car => Assert.False(car.Owner.Active));
    }

    private static void AssertApart()
    {
        var bodies = Ai.carList.Select(car => car.Owner.Find<BoxCollider>()!).ToList();
        for (var i = 0; i < bodies.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no car with itself.
            for (var j = i + 1; j < bodies.Count; j++)
                Assert.False(bodies[i].Shape.Overlaps(bodies[j].Shape), "Two cars overlap.");
        }
    }

    // Counts each new sounding of the horn: every play is listed among the sounds playing until it ends.
    private sealed class HornCounter
    {
        /// <summary>
        /// Horns already sounding at creation are the baseline and are not counted.
        /// </summary>
        private int sounding = Playing;

        public int Count { get; private set; }

        private static int Playing => SoundManager.GetSoundPlaying(nameof(SFX.car_horn)).Length;

        /// <summary>
        /// Has to be called often: if one horn ends and another starts between two calls, the
        /// number stays equal and the new one is missed. Going from 1 to 2 adds one; going from 2
        /// to 1 adds nothing.
        /// </summary>
        public void Listen()
        {
            var now = Playing;
            Count += Math.Max(0, now - sounding);
            sounding = now;
        }
    }
}
