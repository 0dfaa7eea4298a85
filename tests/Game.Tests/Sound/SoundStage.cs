/*
 * Makes clips, entries and managers in memory, so that the sound tests need no sound files. Entry
 * takes its clip from Tone, and Manager gathers entries and a pool of sources under one object,
 * which the test itself must add to a scene.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Tests.Sound;

/// <summary>Builds sound managers with a pool of their own and entries of steady tones, for the sound tests.</summary>
internal static class SoundStage
{
    /// <summary>
    /// The sample count is the length times the sample rate, cut to a whole number.
    /// </summary>
    public static AudioClip Tone(float seconds = 1, float level = 0.5f) =>
        new("tone", Enumerable.Repeat(level, (int)(seconds * AudioMixer.SampleRate)).ToArray());

    public static Game.Sound.Sound Entry(string name, float seconds = 1, soundTrack track = soundTrack.EffectSound) =>
        new() { name = name, clip = Tone(seconds), soundTrack = track };

    public static SceneObject Manager(
        IEnumerable<Game.Sound.Sound> sounds,
        int poolSize = 4,
        List<string>? backgrounds = null,
        bool dontStopIfSameSound = false,
        bool useSameSM = false,
        List<Game.Sound.Sound>? streams = null,
        bool downloadAtStart = false)
    {
        var manager = new SceneObject("SoundManager");
        // ToList runs the query once; enumerating it again would add another set of children to
        // the manager.
        var pool = Enumerable.Range(0, poolSize).Select(i => manager.Add($"Source{i}")).ToList();
        foreach (var holder in pool)
            holder.Attach(new AudioSource());
        // Attached after the pool is filled, so the manager finds a source on each holder.
        manager.Attach(new SoundManager
        {
            AllSoundsHolder = [.. sounds],
            AllStreamSoundsHolder = streams ?? [],
            pool = pool,
            StartingBkgsSoundsHolder = backgrounds ?? [],
            playAtStart = backgrounds is not null,
            dontStopIfSameSoundHolder = dontStopIfSameSound,
            useSameSM = useSameSM,
            downloadAtStart = downloadAtStart,
        });
        return manager;
    }
}
