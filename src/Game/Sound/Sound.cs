using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Sound;

/// <summary>
/// One entry of the sound catalogue: what it plays and how. It also carries the state of its latest play, so a
/// replayed entry follows the newest source.
/// </summary>
public sealed class Sound
{
    /// <summary>The method a trigger calls when none is named.</summary>
    public const string DefaultTriggerMethod = "OnSoundTrigger";

    /// <summary>The language of entries that play in every language.</summary>
    public const string AllLanguages = "All";

    public AudioClip? clip;
    public string name = "";
    public soundTrack soundTrack;
    public bool loop;
    public bool fadeIn;
    public float timeToFadeIn;
    public float controllerFadeIn;
    public bool fadeOut;
    public float timeToFadeOut;
    public bool _3D;
    public Vector3 v3Target;
    public SceneObject? tTarget;
    public bool followObject;
    public bool trigger;
    public bool stream;
    public SceneObject? targetForTrigger;
    public string functionForTrigger = DefaultTriggerMethod;
    public float timeToTrigger;
    public float timeInEditor;
    public bool isP;
    public string language = AllLanguages;
    public string[] allLenguages = [];
    public int languageIndexHolder;
    public string URL = "";
    public string nameInResourceFolder = "";
    public bool isStreamSound;
    public bool isResourceSound;
    public AudioSource? currentSource;
    public bool isPreviwing;
    public bool pauseEffect;
    public bool showCarac;
    public bool canShootEvent;
    public float stopAt;
    public float controllerFadeOut;
    public float fadeOutTimer;
    public float delayToPlay;

    /// <summary>An entry that is neither downloaded nor loaded from the packaged resources.</summary>
    public bool IsNormal => !isStreamSound && !isResourceSound;

    /// <summary>Stops the latest play of this entry.</summary>
    public void Stop() => currentSource?.Stop();

    /// <summary>Pauses the latest play of this entry; the argument is kept for callers and not read.</summary>
    public void Pause(bool pause) => currentSource?.Pause();

    /// <summary>Arms the trigger to call <paramref name="method"/> on <paramref name="target"/> at the start or the end.</summary>
    public Sound SetEventTrigger(soundEventType type, string method, SceneObject? target) =>
        SetEventTriggerCustom(method, target, type == soundEventType.OnStart ? 0 : clip?.Length ?? 0);

    /// <summary>Arms the trigger to call <paramref name="method"/> on <paramref name="target"/> at a playback time in seconds.</summary>
    public Sound SetEventTriggerCustom(string method, SceneObject? target, float seconds)
    {
        timeToTrigger = seconds;
        canShootEvent = true;
        trigger = true;
        functionForTrigger = method;
        targetForTrigger = target;
        return this;
    }

    public override string ToString() => $"{name} ({soundTrack})";
}
