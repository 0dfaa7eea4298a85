/*
 * Makes the game's sounds and measures their samples, so that faults of loudness, clicks, pitch
 * and looping are caught without listening. A clip must be waited for before its levels are read.
 * The levels hold the channels interleaved, which is why steps are taken between samples a whole
 * frame apart.
 */
using SunnyPlatter.Content.Sounds;
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Content.Tests.Sounds;

public sealed class SoundCatalogueTests
{
    private static readonly TimeSpan MakingTime = TimeSpan.FromSeconds(60);

    [Fact]
    public void Every_sound_the_game_names_is_made_soft_and_starts_and_ends_in_silence()
    {
        var entries = SoundCatalogue.Create();

        // Both sides are sorted, so the catalogue's order is free, but a missing, extra or doubled
        // name fails.
        Assert.Equal(Enum.GetNames<SFX>().Order(), entries.Select(entry => entry.name).Order());
        foreach (var entry in entries)
        {
            var clip = entry.clip!;
            Assert.True(clip.WaitLoaded(MakingTime), $"{entry.name} was not made");
            var samples = clip.Levels();
            Assert.InRange(Peak(samples), 0.1f, 0.6f);
            // A loop need not begin or end in silence, so the checks of its ends and steps are
            // passed over here.
            if (entry.loop)
                continue;
            Assert.True(MathF.Abs(samples[0]) < 1e-3f && MathF.Abs(samples[^1]) < 1e-3f, $"{entry.name} clicks at an end");
            Assert.True(LargestStep(samples, clip.Channels) < 0.2f, $"{entry.name} jumps by {LargestStep(samples, clip.Channels)}");
        }
    }

    [Fact]
    public void The_pick_up_notes_climb_a_scale()
    {
        var entries = SoundCatalogue.Create().ToDictionary(entry => entry.name);

        var pitches = Enumerable.Range(0, 12).Select(step => Crossings(entries[$"acquire_{step}"].clip!)).ToList();

        // Equal to their sorted copy means the pitches never fall, and twelve distinct values mean
        // no two are equal, so together they climb at each step.
        Assert.Equal(pitches.Order(), pitches);
        Assert.Equal(12, pitches.Distinct().Count());
    }

    [Theory]
    [InlineData("music")]
    [InlineData("environment")]
    public void The_loops_join_without_a_step_at_their_seam(string name)
    {
        var clip = name == "music" ? SoundCatalogue.MusicClip() : SoundCatalogue.Create().Single(entry => entry.name == name).clip!;
        Assert.True(clip.WaitLoaded(MakingTime));
        var samples = clip.Levels();

        // The step from the last frame round to the first is no larger than the steps inside the loop.
        var seam = 0f;
        // Each channel is compared with itself: in stereo, sample 0 with the last but one and
        // sample 1 with the last.
        for (var channel = 0; channel < clip.Channels; channel++)
            seam = MathF.Max(seam, MathF.Abs(samples[channel] - samples[^(clip.Channels - channel)]));
        Assert.True(seam <= LargestStep(samples, clip.Channels), $"a step of {seam} at the seam");
        Assert.True(Peak(samples) < 0.5f);
        if (name == "music")
            Assert.InRange(clip.Length, 60, 120);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static float LargestStep(float[] samples, int channels)
    {
        var largest = 0f;
        // Starts one frame in, so that i - channels is the same channel's sample in the frame
        // before.
        for (var i = channels; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - channels]));
        return largest;
    }

    // Zero crossings over the first tenth of a second, where the note's fundamental rules.
    private static int Crossings(AudioClip clip)
    {
        clip.WaitLoaded(MakingTime);
        var samples = clip.Levels();
        var crossings = 0;
        for (var i = 1; i < clip.SampleRate / 10; i++)
        {
            // Zero counts as positive, so a wave that touches zero from above and rises again adds
            // nothing. A steady tone crosses twice a cycle: 440 Hz gives about 88 in a tenth of a
            // second.
            if ((samples[i - 1] < 0) != (samples[i] < 0))
                crossings++;
        }

        return crossings;
    }
}
