/*
 * Runs the whole game instead of a hand-built stage and checks what a player hears: music and
 * murmur, silence that lasts through a restart, the sounds of rewards, and the loudness of a
 * crowded moment. Each test first waits until the first store plays. The last one renders the mix
 * into a buffer, measures its peak and passes it to Clicks, which searches each channel for
 * isolated jumps.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Tests.Sound;

public sealed class SoundInTheGameTests
{
    [Fact]
    public void The_store_hears_music_and_its_murmur_and_with_the_sound_off_stays_silent_after_a_restart()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        game.Until("the music plays", () => MusicPlayer.I.IsPlaying() && MusicPlayer.I.music!.Volume == 1);
        Assert.Contains(SoundManager.GetSoundPlaying(track.VoiceSound), entry => entry.name == "environment");

        GlobalSetting.I!.sound = false;
        GlobalSetting.I.Apply();
        // The setting is saved before the restart, since the checks after it expect the sound to
        // be still off.
        GlobalSetting.I.Save();
        game.Seconds(1.5f);
        Assert.False(MusicPlayer.I.IsPlaying());
        // Sounds may stay in the playing list while the sound is off; the rule is that each has
        // volume 0, not that it stops.
        Assert.All(SoundManager.GetSoundPlaying(track.All), entry => Assert.Equal(0, entry.currentSource!.Volume));

        game.RestartIntoPlay("the first store plays again");
        game.Seconds(3);

        Assert.False(GlobalSetting.I.sound);
        Assert.False(MusicPlayer.I.IsPlaying());
        Assert.Equal(0, SoundManager.allVolume);
        Assert.All(SoundManager.GetSoundPlaying(track.All), entry => Assert.Equal(0, entry.currentSource!.Volume));
        // A new play still gets a source with the sound off, and starts on it at volume 0.
        Assert.Equal(0, SoundManager.Play("cash")!.currentSource!.Volume);
    }

    // A reward flying to a balance rings the till, even one with no icons to fly; stars flying to the points chime.
    [Fact]
    public void Rewards_flying_to_the_balances_are_heard()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var hud = UIManager.Instance!;

        hud.PlayTakeMoney(500, showLabel: false);
        hud.PlayTakeJewel(3, 0);
        hud.SetPointText();

        Assert.Equal(2, SoundManager.GetSoundPlaying("cash").Length);
        Assert.Single(SoundManager.GetSoundPlaying("get_star"));
    }

    // Music, the murmur beside a table, a run of twelve pick-ups while money is taken, a car honks and the door
    // opens: together louder than any one sound, and still clear of full scale, with no click.
    [Fact]
    public void The_busiest_moment_of_a_store_stays_clear_of_full_scale_without_a_click()
    {
        const float Clear = 0.95f;
        const float PickUpSeconds = 0.08f;
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        game.Until("the music plays", () => MusicPlayer.I.IsPlaying() && MusicPlayer.I.music!.Volume == 1);
        // A clip that is still loading would be missing from the mix and make the peak look lower
        // than it is.
        Assert.All(SoundManager.GetSounds(track.All), entry => Assert.True(entry.clip!.WaitLoaded(TimeSpan.FromSeconds(60))));
        Assert.True(MusicPlayer.I.music!.Clip!.WaitLoaded(TimeSpan.FromSeconds(60)));
        SoundManager.PlayEnvironment(true);
        game.Seconds(2.5f);

        // The delays run from 0 to 11 × 0.08 = 0.88 s, so the run overlaps the door at 0.2 s, the
        // cash at 0.3 s and the horn at 0.6 s.
        for (var step = 0; step < 12; step++)
            SoundManager.Play($"acquire_{step}", step * PickUpSeconds);
        SoundManager.Play("cash", 0.3f);
        SoundManager.Play("car_horn", 0.6f);
        SoundManager.Play("door_auto", 0.2f);
        // Holds two seconds of interleaved samples, which leaves room for the last pick-up to
        // start at 0.88 s and be heard.
        var mixed = new float[AudioMixer.SampleRate * AudioMixer.Channels * 2];
        game.Engine.Audio.Render(mixed);

        var peak = mixed.Max(MathF.Abs);
        Assert.True(peak < Clear, $"a peak of {peak}");
        Assert.Empty(Clicks(mixed));

    }

    // A click is a step from one frame to the next several times larger than any other within a millisecond of it.
    private static List<int> Clicks(float[] interleaved)
    {
        const int Near = AudioMixer.SampleRate / 1000;
        // Smaller steps are skipped, because next to near silence even a tiny step would be many
        // times larger than its neighbours.
        const float Smallest = 0.01f;
        // With neighbouring steps of up to 0.01, a step of 0.05 is a click, as it exceeds 4 ×
        // 0.01; with neighbours of 0.02 it is not.
        const float Ratio = 4;
        var channels = AudioMixer.Channels;
        var frames = interleaved.Length / channels;
        List<int> clicks = [];
        for (var channel = 0; channel < channels; channel++)
        {
            float Step(int frame) => MathF.Abs(interleaved[(frame * channels) + channel] - interleaved[((frame - 1) * channels) + channel]);
            // The bounds keep the window inside the buffer: the first window begins at frame 1,
            // whose step reads frame 0, and the last ends at the final frame.
            for (var frame = Near + 1; frame < frames - Near; frame++)
            {
                var step = Step(frame);
                if (step < Smallest)
                    continue;
                var around = 0f;
                for (var other = frame - Near; other <= frame + Near; other++)
                {
                    // The steps directly before and after are left out, because one displaced
                    // sample makes two large steps in a row and each would hide the other.
                    if (Math.Abs(other - frame) > 1)
                        around = MathF.Max(around, Step(other));
                }

                // A jump in several channels at once is listed once for each of them.
                if (step > Ratio * around)
                    clicks.Add(frame);
            }
        }

        return clicks;
    }
}
