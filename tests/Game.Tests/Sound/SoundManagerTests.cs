/*
 * Exercises the static side of SoundManager: volumes, fades, the source pool, triggers, stop
 * times, catalogue queries and the choice of language. Most tests first put a manager from
 * SoundStage into the active scene, then play entries by name and read the audio source behind the
 * entry they get back. Results that take time are checked after game time has been moved on, and
 * the clip lengths are chosen to fit those waits.
 */
namespace SunnyPlatter.Game.Tests.Sound;

public sealed class SoundManagerTests
{
    [Fact]
    public void Sound_off_glides_playing_sounds_to_silence_and_starts_later_ones_silent()
    {
        using var game = new TestGame();
        game.Engine.Scenes.Active.Add(SoundStage.Manager([SoundStage.Entry("cash", seconds: 5)]));
        // The 5 s clip outlasts the 1.1 s of the test, so the silence at the end comes from the
        // glide and not from the end of the clip.
        var playing = SoundManager.Play("cash")!.currentSource!;

        SoundManager.allVolume = 0;
        game.Seconds(0.5f);
        // The glide from 1 to 0 has to be about half done after 0.5 s and complete by 1.1 s; the
        // wide range leaves room for its exact shape.
        Assert.InRange(playing.Volume, 0.3f, 0.7f);
        game.Seconds(0.6f);
        var later = SoundManager.Play("cash")!.currentSource!;

        Assert.Equal(0, playing.Volume);
        Assert.Equal(0, later.Volume);
        // Setting allVolume to 0 takes the three track volumes down with it.
        Assert.Equal((0, 0, 0, 0), (SoundManager.backgroundVolume, SoundManager.effectsVolume, SoundManager.voiceVolume, SoundManager.allVolume));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(0, 1, 0)]
    public void A_fade_in_rises_to_the_track_volume_and_no_higher(float all, float effects, float reached)
    {
        using var game = new TestGame();
        var entry = SoundStage.Entry("door_auto", seconds: 5);
        entry.fadeIn = true;
        entry.timeToFadeIn = 0.5f;
        game.Engine.Scenes.Active.Add(SoundStage.Manager([entry]));
        // The track volume goes first, because setting allVolume also changes the track volumes;
        // in the reverse order the third row would end with effects at 1 and not 0.
        SoundManager.effectsVolume = effects;
        // Skipped when the overall volume stays at 1, so that the assignment cannot disturb the
        // effects volume of 0.5 in the second row.
        if (all < 1)
            SoundManager.allVolume = all;

        var source = SoundManager.Play("door_auto")!.currentSource!;
        // The volume is sampled on each frame because a fade that overshot and then settled would
        // pass a check of the final value alone.
        var loudest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            loudest = MathF.Max(loudest, source.Volume);
        }

