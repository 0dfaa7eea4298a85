using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Content.Sounds;

/// <summary>
/// Every sound the game plays, made by the synthesiser. The samples are made on worker threads, so the first frame
/// waits for none of them, and once per process, since they never change; each game gets its own clips of them.
/// </summary>
public static class SoundCatalogue
{
    /// <summary>The name of the store's murmur, the background sound of every store.</summary>
    public const string Environment = nameof(SFX.environment);

    private const float MurmurFadeInSeconds = 2;
    private const int Mono = 1;
    private const int Stereo = 2;

    private static readonly Lazy<short[]> Music = new(MusicLoop.Render);
    private static readonly Lazy<short[]> Murmur = new(StoreMurmur.Render);

    private static readonly (SFX Name, Lazy<short[]> Samples)[] Effects =
    [
        (SFX.cash, new(EffectSounds.Cash)),
        (SFX.machine, new(EffectSounds.Machine)),
        (SFX.trash, new(EffectSounds.Trash)),
        (SFX.unlock_gauge, new(EffectSounds.UnlockGauge)),
        (SFX.get_star, new(EffectSounds.GetStar)),
        (SFX.car_horn, new(EffectSounds.CarHorn)),
        (SFX.door_auto, new(EffectSounds.DoorAuto)),
        .. Enumerable.Range(0, EffectSounds.AcquireNotes)
            .Select(step => (SFX.acquire_0 + step, new Lazy<short[]>(() => EffectSounds.Acquire(step)))),
    ];

    /// <summary>The catalogue's entries: the effects, and the murmur, which loops on the voice track.</summary>
    public static List<Sound> Create()
    {
        List<Sound> entries = [.. Effects.Select(effect => new Sound
        {
            name = effect.Name.ToString(),
            soundTrack = soundTrack.EffectSound,
            clip = Made(effect.Name.ToString(), effect.Samples, Mono),
        })];
        entries.Add(new Sound
        {
            name = Environment,
            soundTrack = soundTrack.VoiceSound,
            loop = true,
            fadeIn = true,
            timeToFadeIn = MurmurFadeInSeconds,
            clip = Made(Environment, Murmur, Stereo),
        });
        return entries;
    }

    /// <summary>The music loop, as the music player plays it.</summary>
    public static AudioClip MusicClip() => Made("music", Music, Stereo);

    private static AudioClip Made(string name, Lazy<short[]> samples, int channels) =>
        AudioClip.MadeInBackground(name, () => samples.Value, channels);
}
