using SunnyPlatter.Game.Sound;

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
        GlobalSetting.I.Save();
        game.Seconds(1.5f);
        Assert.False(MusicPlayer.I.IsPlaying());
        Assert.All(SoundManager.GetSoundPlaying(track.All), entry => Assert.Equal(0, entry.currentSource!.Volume));

        game.Restart();
        game.Until("the first store plays again", () => GameInfo.Instance is { IsPlaying: true });
        game.Seconds(3);

        Assert.False(GlobalSetting.I.sound);
        Assert.False(MusicPlayer.I.IsPlaying());
        Assert.Equal(0, SoundManager.allVolume);
        Assert.All(SoundManager.GetSoundPlaying(track.All), entry => Assert.Equal(0, entry.currentSource!.Volume));
        Assert.Equal(0, SoundManager.Play("cash")!.currentSource!.Volume);
    }
}
