using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Sound;

public sealed partial class SoundManager
{
    /// <summary>The language whose entries play; only a language of the catalogue is taken.</summary>
    public static string language
    {
        get => State.currentLanguage;
        set
        {
            if (Array.IndexOf(State.AllLanguages, value) >= 0)
                State.currentLanguage = value;
            else
                Log.Warning("Couldn't find " + value + " language. Please check the typo.");
        }
    }

    /// <summary>Appends an entry that plays <paramref name="clip"/> to the catalogue.</summary>
    public static Sound AddSound(AudioClip? clip, string name, soundTrack track, string language, bool loop, bool fadeIn, float timeToFadeIn,
        bool fadeOut, float timeToFadeOut, bool is3D, Vector3 posFor3D, bool isTrigger, SceneObject? triggerTarget, float triggerTime,
        string functionForTrigger)
    {
        var entry = new Sound
        {
            clip = clip,
            name = name,
            soundTrack = track,
            language = language,
            loop = loop,
            fadeIn = fadeIn,
            timeToFadeIn = timeToFadeIn,
            fadeOut = fadeOut,
            timeToFadeOut = timeToFadeOut,
            _3D = is3D,
            v3Target = posFor3D,
            trigger = isTrigger,
            targetForTrigger = triggerTarget,
            timeToTrigger = triggerTime,
            functionForTrigger = functionForTrigger,
        };
        State.AllSounds = [.. State.AllSounds, entry];
        return entry;
    }

    /// <summary>Appends an entry whose clip is downloaded from <paramref name="url"/>; nothing downloads it by itself.</summary>
    public static Sound AddStreamSound(string url, string name, soundTrack track, string language, bool loop, bool fadeIn, float timeToFadeIn,
        bool fadeOut, float timeToFadeOut, bool is3D, Vector3 posFor3D, bool isTrigger, SceneObject? triggerTarget, float triggerTime,
        string functionForTrigger)
    {
        var entry = AddSound(null, name, track, language, loop, fadeIn, timeToFadeIn, fadeOut, timeToFadeOut, is3D, posFor3D, isTrigger,
            triggerTarget, triggerTime, functionForTrigger);
        entry.URL = url;
        entry.isStreamSound = true;
        return entry;
    }

    /// <summary>Appends an entry whose clip is loaded from the packaged resources at each play.</summary>
    public static Sound AddResourceSound(string path, string name, soundTrack track, string language, bool loop, bool fadeIn, float timeToFadeIn,
        bool fadeOut, float timeToFadeOut, bool is3D, Vector3 posFor3D, bool isTrigger, SceneObject? triggerTarget, float triggerTime,
        string functionForTrigger)
    {
        var entry = AddSound(null, name, track, language, loop, fadeIn, timeToFadeIn, fadeOut, timeToFadeOut, is3D, posFor3D, isTrigger,
            triggerTarget, triggerTime, functionForTrigger);
        entry.nameInResourceFolder = path;
        entry.isResourceSound = true;
        return entry;
    }

    /// <summary>Drops every entry of that name from the catalogue and the playing list.</summary>
    public static void RemoveSoundByName(string name) => Remove(entry => entry.name == name, destroy: false);

    /// <summary>Destroys the downloaded entries: their plays stop and they leave the catalogue and the playing list.</summary>
    public static void RemoveAllStreamSounds() => Remove(entry => entry.isStreamSound, destroy: true);

    public static void RemoveAllResourceSounds() => Remove(entry => entry.isResourceSound, destroy: true);

    /// <summary>Destroys the entries that are neither downloaded nor packaged resources.</summary>
    public static void RemoveAllNormalSounds() => Remove(entry => entry.IsNormal, destroy: true);

    public static void RemoveAllSounds() => Remove(_ => true, destroy: true);

    /// <summary>The last catalogue entry of that name, or null with a warning.</summary>
    public static Sound? GetSound(string name) =>
        Array.FindLast(State.AllSounds, entry => entry.name == name) ?? NoClip<Sound?>(name, null);

    public static Sound[] GetSounds(string name) => Found(Array.FindAll(State.AllSounds, entry => entry.name == name), name);

    public static Sound[] GetSounds(track track) => OnTrack(State.AllSounds, track);

    public static Sound[] GetSoundPlaying(string name) => Found([.. State.AllPlaying.Where(entry => entry.name == name)], name);

    /// <summary>The plays of a track, each as often as it stands in the playing list.</summary>
    public static Sound[] GetSoundPlaying(track track) => OnTrack([.. State.AllPlaying], track);

    // A destroyed entry falls silent; one merely dropped plays out what it has begun.
    private static void Remove(Predicate<Sound> match, bool destroy)
    {
        var state = State;
        foreach (var entry in state.AllPlaying.Where(entry => destroy && match(entry)))
            entry.currentSource?.Stop();
        state.AllSounds = Array.FindAll(state.AllSounds, entry => !match(entry));
        state.AllPlaying.RemoveAll(match);
        state.streamQueue.RemoveAll(waiting => match(waiting.Entry));
    }

    private static Sound[] OnTrack(Sound[] entries, track track)
    {
        var found = track == track.All ? entries : Array.FindAll(entries, entry => entry.soundTrack.ToString() == track.ToString());
        if (found.Length == 0)
            Log.Warning("There's no: " + track + " Track set. Check the typo");
        return found;
    }

    private static Sound[] Found(Sound[] entries, string name) => entries.Length > 0 ? entries : NoClip<Sound[]>(name, []);

    private static T NoClip<T>(string name, T none)
    {
        Log.Warning("There's no: " + name + " AudioClip set. Check the typo");
        return none;
    }
}
