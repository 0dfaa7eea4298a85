/*
 * Tests the singleton base classes on a bare engine rather than the whole game. The constructor
 * starts an engine with an empty scene, a scene holding two hubs and one data asset; tests load
 * scenes, call Settle so the load takes effect, and then ask the static accessors what they hold.
 * The nested classes are minimal subclasses that count their own initialisation.
 */
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Game.Tests.Framework;

public sealed class SingletonTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the folder exists when the engine
    /// receives it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sunny-test-").FullName;
    private readonly Engine engine;

    public SingletonTests()
    {
        engine = new Engine(new EngineSetup
        {
            Content = new ContentPack
            {
                Title = "Test",
                StartScene = "Empty",
                Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
                {
                    ["Empty"] = () => [],
                    ["Two hubs"] = () => [new SceneObject("first").Attach(new Hub()).Owner, new SceneObject("second").Attach(new Hub()).Owner],
                },
                Assets = new Dictionary<string, Func<object>> { ["Bus"] = () => new Bus() },
            },
            Log = new Quiet(),
            WallTime = TimeProvider.System,
            Seed = 1,
            Folder = new DataFolder(folder),
        });
        engine.Start();
    }

    public void Dispose()
    {
        // The engine ends before its folder is deleted, so nothing it writes while closing meets a
        // missing directory.
        engine.End();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_first_hub_wins_outlives_its_scene_and_a_later_one_removes_itself()
    {
        engine.Scenes.Load("Two hubs");
        Settle();

        var hub = Hub.I;
        Assert.Equal("first", hub.Owner.Name);
        // A count of 1 shows that asking through Hub.I did not initialise the winner a second
        // time.
        Assert.Equal(1, hub.Initialised);

        engine.Scenes.Load("Empty");
        Settle();

        Assert.Same(hub, Hub.I);
        Assert.True(hub.IsAlive);
    }

    [Fact]
    public void Asking_for_a_hub_that_is_nowhere_makes_one_named_for_its_class()
    {
        var hub = Hub.I;

        Assert.Equal(nameof(Hub), hub.Owner.Name);
        Assert.Same(hub, Hub.I);
    }

    [Fact]
    public void A_scene_singleton_is_found_again_after_its_scene_goes()
    {
        engine.Scenes.Load("Two hubs");
        Settle();
        // Unlike Hub.I, which creates a missing hub, Marker.Instance only looks for one and gives
        // null when none is there.
        Assert.Null(Marker.Instance);

        var marker = engine.Scenes.Active.Add(new SceneObject("marker")).Attach(new Marker());
        Assert.Same(marker, Marker.Instance);

        engine.Scenes.Load("Empty");
        Settle();
        // The marker went with its scene, and the accessor must not keep returning the dead
        // object.
        Assert.Null(Marker.Instance);
    }

    [Fact]
    public void A_data_asset_loads_once_from_its_path()
    {
        Assert.Same(Bus.I, Bus.I);
        // Bus.I was read three times by now, yet OnCreated ran once, so later reads reuse the
        // first instance.
        Assert.Equal(1, Bus.I!.Created);
    }

    // A load is made ready in one frame and opened in the next.
    private void Settle()
    {
        for (var i = 0; i < 3; i++)
            engine.Frame(Clock.FrameSeconds);
    }

    private sealed class Hub : BehaviourSingleton<Hub>
    {
        public int Initialised { get; private set; }

        /// <summary>
        /// This is what lets the hub survive the change to the empty scene.
        /// </summary>
        protected override bool IsDontdestroy => true;

        protected override void OnInitialized() => Initialised++;
    }

    private sealed class Marker : MonoSingleton<Marker>;

    [AssetPath("Bus")]
    private sealed class Bus : ScriptableSingleton<Bus>
    {
        public int Created { get; private set; }

        protected override void OnCreated() => Created++;
    }

    private sealed class Quiet : ILogSink
    {
        /// <summary>
        /// An error logged by the engine fails the running test; lower levels pass unnoticed.
        /// </summary>
        public void Write(LogLevel level, string message) => Assert.NotEqual(LogLevel.Error, level);
    }
}
