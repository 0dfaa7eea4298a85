using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Host.Tests.Audio;

public sealed class SixteenBitTests
{
    // Full scale and past it must hold at the loudest sample: wrapping round to the other end would be a loud click.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-1f, -32768)]
    [InlineData(1f, 32767)]
    [InlineData(1.7f, 32767)]
    [InlineData(-3f, -32768)]
    [InlineData(0.25f / 32768, 0)]
    [InlineData(-0.75f / 32768, -1)]
    public void A_level_is_kept_as_the_nearest_sample_and_held_at_full_scale(float level, short sample)
    {
        Assert.Equal(sample, SixteenBit.FromLevel(level));
    }

    [Fact]
    public void Levels_come_back_within_half_a_step()
    {
        float[] levels = [.. Enumerable.Range(0, 2000).Select(i => 0.42f * MathF.Sin(i * 0.37f))];

        var back = SixteenBit.ToLevels(SixteenBit.FromLevels(levels));

        Assert.All(levels.Zip(back), pair => Assert.InRange(MathF.Abs(pair.First - pair.Second), 0, 0.5f / SixteenBit.FullScale));
    }
}
