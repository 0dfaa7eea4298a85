/*
 * Drives AudioSource components through a TestEngine and reads what the engine's mixer makes of
 * them. Most tests set up a source, call Play, pull a stretch of sound with Clips.Render and then
 * compare the samples and the source's state. Rendering is what moves the sound forward in those
 * tests, so the order of Play, Render and Stop decides what each block holds. Clips of a steady
 * level, a ramp or a sine are used because their right output can be worked out for any frame.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Host.Tests.Audio;

public sealed class AudioMixerTests
{
    private const float Level = 0.5f;

    [Fact]
    public void A_source_plays_its_clip_to_the_end_and_reports_its_position_on_the_way()
    {
        using var test = new TestEngine();
        var source = test.Add("speaker").Attach(new AudioSource { Clip = Clips.Constant(Level, 0.5f) });

        source.Play();
        var first = Clips.Render(test.Engine.Audio, 0.25f);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 0.01f);
        Assert.Equal(Level, first[^1], 0.001f);
        // This brings the total to 0.55 seconds, past the clip's 0.5, so the play must have ended
        // and its voice been given back.
        Clips.Render(test.Engine.Audio, 0.3f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, test.Engine.Audio.VoiceCount);
    }

    [Fact]
    public void A_scheduled_start_is_silent_until_its_moment_and_starts_from_the_position_set()
    {
        using var test = new TestEngine();
        // Each frame's level equals its time in seconds, so a level in the output tells which
        // position of the clip is being played.
        var ramp = new AudioClip("ramp", [.. Enumerable.Range(0, AudioMixer.SampleRate).Select(i => i / (float)AudioMixer.SampleRate)]);
        var source = test.Add("speaker").Attach(new AudioSource { Clip = ramp });

        source.Time = 0.5f;
        source.PlayDelayed(0.1f);
        var mixed = Clips.Render(test.Engine.Audio, 0.2f);

        Assert.True(source.IsPlaying);
        // The check stops a millisecond before the start at 0.1 seconds, and the factor of two
        // turns frames into interleaved samples.
        Assert.Equal(0, Clips.Peak(mixed.AsSpan(0, (int)(0.099f * AudioMixer.SampleRate) * 2)));
        // Of the 0.2 seconds rendered, 0.1 is delay and 0.1 is sound, so a play begun at 0.5 has
        // come to 0.6.
        Assert.Equal(0.6f, mixed[^1], 0.01f);
    }

    [Fact]
    public void A_looping_source_goes_round_its_clip_until_stopped()
    {
        using var test = new TestEngine();
        var source = test.Add("speaker").Attach(new AudioSource { Clip = Clips.Constant(Level, 0.1f), Loop = true });

        source.Play();
        var mixed = Clips.Render(test.Engine.Audio, 0.55f);

        Assert.True(source.IsPlaying);
        // Five rounds of 0.1 seconds leave 0.05 of the 0.55 rendered, since the position is
        // counted within the clip.
        Assert.Equal(0.05f, source.Time, 0.01f);
        Assert.Equal(Level, mixed[^1], 0.001f);
        source.Stop();
        // No render comes between, so the source must report the stop at once.
        Assert.False(source.IsPlaying);
    }

    // A clip of another rate steps through its frames in fractions: going round, the fraction must be carried over
    // the seam, and the last frame must lead into the first, or the loop's seam is heard as a tick.
    [Theory]
    [InlineData(AudioMixer.SampleRate)]
    [InlineData(44100)]
    [InlineData(22050)]
    public void A_looped_clip_goes_round_its_seam_as_if_it_never_ended(int clipRate)
    {
        const double Hz = 100;
        const int Cycles = 10;
        // Ten whole cycles last 0.1 seconds, 4410 frames at 44100 for example, so the sine meets
        // itself at the seam and any error found there comes from the mixer.
        var frames = (int)(clipRate / Hz * Cycles);
        var sine = new AudioClip("sine", [.. Enumerable.Range(0, frames).Select(i => Level * MathF.Sin((float)(2 * Math.PI * Hz * i / clipRate)))],
            sampleRate: clipRate);
        using var test = new TestEngine();
        var source = test.Add("speaker").Attach(new AudioSource { Clip = sine, Loop = true });

        source.Play();
        var mixed = Clips.Render(test.Engine.Audio, 0.55f);

        // Once its glide in from silence has settled, the sound is the endless sine, at every seam after that.
        var glide = AudioMixer.SampleRate * 9 / 100;
        // The comparison starts at 0.09 seconds, just before the first seam at 0.1, so the seams
        // at 0.1, 0.2, 0.3, 0.4 and 0.5 are all covered.
        var worst = 0.0;
        for (var frame = glide; frame < mixed.Length / AudioMixer.Channels; frame++)
        {
            var ideal = Level * Math.Sin(2 * Math.PI * Hz * frame / AudioMixer.SampleRate);
            // Only the first channel of each frame is compared.
            worst = Math.Max(worst, Math.Abs(mixed[frame * AudioMixer.Channels] - ideal));
        }

        Assert.True(worst < 1e-3, $"off the sine by {worst}");
    }

    [Fact]
    public void Starting_stopping_and_changing_volume_glide_instead_of_clicking()
    {
        using var test = new TestEngine();
        // At two seconds the clip outlasts the 0.6 rendered here, so no end or seam can add a step
        // of its own.
        var source = test.Add("speaker").Attach(new AudioSource { Clip = Clips.Constant(Level, 2), Loop = true });

        source.Play();
        var start = Clips.Render(test.Engine.Audio, 0.2f);
        source.Volume = 0.2f;
        var quieter = Clips.Render(test.Engine.Audio, 0.2f);
        source.Stop();
        // Rendering goes on after the stop, because the sound needs time to glide to silence
        // before its voice is gone.
        var stopped = Clips.Render(test.Engine.Audio, 0.2f);

        // A jump from 0.5 to nothing in one frame would be a step of 0.5; five milliseconds make it a hundredth of that.
        foreach (var part in new[] { start, quieter, stopped })
            Assert.True(Clips.LargestStep(part) < 0.005f, $"a step of {Clips.LargestStep(part)}");
        Assert.Equal(Level * 0.2f, quieter[^1], 0.001f);
        Assert.Equal(0, stopped[^1], 0.001f);
        Assert.Equal(0, test.Engine.Audio.VoiceCount);
    }

    [Fact]
    public void Many_loud_sources_together_stay_below_full_scale()
    {
        using var test = new TestEngine();
        // Eight sources at 0.9 add up to 7.2, far over full scale, yet the mix must stay as loud
        // as one of them without passing 0.99.
        for (var i = 0; i < 8; i++)
            test.Add($"speaker {i}").Attach(new AudioSource { Clip = Clips.Constant(0.9f, 0.2f) }).Play();

        var mixed = Clips.Render(test.Engine.Audio, 0.1f);

        Assert.InRange(Clips.Peak(mixed), 0.9f, 0.99f);
    }

    [Fact]
    public void Sounds_that_together_pass_the_ceiling_are_turned_down_whole_and_keep_their_shape()
    {
        const double Hz = 200;
        const float Loud = 0.6f;
        var sine = new AudioClip("sine", [.. Enumerable.Range(0, AudioMixer.SampleRate).Select(i => Loud * MathF.Sin((float)(2 * Math.PI * Hz * i / AudioMixer.SampleRate)))]);
        using var test = new TestEngine();
        // Both sources start the same clip together, so their waves line up and the sum peaks at
        // 1.2.
        for (var i = 0; i < 2; i++)
            test.Add($"speaker {i}").Attach(new AudioSource { Clip = sine }).Play();

        var mixed = Clips.Render(test.Engine.Audio, 0.3f);

        // Past the glide in, every sample is the sum turned down by nearly the same share: its peaks are not flattened.
        var shares = new List<double>();
        for (var frame = AudioMixer.SampleRate / 20; frame < mixed.Length / AudioMixer.Channels; frame++)
        {
            var sum = 2 * Loud * Math.Sin(2 * Math.PI * Hz * frame / AudioMixer.SampleRate);
            // Samples near a zero crossing are left out, as dividing by a tiny sum would blow up
            // small errors in the share.
            if (Math.Abs(sum) > 0.3)
                shares.Add(mixed[frame * AudioMixer.Channels] / sum);
        }

        Assert.True(Clips.Peak(mixed) < 0.95f, $"a peak of {Clips.Peak(mixed)}");
        // Flattened peaks would spread the shares: cutting at 0.95 would leave 0.79 of a 1.2 peak
        // but the whole of a 0.5 sample. A gain that stays nearly constant keeps the two ends
        // within two percent.
        Assert.True(shares.Max() / shares.Min() < 1.02, $"turned down by shares from {shares.Min()} to {shares.Max()}");
    }

    [Fact]
    public void A_clip_made_in_the_background_is_waited_for_and_a_failed_one_ends_the_play()
    {
        using var test = new TestEngine();
        using var ready = new ManualResetEventSlim();
        // The maker blocks until the event is set, which holds the clip in its loading state for
        // as long as the test needs it.
        var slow = AudioClip.MadeInBackground("slow", () =>
        {
            ready.Wait();
            return SixteenBit.FromLevels(Enumerable.Repeat(Level, AudioMixer.SampleRate).ToArray());
        });
        var broken = AudioClip.MadeInBackground("broken", () => throw new InvalidOperationException("no"));
        var waiting = test.Add("waiting").Attach(new AudioSource { Clip = slow });
        var failing = test.Add("failing").Attach(new AudioSource { Clip = broken });

        Assert.Equal(ClipState.Loading, slow.State);
        waiting.Play();
        failing.Play();
        var before = Clips.Render(test.Engine.Audio, 0.1f);
        ready.Set();
        // WaitLoaded returns true for a clip that loaded and false for one that failed; the time
        // limit keeps a stuck maker from hanging the test.
        Assert.True(slow.WaitLoaded(TimeSpan.FromSeconds(5)));
        Assert.False(broken.WaitLoaded(TimeSpan.FromSeconds(5)));
        // The waiting source needs no second Play: this render has to pick up the clip now that it
        // is loaded. The failed clip must instead end its source's play.
        var after = Clips.Render(test.Engine.Audio, 0.1f);

        Assert.Equal(0, Clips.Peak(before));
        Assert.True(waiting.IsPlaying);
        Assert.Equal(Level, after[^1], 0.001f);
        Assert.Equal(ClipState.Failed, broken.State);
        Assert.False(failing.IsPlaying);
    }

    [Fact]
    public void Without_an_output_time_still_passes_for_the_sounds()
    {
        using var test = new TestEngine();
        var source = test.Add("speaker").Attach(new AudioSource { Clip = Clips.Constant(Level, 0.5f) });

        source.Play();
        // Nothing calls Render in this test, so only the engine's own frames can move the sound
        // along. At 0.25 seconds the clip is half played, and at 0.75 it is past its end.
        test.Seconds(0.25f);
        Assert.True(source.IsPlaying);
        test.Seconds(0.5f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0.75, test.Engine.Audio.Time, 0.02);
    }
}
