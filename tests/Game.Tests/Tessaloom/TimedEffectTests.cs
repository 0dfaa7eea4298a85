/*
 * Runs the timed image effects frame by frame in a TestGame and reads the image's fill, alpha or
 * enabled flag back at chosen moments. Each test attaches the image within the effect's own
 * initializer, so the reference is set before a frame runs. Disposing the game ends the engine and
 * fails the test if errors were logged.
 */
namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class TimedEffectTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_radial_empties_over_its_duration_then_hides_itself_and_calls_back_once()
    {
        var ring = game.Add("Ring");
        var radial = ring.Attach(new ActionRadial { image = ring.Attach(new Image { Fill = FillMethod.Radial }) });
        var calls = 0;
        radial.Begin(() => calls++);

        game.Seconds(0.5f);
        Assert.Equal(0.5f, radial.image.FillAmount, 0.02f);
        Assert.True(ring.Active);

        // With the half second above this makes 1.5 s, past the end of the run, so a count of 1
        // also shows that the callback is not repeated.
        game.Seconds(1);
        Assert.Equal(1, calls);
        Assert.False(ring.Active);
        Assert.False(radial.fire);
    }

    [Fact]
    public void A_stopped_radial_holds_its_fill_and_never_calls_back()
    {
        var ring = game.Add("Ring");
        var radial = ring.Attach(new ActionRadial { image = ring.Attach(new Image()) });
        var calls = 0;
        radial.Begin(() => calls++);
        game.Seconds(0.3f);

        radial.Stop();
        var held = radial.image.FillAmount;
        game.Seconds(1.5f);

        Assert.Equal(held, radial.image.FillAmount);
        Assert.Equal(0, calls);
        Assert.Equal(Vector3.One, ring.LocalScale);
    }

    [Fact]
    public void A_flash_rises_over_half_its_time_and_fades_over_the_other_half()
    {
        var screen = game.Add("Flash");
        var flash = screen.Attach(new EffectFlash { panel = screen.Attach(new Image { Color = Color.White.WithAlpha(0) }) });
        flash.Show(0.8f);

        // The 0.4 s rise takes twenty steps of 0.02 s, so ten steps move the alpha by one half.
        Assert.Equal(0.5f, AlphaAfter(steps: 10), 0.001f);
        Assert.Equal(1, AlphaAfter(steps: 10), 0.001f);
        Assert.Equal(0.5f, AlphaAfter(steps: 10), 0.001f);
        Assert.Equal(0, AlphaAfter(steps: 10), 0.001f);
        // No tolerance here: once over, the flash must rest at exactly zero alpha.
        Assert.Equal(0, AlphaAfter(steps: 10));

        float AlphaAfter(int steps)
        {
            for (var step = 0; step < steps; step++)
                game.Engine.Frame(Clock.PhysicsStepSeconds);
            return flash.panel.Color.A;
        }
    }

    [Fact]
    public void A_blink_hides_its_image_for_the_first_half_of_each_beat()
    {
        var light = game.Add("Light");
        var blink = light.Attach(new Blink { image = light.Attach(new Image()), duration = 1 });

        // The samples fall at 0.25, 0.75 and 1.25 s of a one second beat: first half, second half,
        // then the first half of the next beat.
        game.Seconds(0.25f);
        Assert.False(blink.image.Enabled);
        game.Seconds(0.5f);
        Assert.True(blink.image.Enabled);
        game.Seconds(0.5f);
        Assert.False(blink.image.Enabled);
    }
}
