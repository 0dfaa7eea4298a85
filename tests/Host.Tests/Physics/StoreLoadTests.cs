/*
 * Measures a crowded store under load: after warming up, a hundred physics steps must allocate
 * nothing on the managed heap and average at most 4 ms. `Store` fills a turned grid with solids
 * and triggers, adds an avatar that keeps pushing and returns the walking figures, which the test
 * then sends across the store. The small components at the end keep movement and contacts going
 * without allocating themselves.
 */
using System.Diagnostics;
using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Tests.Physics;

public sealed class StoreLoadTests
{
    [Fact]
    public void A_busy_store_steps_without_allocating()
    {
        using var game = new TestEngine();
        var agents = Store(game);
        game.Steps(50);
        // Mirrors each figure's position through the middle, so all of them must cross the store.
        // The first paths are asked for before measuring, and the five steps after this keep that
        // work out of the count.
        foreach (var agent in agents)
            agent.SetDestination(-agent.Owner.Position);
        game.Steps(5);

        var clock = Stopwatch.StartNew();
        // Read after the stopwatch is created, since that object is itself an allocation. The
        // counter covers only the current thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Steps(100);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty result: a store where nothing touched would also allocate
        // nothing.
        Assert.True(game.Engine.Physics.ContactCount > 0);
        Assert.InRange(clock.Elapsed.TotalMilliseconds / 100, 0, 4);
    }

    // About 150 colliders: stations, tables, signs and money spots, with figures walking and the avatar pushing.
    private static List<NavAgent> Store(TestEngine game)
    {
        const int Side = 6;
        game.Engine.Navigation.SetArea(Vector3.Zero, new Vector2(30, 30), 45);
        var store = game.Add("Store");
        store.Yaw = 45;
        // Thirty-six cells of four colliders, with the avatar and twelve figures, make 157. The
        // cells are 4 apart and run from -12 to 8 on each axis, before the store's turn of 45.
        for (var i = 0; i < Side * Side; i++)
        {
            var spot = new Vector3(((i % Side) - (Side / 2)) * 4, 0, ((i / Side) - (Side / 2)) * 4);
            store.Add($"Station{i}", spot).Attach(new BoxCollider { Size = new Vector2(1.2f, 0.8f) });
            store.Add($"Sign{i}", spot + new Vector3(1.2f, 0, 0)).Attach(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 1) });
            store.Add($"Money{i}", spot + new Vector3(0, 0, 1.2f)).Attach(new CircleCollider { IsTrigger = true, Radius = 0.4f });
            store.Add($"Door{i}", spot + new Vector3(-1.2f, 0, 0)).Attach(new CircleCollider { IsTrigger = true, Radius = 0.3f });
        }

        var avatar = game.Add("Avatar", new Vector3(0.5f, 0, 0.5f));
        avatar.Attach(new CircleCollider { Radius = 0.4f });
        avatar.Attach(new Body());
        avatar.Attach(new Pusher());

        var agents = new List<NavAgent>();
        for (var i = 0; i < 12; i++)
        {
            var figure = game.Add($"Figure{i}", new Vector3(-11 + (2 * i), 0, -13));
            figure.Attach(new CircleCollider { IsTrigger = true, Radius = 0.3f });
            figure.Attach(new Listener());
            agents.Add(figure.Attach(new NavAgent()));
        }

        return agents;
    }

    private sealed class Pusher : Component
    {
        /// <summary>
        /// Asks for a new move in every step, so the avatar goes on meeting solids throughout the
        /// measurement.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Get<Body>().MoveTo(Owner.Position + new Vector3(0.05f, 0, 0.08f));
    }

    /// <summary>
    /// Counts instead of writing text, because building strings as `ContactLog` does would show up
    /// as allocation.
    /// </summary>
    private sealed class Listener : Component, IContactListener
    {
        public int Heard { get; private set; }

        public void OnContactEnter(Collider other) => Heard++;

        public void OnContactStay(Collider other) => Heard++;
    }
}
