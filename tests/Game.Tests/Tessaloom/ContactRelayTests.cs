/*
 * Brings circle colliders together in a small scene and checks what three relays make of the
 * contact: CheckCollision calls its target, ChildCollisionDetector calls the objects in its list,
 * and TriggerCollide raises onCollide. Heard writes each call down as text, so kind, partner and
 * order can be compared at once. Contacts are found as game time runs, so each move is followed by
 * a short wait.
 */
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class ContactRelayTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_relay_passes_on_only_the_kinds_of_contact_it_is_set_for()
    {
        var parent = game.Add("Sign");
        var heard = parent.Attach(new Heard());
        var spot = parent.Add("Spot");
        spot.Attach(new CircleCollider { IsTrigger = true });
        // Staying is left unset, so the walker's time inside the spot must add no "stay" line
        // between the enter and the exit.
        spot.Attach(new CheckCollision { target = parent, useOnEnter = true, useOnExit = true });
        var walker = game.Add("Walker");
        walker.Position = new Vector3(5, 0, 0);
        walker.Attach(new CircleCollider());

        walker.Position = Vector3.Zero;
        game.Seconds(0.1f);
        walker.Position = new Vector3(5, 0, 0);
        game.Seconds(0.1f);

        Assert.Equal(["enter Walker", "exit Walker"], heard.Lines);
    }

    [Fact]
    public void A_child_detector_tells_its_list_that_a_contact_ended_while_it_goes_on()
    {
        var crate = game.Add("Crate");
        crate.Attach(new CircleCollider());
        var told = game.Add("Told").Attach(new Heard());
        crate.Attach(new ChildCollisionDetector { list = [told.Owner, game.Add("Deaf")] });
        game.Add("Wall").Attach(new CircleCollider { IsTrigger = true });

        game.Seconds(0.1f);

        Assert.NotEmpty(told.Lines);
        // Neither object is moved, so they overlap throughout, and still each line must be an
        // exit.
        Assert.All(told.Lines, line => Assert.Equal("exit Wall", line));
    }

    [Fact]
    public void A_trigger_reports_what_entered_it_as_the_chosen_object()
    {
        var door = game.Add("Door");
        door.Attach(new CircleCollider { IsTrigger = true });
        var chosen = new List<SceneObject>();
        door.Attach(new TriggerCollide()).onCollide += data => chosen.Add(data.Selected);
        var walker = game.Add("Walker");
        walker.Position = new Vector3(5, 0, 0);
        walker.Attach(new CircleCollider());

        walker.Position = Vector3.Zero;
        game.Seconds(0.2f);

        // The walker stays inside for the whole 0.2 seconds, so a single entry in the list shows
        // that the report comes on entering and not with each physics step.
        Assert.Equal([walker], chosen);
    }

    private sealed class Heard : Component, IContactListener
    {
        public List<string> Lines { get; } = [];

        public void OnContactEnter(Collider other) => Lines.Add($"enter {other.Owner.Name}");

        public void OnContactStay(Collider other) => Lines.Add($"stay {other.Owner.Name}");

        public void OnContactExit(Collider other) => Lines.Add($"exit {other.Owner.Name}");
    }
}
