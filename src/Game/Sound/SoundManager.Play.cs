/*
 * Turns a name into a sounding source: Choose picks the entry, TakeSource finds or makes a source
 * and Place positions it. Play then sets the fades, stop time and trigger on the entry and lists
 * it in AllPlaying. That state lives on the catalogue entry itself, so a replay overwrites what
 * the earlier play left there.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Sound;

public sealed partial class SoundManager
{
    // A throw-away emitter outlives its clip by this much, so that its tail is never cut.
    private const float EmitterSpareSeconds = 5;
    private const float FollowedSpread = 180;
    /// <summary>
    /// Play stores any stop time of zero or less as 0, which means no early stop.
    /// </summary>
    private const float NoStopTime = -1;
    private const float ClipLengthTrigger = -1;

    public static Sound? Play(string name) => Play(name, 0, 0, NoStopTime);

    public static Sound? Play(string name, float delay) => Play(name, delay, 0, NoStopTime);

    public static Sound? Play(string name, float delay, float playAt) => Play(name, delay, playAt, NoStopTime);

    /// <summary>
    /// Plays an entry of that name (one of them at random when there are several) after <paramref name="delay"/>
    /// seconds, from <paramref name="playAt"/>, stopping at <paramref name="stopAt"/> when that falls inside the clip.
    /// Returns the entry, or null when there is none, none in the language, or no free source.
    /// </summary>
    public static Sound? Play(string name, float delay, float playAt, float stopAt)
    {
        var state = State;
        var matches = Array.FindAll(state.AllSounds, entry => entry.name == name);
        if (matches.Length == 0)
        {
            Log.Warning("You sent the wrong name, there's none : " + name + " Sound");
            return null;
        }

        if (Choose(state, matches) is not { } entry)
            return null;

        var clip = entry.isResourceSound ? Engine.Current.Asset<AudioClip>(entry.nameInResourceFolder) : entry.clip;
        if (TakeSource(state, clip) is not { } source)
            return null;

        Place(state, entry, source);
        var length = clip?.Length ?? 0;
        // This must follow Place, which sets the track's volume; the fade has to begin from
        // silence.
        if (entry.fadeIn && entry.timeToFadeIn > 0)
        {
            source.Volume = 0;
            entry.controllerFadeIn = 0;
        }

        entry.controllerFadeOut = 0;
        // A 10-second clip with a 2-second fade starts fading at 8; a clip no longer than its fade
        // keeps 0 and gets none.
        if (entry.fadeOut && entry.timeToFadeOut > 0 && length > entry.timeToFadeOut)
        {
            entry.fadeOutTimer = 0;
            entry.controllerFadeOut = length - entry.timeToFadeOut;
        }

        source.Loop = entry.loop;
        entry.stopAt = stopAt > 0 && stopAt < length ? stopAt : 0;
        source.Clip = clip;
        entry.currentSource = source;
        state.currentPlaying = source;
        if (entry._3D && entry.followObject)
        {
            source.Spread = FollowedSpread;
            source.DopplerLevel = 0;
        }

        // A timeToTrigger of -1 stands for the clip's end: with a 3-second clip it becomes 3 and
        // stays so on the entry. Anything below -1 leaves the trigger unarmed.
        entry.canShootEvent = entry.timeToTrigger >= ClipLengthTrigger;
        if (entry.timeToTrigger == ClipLengthTrigger)
            entry.timeToTrigger = length;
        state.AllPlaying.Add(entry);

        if (entry.isStreamSound)
        {
            // A stream entry already holds its source and counts as playing, but is only queued
            // here; PlayDelayed is not reached.
            state.streamQueue.Add((source, entry));
            state.playStreamSound = true;
            return entry;
        }

        source.Time = playAt;
        source.PlayDelayed(delay);
        // Keeping the loaded clip on the entry lets SetEventTrigger read its length afterwards.
        if (entry.isResourceSound)
            entry.clip = clip;
        return entry;
    }

    /// <summary>Stops every play of that name; the plays leave the playing list in the next update.</summary>
    public static void Stop(string name)
    {
        foreach (var entry in State.AllPlaying)
        {
            if (entry.name == name)
                entry.currentSource?.Stop();
        }
    }

    private static Sound? Choose(SoundState state, Sound[] matches)
    {
        if (matches.Length == 1)
            return !state.useMultiLanguage || Speaks(state, matches[0]) ? matches[0] : null;

        var start = Engine.Current.CosmeticDice.Roll(0, matches.Length - 1);
        if (!state.useMultiLanguage)
            return matches[start];
        if (state.AllLanguages.Length == 0)
            Log.Warning("You are using Multi Language Feature, but you have no language created.");
        // Walks once round the matches from the random start, so a playable entry is found
        // wherever it stands: with three matches and start 2 the order is 2, 0, 1.
        for (var tried = 0; tried < matches.Length; tried++)
        {
            var entry = matches[(start + tried) % matches.Length];
            if (Speaks(state, entry))
                return entry;
        }

        return null;
    }

    private static bool Speaks(SoundState state, Sound entry) => entry.language == state.currentLanguage || entry.language == Sound.AllLanguages;

    /// <summary>
    /// With the pool, takes the first live source that is idle or has no clip, and returns null
    /// when there is none, which makes Play give up. Without it, each play gets a new emitter.
    /// </summary>
    private static AudioSource? TakeSource(SoundState state, AudioClip? clip)
    {
        if (state.usePool)
            return state.pool.Find(source => source.IsAlive && (!source.IsPlaying || source.Clip is null));

        var emitter = new SceneObject("AudioEmitter");
        (state.thisGameObject ?? Engine.Current.Scenes.Active.Add(new SceneObject("Sounds"))).Add(emitter);
        var made = emitter.Attach(new AudioSource());
        // Loop is read when the time is up because Play sets it only after this method returns; a
        // looping emitter is kept, while one with a 2-second clip goes after 7 seconds.
        Tween.After((clip?.Length ?? 0) + EmitterSpareSeconds, () =>
        {
            if (!made.Loop)
                emitter.Destroy();
        }, emitter).Lasting();
        return made;
    }

    private static void Place(SoundState state, Sound entry, AudioSource source)
    {
        // A pooled source may still hang on the object it followed in an earlier play, so it is
        // brought home before anything else.
        if (state.thisGameObject is { IsAlive: true } home && source.Owner.Parent != home)
            source.Owner.SetParent(home, keepWorldPose: false);
        source.Owner.LocalPosition = Vector3.Zero;
        source.Volume = PlayVolume(entry.soundTrack);

        if (!entry._3D)
            return;
        source.Owner.SetParent(null);
        if (entry.followObject && entry.tTarget is { } followed)
        {
            source.Owner.SetParent(followed, keepWorldPose: false);
            source.Owner.LocalPosition = Vector3.Zero;
        }

        // A v3Target with a nonzero X or Y wins over tTarget; a followed source is moved there too
        // but keeps its parent.
        if (entry.v3Target.X != 0 || entry.v3Target.Y != 0)
            source.Owner.Position = entry.v3Target;
        else if (entry.tTarget is { } target)
            source.Owner.Position = target.Position;
    }
}