        Assert.Equal(reached, source.Volume, 0.001f);
        Assert.Equal(reached, loudest, 0.001f);
    }

    [Fact]
    public void A_fade_out_falls_from_the_track_volume_and_with_the_sound_off_is_silent()
    {
        using var game = new TestGame();
        var entry = SoundStage.Entry("environment", seconds: 1, soundTrack.VoiceSound);
        entry.fadeOut = true;
        entry.timeToFadeOut = 0.5f;
        game.Engine.Scenes.Active.Add(SoundStage.Manager([entry]));
        SoundManager.voiceVolume = 0.4f;

        var source = SoundManager.Play("environment")!.currentSource!;
        game.Seconds(0.6f);
        // The fade fills the last 0.5 s of the 1 s clip, so at 0.6 s it is 0.1 s in: a linear fall
        // from 0.4 gives 0.4 × 0.8 = 0.32.
        Assert.InRange(source.Volume, 0.2f, 0.4f);
        SoundManager.allVolume = 0;
        SoundManager.Play("environment");
        game.Seconds(0.1f);

        // The maximum covers the older play, caught in the middle of its fade, as well as the new
        // one. Both must be silent within 0.1 s, so the fade has to follow the current volume and
        // not the one it started from.
        Assert.Equal(0, SoundManager.GetSoundPlaying("environment").Max(play => play.currentSource!.Volume));
    }

    [Fact]
    public void With_the_sound_off_a_new_scene_and_its_new_manager_stay_silent()
    {
        using var game = new TestGame(scenes: new() { ["Next"] = () => [SoundStage.Manager([SoundStage.Entry("cash")])] });
        game.Engine.Scenes.Active.Add(SoundStage.Manager([SoundStage.Entry("cash")]));
        SoundManager.allVolume = 0;

        game.Engine.Scenes.Load("Next");
        game.Until("the next scene is loaded", () => game.Engine.Scenes.Active.Name == "Next");

        // The new scene brings a manager of its own, and starting it must not put the volumes
        // back.
        Assert.Equal(0, SoundManager.effectsVolume);
        Assert.Equal(0, SoundManager.Play("cash")!.currentSource!.Volume);
    }

    [Fact]
    public void A_full_pool_drops_the_sound_and_frees_a_source_once_a_sound_ends()
    {
        using var game = new TestGame();
        game.Engine.Scenes.Active.Add(SoundStage.Manager([SoundStage.Entry("acquire_0", seconds: 0.2f)], poolSize: 4));

        // ToList makes the five plays happen here, before any time passes; against a pool of four,
        // the fifth finds no free source and returns null.
        var plays = Enumerable.Range(0, 5).Select(_ => SoundManager.Play("acquire_0")).ToList();
        Assert.Null(plays[4]);
        // Twice the length of the clip, so the sources have been given back by now.
        game.Seconds(0.4f);

        Assert.NotNull(SoundManager.Play("acquire_0"));
    }

    /// <summary>
    /// The first row cuts 1.7 down to 1. The second raises -0.2 to 0 and, through track.All,
    /// reaches all four volumes. The third changes the voice alone and leaves the overall volume at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1.7f, track.EffectSound, 1, 1, 1, 1)]
    [InlineData(-0.2f, track.All, 0, 0, 0, 0)]
    [InlineData(0.3f, track.VoiceSound, 1, 1, 0.3f, 1)]
    public void Volumes_are_kept_between_0_and_1(float volume, track track, float background, float effects, float voice, float all)
    {
        using var game = new TestGame();

        // No manager has been added, so the volumes must be settable without one.
        SoundManager.Volume(volume, track);

        Assert.Equal((background, effects, voice, all), (SoundManager.backgroundVolume, SoundManager.effectsVolume, SoundManager.voiceVolume, SoundManager.allVolume));
    }

    [Fact]
    public void A_muted_track_does_not_silence_new_sounds_but_all_tracks_muted_do()
    {
        using var game = new TestGame();
        game.Engine.Scenes.Active.Add(SoundStage.Manager([SoundStage.Entry("voice", track: soundTrack.VoiceSound)]));
        SoundManager.voiceVolume = 0.6f;

        // This mutes the voice track, yet a play begun afterwards still reports the track's volume
        // of 0.6; allMuted, in contrast, makes new plays start at 0.
        SoundManager.PlayEnvironment(false);
        var muted = SoundManager.Play("voice")!.currentSource!;
        SoundManager.allMuted = true;
        var silenced = SoundManager.Play("voice")!.currentSource!;

        Assert.Equal(0.6f, muted.Volume);
        Assert.Equal(0, silenced.Volume);
        Assert.True(SoundManager.allMuted);
    }

    [Fact]
    public void Entries_sharing_a_name_are_played_in_turn_at_random()
    {
        using var game = new TestGame();
        var variants = Enumerable.Range(0, 3).Select(_ => SoundStage.Entry("trash", seconds: 0.01f)).ToList();
        // The pool is larger than the 30 plays below, so none is dropped; a null among the results
        // would break the comparison of the sets.
        game.Engine.Scenes.Active.Add(SoundStage.Manager(variants, poolSize: 40));

        // If the three variants are equally likely, the chance that 30 plays miss a given one is
        // (2/3)^30, about 5 in a million.
        var played = Enumerable.Range(0, 30).Select(_ => SoundManager.Play("trash")).ToHashSet();

        Assert.Equal(variants.ToHashSet(), played!);
    }

    [Fact]
    public void A_trigger_calls_its_method_with_the_sound_name_when_playback_reaches_its_time()
    {
        using var game = new TestGame();
        var listener = game.Add("listener").Attach(new TriggerListener());
        // The method is found by its name on the listener's object, and nameof keeps that name
        // right when the method is renamed.
        var entry = SoundStage.Entry("get_star", seconds: 1).SetEventTriggerCustom(nameof(TriggerListener.Heard), listener.Owner, 0.5f);
        game.Engine.Scenes.Active.Add(SoundStage.Manager([entry]));

        SoundManager.Play("get_star");
        game.Seconds(0.4f);
        Assert.Empty(listener.Names);
        game.Seconds(0.2f);

        // Comparing the whole list also proves that the trigger fired once and not on each frame
        // after 0.5 s.
        Assert.Equal(["get_star"], listener.Names);
    }

    [Fact]
    public void A_play_stops_at_its_stop_time_and_then_leaves_the_playing_list()
    {
        using var game = new TestGame();
        var entry = SoundStage.Entry("unlock_gauge", seconds: 2);
        entry.timeToTrigger = -2;
        game.Engine.Scenes.Active.Add(SoundStage.Manager([entry]));

        // The last argument ends the 2 s clip at 0.5 s, so by 0.7 s the source must have stopped
        // and the play must have left the list.
        var source = SoundManager.Play("unlock_gauge", 0, 0, 0.5f)!.currentSource!;
        game.Seconds(0.7f);

        Assert.False(source.IsPlaying);
        Assert.Empty(State(game));
    }

    [Fact]
    public void The_catalogue_can_be_queried_and_cut_down_by_kind()
    {
        using var game = new TestGame();
        game.Engine.Scenes.Active.Add(SoundStage.Manager([SoundStage.Entry("cash"), SoundStage.Entry("trash")]));
        SoundManager.AddStreamSound("http://127.0.0.1:1/a.ogg", "stream", soundTrack.BackgroundSound, "All", false, false, 0, false, 0, false, default, false, null, 0, "");
        SoundManager.AddResourceSound("Sounds/b", "resource", soundTrack.EffectSound, "All", false, false, 0, false, 0, false, default, false, null, 0, "");
        SoundManager.Play("cash");
        SoundManager.Play("cash");
        SoundManager.Play("trash");

        // Two plays of one entry count separately in the playing list.
        Assert.Equal(2, SoundManager.GetSoundPlaying(track.EffectSound).Count(play => play.name == "cash"));
        Assert.Equal(["stream"], SoundManager.GetSounds(track.BackgroundSound).Select(entry => entry.name));
        // Takes out the entries the manager was given as ordinary sounds and ends their plays,
        // while the stream and resource entries stay.
        SoundManager.RemoveAllNormalSounds();

        Assert.Equal(["stream", "resource"], SoundManager.GetSounds(track.All).Select(entry => entry.name));
        Assert.Empty(SoundManager.GetSoundPlaying(track.All));
        // Looking up a name that is gone gives null and logs the warning checked below.
        Assert.Null(SoundManager.GetSound("cash"));
        Assert.Contains("There's no: cash AudioClip set. Check the typo", game.Warnings);
    }

    [Fact]
    public void Only_a_language_of_the_catalogue_can_be_chosen()
    {
        using var game = new TestGame();
        // Built by hand because SoundStage has no parameter for languages; with no sound played,
        // it needs no pool.
        var manager = new SceneObject("SoundManager").Attach(new SoundManager
        {
            AllLanguages = [new() { name = "en" }, new() { name = "ko" }],
            useMultiLanguage = true,
            startingLanguage = "en",
        });
        game.Engine.Scenes.Active.Add(manager.Owner);

        SoundManager.language = "ko";
        // An unknown language is refused with a warning, and the earlier choice stays in force.
        SoundManager.language = "Klingon";

        Assert.Equal("ko", SoundManager.language);
        Assert.Contains("Couldn't find Klingon language. Please check the typo.", game.Warnings);
    }

    private static List<Game.Sound.Sound> State(TestGame game) => SoundManager.GetSoundPlaying(track.All).ToList();

    private sealed class TriggerListener : Component
    {
        public List<string> Names { get; } = [];

        /// <summary>
        /// Called by name with the sound's name as its one argument, so its signature must keep
        /// that form.
        /// </summary>
        public void Heard(string name) => Names.Add(name);
    }
}
