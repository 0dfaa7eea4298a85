/*
 * Drives a MusicPlayer through plays, stops and changes of the sound setting on game time, then
 * checks the volume, the play state and the two sequence flags. Each test makes its own TestGame
 * and hands it to the Player helper, which hangs an inactive music source under a player in the
 * active scene. The waits are picked to land inside a fade or past its end, so a change to a
 * fade's length can turn a test into a different case.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Tests.Sound;

public sealed class MusicPlayerTests
{
    [Fact]
    public void Play_during_a_stop_wins_and_the_music_plays_on_at_full_volume()
    {
        using var game = new TestGame();
        var (player, music) = Player(game);
        player.Play();
        game.Seconds(1);

        // The play comes 0.3 s into the stop, and the 1.5 s after it leave time for either fade to
        // end, so a stop that still ran on would show as silence or a lowered volume.
        player.Stop();
        game.Seconds(0.3f);
        player.Play();
        game.Seconds(1.5f);

        Assert.True(music.IsPlaying);
        Assert.Equal(1, music.Volume);
        Assert.False(player._stopingSeq || player._playingSeq);
    }

    [Fact]
    public void Stop_during_a_play_wins_and_a_second_stop_is_ignored()
    {
        using var game = new TestGame();
        var (player, music) = Player(game);
        player.Play();
        game.Seconds(0.2f);

        player.Stop();
        game.Seconds(0.5f);
        // The checks come 1.1 s after the first stop but only 0.6 s after this one, so a stop that
        // began again here could still be running.
        player.Stop();
        game.Seconds(0.6f);

        Assert.False(music.IsPlaying);
        Assert.False(music.Owner.Active);
        Assert.False(player._stopingSeq);
    }

    [Fact]
    public void Killing_every_tween_on_a_scene_change_neither_cuts_a_fade_nor_leaves_a_flag_set()
    {
        using var game = new TestGame();
        var (player, music) = Player(game);
        player.Play();
        game.Seconds(0.2f);

        // The fade must reach 1 although no tween survives this call, so it cannot depend on one
        // that a scene change would kill.
        game.Engine.Tweens.KillAll();
        game.Seconds(0.5f);

        Assert.Equal(1, music.Volume);
        Assert.False(player._playingSeq);
    }

    [Fact]
    public void With_the_sound_off_play_does_nothing_and_the_watchdog_leaves_the_music_alone()
    {
        using var game = new TestGame();
        var (player, music) = Player(game);
        GlobalSetting.I!.sound = false;

        player.Play();
        // Longer than the 3.6 s within which the watchdog brings silent music back in the next
        // test, so a watchdog that ignored the setting would be caught.
        game.Seconds(4);

        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Music_that_plays_at_no_volume_is_faded_in_again_by_the_watchdog()
    {
        using var game = new TestGame();
        var (player, music) = Player(game);
        player.Play();
        game.Seconds(1);

        music.Volume = 0;
        game.Seconds(3.6f);

        Assert.True(music.IsPlaying);
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public void The_settings_switch_the_music_with_the_sound()
    {
        using var game = new TestGame();
        var (_, music) = Player(game);

        GlobalSetting.I!.sound = false;
        GlobalSetting.I.Apply();
        game.Seconds(1.2f);
        Assert.False(music.IsPlaying);
        // Nothing in this test calls Play, so Apply alone has to start the music.
        GlobalSetting.I.sound = true;
        GlobalSetting.I.Apply();
        game.Seconds(0.6f);

        Assert.True(music.IsPlaying);
        Assert.Equal(1, music.Volume);
    }

    private static (MusicPlayer Player, AudioSource Music) Player(TestGame game)
    {
        var holder = new SceneObject("Music") { Active = false };
        var music = holder.Attach(new AudioSource { Clip = SoundStage.Tone(seconds: 2) });
        var root = new SceneObject("MusicPlayer");
        root.Add(holder);
        var player = root.Attach(new MusicPlayer { music = music });
        // The root joins the scene last, when the player already has its source.
        game.Engine.Scenes.Active.Add(root);
        return (player, music);
    }
}
