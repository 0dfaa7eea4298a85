/*
 * Posts pointer and key events to the engine and checks which down, move and up calls a TouchInput
 * passes to its subscribers; a separate test drives InfiniteLoopDetector past its limit. Touches
 * wires a TouchInput to a Listener, which records the calls in order. Events take effect only as
 * frames run, so each post is followed by two frames before the next.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class TouchInputTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finger_goes_down_moves_and_comes_up_in_shares_of_the_screen_width()
    {
        var (input, heard) = Touches();
        // A physics step comes every 0.02 s, so two frames make sure that one sees each change.
        game.Engine.Input.Post(InputEvent.PointerDown(new Vector2(640, 400)));
        game.Frames(2);
        game.Engine.Input.Post(InputEvent.PointerMove(new Vector2(768, 400)));
        game.Frames(2);
        game.Engine.Input.Post(InputEvent.PointerUp(new Vector2(768, 400)));
        game.Frames(2);

        Assert.Equal("down", heard[0].Kind);
        // Both coordinates are divided by the width of 1280, the height too: 640 / 1280 is 0.5 and
        // 400 / 1280 is 0.3125.
        Assert.Equal(new Vector3(0.5f, 0, 400 / 1280f), heard[0].Touch.touchPos);
        // Moves without an offset may be heard as well, so the first real one is picked: (768 -
        // 640) / 1280 is 0.1, compared with a tolerance because of float rounding.
        var moved = heard.First(touch => touch.Kind == "move" && touch.Touch.offset != Vector3.Zero);
        Assert.Equal(new Vector3(0.1f, 0, 0), moved.Touch.offset, new Tolerance());
        Assert.Equal("up", heard[^1].Kind);
        Assert.Single(heard, touch => touch.Kind == "down");
        Assert.False(input.bPressed);
    }

    [Fact]
    public void A_hold_that_was_never_seen_to_start_begins_with_a_down_and_an_arrow_key_is_a_touch_too()
    {
        var (input, heard) = Touches();
        // Switched off while the key goes down, the component misses the press and later finds the
        // key already held.
        input.Enabled = false;
        game.Engine.Input.Post(InputEvent.KeyDown(Key.Left));
        game.Frames(2);

        input.Enabled = true;
        game.Frames(2);
        game.Engine.Input.Post(InputEvent.KeyUp(Key.Left));
        game.Frames(2);

        Assert.Equal("down", heard[0].Kind);
        Assert.Equal("up", heard[^1].Kind);
        Assert.Single(heard, touch => touch.Kind == "down");
    }

    [Fact]
    public void The_same_point_passed_too_often_in_a_row_is_caught_and_another_point_starts_again()
    {
        var detector = new InfiniteLoopDetector();
        for (var i = 0; i < InfiniteLoopDetector.Limit; i++)
            Pass();
        detector.Run("Elsewhere");

        // The first pass after another point counts from naught again.
        for (var i = 0; i <= InfiniteLoopDetector.Limit; i++)
            Pass();
        // The loop above makes Limit + 1 passes. Counted from naught, the last of them stands at
        // Limit, which is still allowed, so the next pass is the first to throw.
        var caught = Assert.Throws<InfiniteLoopException>(Pass);

        Assert.StartsWith("Infinite Loop Detected: \n", caught.Message, StringComparison.Ordinal);
        // All passes go through this one call, so the detector sees the same point each time; the
        // name it reports is that of the test method around it.
        void Pass() => detector.Run();

        Assert.Contains(", The_same_point_passed_too_often_in_a_row_is_caught_and_another_point_starts_again()", caught.Message, StringComparison.Ordinal);
    }

    private (TouchInput Input, List<(string Kind, TouchInfo Touch)> Heard) Touches()
    {
        var listener = game.Add("Listener").Attach(new Listener());
        // The second subscriber has no listener, so delivery must cope with an object that cannot
        // hear.
        var input = game.Add("Touch").Attach(new TouchInput { subscriptionList = [listener.Owner, game.Add("Deaf")] });
        return (input, listener.Heard);
    }

    private sealed class Listener : Component, ITouchListener
    {
        public List<(string Kind, TouchInfo Touch)> Heard { get; } = [];

        public void OnTouchDown(TouchInfo touch) => Heard.Add(("down", touch));

        public void OnTouchMove(TouchInfo touch) => Heard.Add(("move", touch));

        public void OnTouchUp(TouchInfo touch) => Heard.Add(("up", touch));
    }

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-5f;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and close ones could hash
        /// differently, so all get the same.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
