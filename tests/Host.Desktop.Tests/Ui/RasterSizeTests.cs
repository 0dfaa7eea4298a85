using SunnyPlatter.Host.Desktop.Ui;

namespace SunnyPlatter.Host.Desktop.Tests.Ui;

public sealed class RasterSizeTests
{
    [Theory]
    [InlineData(100, 100, 100)] // at rest: exactly as shown
    [InlineData(50, 100, 50)] // kept at half the size: as shown
    [InlineData(92, 100, 100)] // squashed: the size at rest
    [InlineData(97.5f, 100, 100)]
    [InlineData(101, 100, 119)] // swollen a little: the next step up
    [InlineData(30, 100, 35)]
    public void A_picture_is_made_at_the_size_shown_or_the_next_step_above_it(float shown, float laidOut, int made)
    {
        var (width, height) = RasterSize.For(new Vector2(shown, shown / 2), new Vector2(laidOut, laidOut / 2));

        Assert.Equal(made, width);
        Assert.InRange(height, (made / 2) - 1, (made / 2) + 1);
        Assert.True(width >= shown - 0.5f);
    }

    [Fact]
    public void A_picture_that_pulses_for_ever_is_made_at_few_sizes()
    {
        var sizes = Enumerable.Range(0, 600)
            .Select(frame => 1 + (0.12f * MathF.Sin(frame * 0.1f)))
            .Select(scale => RasterSize.For(new Vector2(80 * scale), new Vector2(80)))
            .ToHashSet();

        Assert.InRange(sizes.Count, 1, 3);
    }
}
