using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Content.Sounds;

/// <summary>
/// The sound manager and the music player, made with the start scene and kept for the whole run. The manager plays
/// the murmur in every store and stops it elsewhere.
/// </summary>
public static class GameSounds
{
    // Enough sources for a burst of pick-ups over a ringing register and the murmur.
    private const int PoolSize = 24;

    public static IEnumerable<SceneObject> Build(string startScene)
    {
        var pool = Enumerable.Range(0, PoolSize).Select(i => Source($"Source{i}")).ToList();
        var manager = new SceneObject("SoundManager");
        foreach (var holder in pool)
            manager.Add(holder);
        manager.Attach(new SoundManager
        {
            AllSoundsHolder = SoundCatalogue.Create(),
            pool = pool,
            usePool = true,
            useSameSM = true,
            playAtStart = true,
            dontStopIfSameSoundHolder = true,
            StartingBkgsSoundsHolder = [$"{startScene};{SoundManager.NoSound}", $"{SceneNames.Office};{SoundManager.NoSound}", .. StoreScenes().Select(store => $"{store};{SoundCatalogue.Environment}")],
        });

        var music = Source("Music");
        music.Active = false;
        var player = new SceneObject("MusicPlayer");
        player.Add(music);
        var source = music.Get<AudioSource>();
        source.Clip = SoundCatalogue.MusicClip();
        player.Attach(new MusicPlayer { music = source });
        return [manager, player];
    }

    private static IEnumerable<string> StoreScenes() =>
        GlobalData.I?.stageProfiles.Select(profile => profile.stageName.Replace(" ", "", StringComparison.Ordinal)) ?? [];

    private static SceneObject Source(string name)
    {
        var holder = new SceneObject(name);
        holder.Attach(new AudioSource());
        return holder;
    }
}
