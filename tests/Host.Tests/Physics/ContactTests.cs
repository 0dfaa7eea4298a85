/*
 * Checks when two colliders begin, keep and end a contact, and in what order their listeners hear
 * of it. The helpers build solid walkers and trigger spots whose `ContactLog` components write
 * into one shared list, so a single comparison covers both the events and their order. Contacts
 * are worked out in physics steps: a test changes positions, switches or layers, runs a step, and
 * then reads the list. Clearing the list between phases leaves only the news of the next one.
 */
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> log = [];

    [Fact]
    public void A_walker_enters_stays_in_and_exits_a_trigger_once_each_way()
    {
        using var game = new TestEngine();
        Spot(game, "Sign", Vector3.Zero);
        var walker = Walker(game, new Vector3(-3, 0, 0), withStays: true);

        // At x = 1 the circles only touch at their rims, which no longer counts, so the exit comes
        // there. The stays at 0 and 0.5 are heard from the walker alone, because only its log was
        // made with stays.
        for (var x = -3f; x <= 3; x += 0.5f)
        {
            walker.Position = new Vector3(x, 0, 0);
            game.Steps();
        }

        // The walker's circle (0.5) meets the sign's (0.5) while |x| < 1: at -0.5, 0 and 0.5. The sign came first.
        Assert.Equal(
        [
            "Sign enters Walker", "Walker enters Sign",
            "Walker stays Sign", "Walker stays Sign",
            "Sign exits Walker", "Walker exits Sign",
        ], log);
    }

    [Fact]
    public void Contacts_come_exits_first_then_entries_each_in_the_order_the_colliders_joined()
    {
        using var game = new TestEngine();
        var walker = Walker(game, new Vector3(0, 0, 0));
        Spot(game, "Near", new Vector3(0.5f, 0, 0));
        Spot(game, "Far", new Vector3(-0.5f, 0, 0));
        Spot(game, "Next", new Vector3(10.5f, 0, 0));
        game.Steps();
        Assert.Equal(["Walker enters Near", "Near enters Walker", "Walker enters Far", "Far enters Walker"], log);

        log.Clear();
        // One jump leaves two spots and reaches a third, so exits and entries fall in the same
        // step. Within each pair the collider that joined first hears first, which is why the
        // walker leads every pair.
        walker.Position = new Vector3(10, 0, 0);
        game.Steps();
        Assert.Equal(
        [
            "Walker exits Near", "Near exits Walker", "Walker exits Far", "Far exits Walker",
            "Walker enters Next", "Next enters Walker",
        ], log);
    }

    [Fact]
    public void Switching_a_collider_on_over_a_walker_begins_a_contact_and_switching_it_off_ends_it()
    {
        using var game = new TestEngine();
        Walker(game, Vector3.Zero);
        var sign = Spot(game, "Sign", Vector3.Zero);
        var collider = sign.Get<CircleCollider>();
        collider.Enabled = false;
        game.Steps(2);
        Assert.Empty(log);

        collider.Enabled = true;
        game.Steps(2);
        Assert.Equal(["Walker enters Sign", "Sign enters Walker"], log);

        log.Clear();
        collider.Enabled = false;
        game.Steps(2);
        Assert.Equal(["Walker exits Sign", "Sign exits Walker"], log);

        log.Clear();
        // The collider was off at the last step and is on at the next, so the flips in between
        // leave one entry and no exit.
        collider.Enabled = true;
        collider.Enabled = false;
        collider.Enabled = true;
        game.Steps();
        Assert.Equal(["Walker enters Sign", "Sign enters Walker"], log);
    }

    [Fact]
    public void A_deactivated_or_destroyed_object_ends_its_contacts_and_only_the_other_side_hears_it()
    {
        using var game = new TestEngine();
        Walker(game, Vector3.Zero);
        var hidden = Spot(game, "Hidden", Vector3.Zero);
        var doomed = Spot(game, "Doomed", Vector3.Zero);
        game.Steps();
        log.Clear();

        // Both ways of leaving are tried in the same step. The objects that went away have logs of
        // their own, so the exact list also proves that they hear nothing. Only the walker's
        // collider is left in the count.
        hidden.Active = false;
        doomed.Destroy();
        game.Steps();

        Assert.Equal(["Walker exits Hidden", "Walker exits Doomed"], log);
        Assert.Equal(1, game.Engine.Physics.ColliderCount);
        Assert.Equal(0, game.Engine.Physics.ContactCount);
    }

    [Fact]
    public void A_collider_switched_off_by_a_listener_ends_its_contact_in_the_next_pass()
    {
        using var game = new TestEngine();
        var sign = Spot(game, "Sign", Vector3.Zero);
        // The sign joined before the walker, so its collider is already off when the walker's turn
        // comes. The walker still hears the entry, and the exit waits for the next step. Unlike a
        // deactivated object, the sign hears that exit too, since only its collider is off.
        sign.Attach(new SwitchOffOnEntry());
        Walker(game, Vector3.Zero);

        game.Steps();
        Assert.Equal(["Sign enters Walker", "Walker enters Sign"], log);
        game.Steps();
        Assert.Equal(["Sign enters Walker", "Walker enters Sign", "Sign exits Walker", "Walker exits Sign"], log);
    }

    /// <summary>
    /// The rows are a solid walker on a trigger, two triggers, a trigger walker on a solid spot,
    /// and a solid walker on a trigger whose layer is kept apart. Only the last makes no contact.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, true, false)]
    public void Contacts_need_a_trigger_and_two_layers_that_meet(bool walkerIsTrigger, bool spotIsSolid, bool layersApart, bool touch)
    {
        const int CustomerLayer = 10, CarLayer = 13;
        using var game = new TestEngine();
        var walker = Walker(game, Vector3.Zero);
        walker.Layer = CustomerLayer;
        walker.Get<CircleCollider>().IsTrigger = walkerIsTrigger;
        var spot = Spot(game, "Spot", Vector3.Zero);
        spot.Layer = CarLayer;
        spot.Get<CircleCollider>().IsTrigger = !spotIsSolid;
        game.Engine.Physics.Layers.SetMeet(CustomerLayer, CarLayer, !layersApart);

        game.Steps();

        var bothSolid = !walkerIsTrigger && spotIsSolid;
        Assert.Equal(touch && !bothSolid, log.Count > 0);
        // Setting how two different layers meet must leave a layer's meeting with itself alone.
        Assert.True(game.Engine.Physics.Layers.Meet(CustomerLayer, CustomerLayer));
    }

    [Fact]
    public void Solids_without_a_trigger_make_no_contact()
    {
        using var game = new TestEngine();
        Walker(game, Vector3.Zero);
        Spot(game, "Wall", Vector3.Zero).Get<CircleCollider>().IsTrigger = false;
        game.Steps();
        Assert.Empty(log);
    }

    [Fact]
    public void The_parts_of_one_thing_never_touch_each_other()
    {
        using var game = new TestEngine();
        var customer = Walker(game, Vector3.Zero);
        // The queue's circle (0.3) sits 0.5 from the middles of both its own walker and the other
        // one, each with a radius of 0.5. Both pairs overlap equally, so only belonging to the
        // same thing can explain why one of them makes no contact.
        var queue = customer.Add("Queue", new Vector3(0, 0, 0.5f));
        queue.Attach(new CircleCollider { IsTrigger = true, Radius = 0.3f });
        queue.Attach(new ContactLog(log));
        var other = Walker(game, new Vector3(0, 0, 1), name: "Other");

        game.Steps();

        Assert.DoesNotContain(log, line => line.Contains("Queue enters Walker", StringComparison.Ordinal));
        Assert.Contains("Queue enters Other", log);
        Assert.True(game.Engine.Physics.AreTouching(queue.Get<CircleCollider>(), other.Get<CircleCollider>()));
    }

    [Fact]
    public void A_turned_and_scaled_box_touches_where_its_object_puts_it()
    {
        using var game = new TestEngine();
        var bar = game.Add("Bar");
        bar.Attach(new BoxCollider { IsTrigger = true, Size = new Vector2(4, 0.2f) });
        bar.Attach(new ContactLog(log));
        var walker = Walker(game, new Vector3(1.5f, 0, 1.5f));
        walker.Get<CircleCollider>().Radius = 0.2f;

        // Unturned, the bar lies along x and reaches only 0.1 in z, far from the walker at z =
        // 1.5.
        game.Steps();
        Assert.Empty(log);

        // This turns the bar's long side towards (1, 1). The walker is 2.12 from the middle and
        // the bar ends at 2, so the gap of 0.12 is less than the walker's radius of 0.2.
        bar.Yaw = -45;
        game.Steps();
        Assert.Equal(["Bar enters Walker", "Walker enters Bar"], log);

        log.Clear();
        // Half the length ends the bar at 1, leaving a gap of 1.12. The step must pick up a
        // changed scale just as it does a changed yaw.
        bar.LocalScale = new Vector3(0.5f, 1, 1);
        game.Steps();
        Assert.Equal(["Bar exits Walker", "Walker exits Bar"], log);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_hear()
    {
        using var game = new TestEngine();
        var sign = Spot(game, "Sign", Vector3.Zero);
        // Attached after the sign's log, so the sign's own line is written before the throw. The
        // walker's line is the one that shows the round went on.
        sign.Attach(new ThrowsOnEntry());
        Walker(game, Vector3.Zero);

        game.Steps();

        Assert.Equal(["Sign enters Walker", "Walker enters Sign"], log);
        Assert.Contains(game.Errors, error => error.Contains("Sign (ThrowsOnEntry)", StringComparison.Ordinal));
        game.Errors.Clear();
    }

    /// <summary>
    /// Builds a solid circle with a log. Without a trigger on the other side it makes no contact.
    /// </summary>
    private SceneObject Walker(TestEngine game, Vector3 position, bool withStays = false, string name = "Walker")
    {
        var walker = game.Add(name, position);
        walker.Attach(new CircleCollider());
        walker.Attach(new ContactLog(log, withStays));
        return walker;
    }

    private SceneObject Spot(TestEngine game, string name, Vector3 position)
    {
        var spot = game.Add(name, position);
        spot.Attach(new CircleCollider { IsTrigger = true });
        spot.Attach(new ContactLog(log));
        return spot;
    }

    private sealed class SwitchOffOnEntry : Component, IContactListener
    {
        public void OnContactEnter(Collider other) => Owner.Get<CircleCollider>().Enabled = false;
    }

    private sealed class ThrowsOnEntry : Component, IContactListener
    {
        public void OnContactEnter(Collider other) => throw new InvalidOperationException("A sign that breaks.");
    }
}
