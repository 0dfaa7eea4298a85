/*
 * Checks tweens and sequences by running the engine's clock frame by frame and looking at what has
 * moved or been called. Times are checked a little before or after the moment that matters,
 * because a step falls on a whole frame.
 */
namespace SunnyPlatter.Host.Tests.Tweens;

public sealed class TweenTests
{
    [Fact]
    public void A_move_eases_out_quad_by_default_and_lands_on_its_goal()
    {
        using var test = new TestEngine();
        var box = test.Add("box");
        box.TweenPosition(new Vector3(10, 0, 0), 1);

        test.Seconds(0.5f);
        // Easing out quad at half time gives 1 - (1 - 0.5)² = 0.75 of the way, so 7.5 of 10. The
        // tolerance allows for a frame either way.
        Assert.Equal(7.5f, box.Position.X, 0.3f);
        test.Seconds(0.6f);
        Assert.Equal(new Vector3(10, 0, 0), box.Position);
    }

    [Fact]
    public void A_sequence_keeps_its_times_and_dies_quietly_with_its_target()
    {
        using var test = new TestEngine();
        var box = test.Add("box");
        var calls = new List<string>();
        new Sequence(box).Wait(0.5f).Call(() => calls.Add("half")).Wait(0.5f).Call(() => calls.Add("one"));

        test.Seconds(0.45f);
        Assert.Empty(calls);
        test.Seconds(0.1f);
        Assert.Equal(["half"], calls);

        box.Destroy();
        // At 0.55 s the box is gone. Another second passes the 1 s mark, where "one" would have
        // been called.
        test.Seconds(1);
        Assert.Equal(["half"], calls);
    }

    [Fact]
    public void Game_time_tweens_stop_at_time_scale_zero_and_real_time_ones_do_not()
    {
        using var test = new TestEngine();
        var calls = new List<string>();
        Tween.After(0.5f, () => calls.Add("game"));
        Tween.After(0.5f, () => calls.Add("real")).InRealTime();

        // The scale is set after both tweens were made, so it has to act on tweens already
        // running.
        test.Engine.Clock.TimeScale = 0;
        test.Seconds(1);

        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Killing_all_spares_lasting_tweens_and_warns_first()
    {
        using var test = new TestEngine();
        var calls = new List<string>();
        var warned = false;
        test.Engine.Tweens.KillingAll += () => warned = true;
        Tween.After(0.1f, () => calls.Add("killed"));
        Tween.After(0.1f, () => calls.Add("lasting")).Lasting();

        test.Engine.Tweens.KillAll();
        test.Seconds(0.5f);

        Assert.True(warned);
        Assert.Equal(["lasting"], calls);
    }

    [Fact]
    public void A_looped_sequence_repeats_until_killed()
    {
        using var test = new TestEngine();
        var attempts = 0;
        var loop = new Sequence().Call(() => attempts++).Wait(1).Looped();

        test.Seconds(3.5f);
        // The call comes before the wait, so it runs at 0, 1, 2 and 3 s.
        Assert.Equal(4, attempts);

        loop.Kill();
        test.Seconds(3);
        Assert.Equal(4, attempts);
    }
}
