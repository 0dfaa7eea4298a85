using System.Reflection;

namespace SunnyPlatter.Game.Sound;

public sealed partial class SoundManager
{
    private const int TriggerDecimals = 2;

    /// <summary>The game went to the background: every play is stopped, and those without a source are forgotten.</summary>
    public static void StopAllSounds()
    {
        var playing = State.AllPlaying;
        for (var i = 0; i < playing.Count;)
        {
            if (playing[i].currentSource is not { } source)
            {
                playing.RemoveAt(i);
                continue;
            }

            if (source.IsPlaying)
                source.Stop();
            else
                source.Clip = null;
            i++;
        }
    }

    /// <summary>The game came back: every play that kept its source starts again from the beginning of its clip.</summary>
    public static void PlayAllSounds()
    {
        foreach (var entry in State.AllPlaying)
            entry.currentSource?.Play();
    }

    // Fades count frames, so a fade lasts its seconds times fps frames whatever the real frame rate.
    private static void UpdateSounds()
    {
        var state = State;
        foreach (var source in state.pool)
        {
            if (source.IsAlive && !source.IsPlaying)
                source.Clip = null;
        }

        if (state.playStreamSound)
            StartLoadedStreams(state);

        var playing = state.AllPlaying;
        for (var i = 0; i < playing.Count; i++)
        {
            var entry = playing[i];
            if (entry.pauseEffect)
                continue;
            if (entry.currentSource is not { } source)
            {
                if (!entry.loop)
                    playing.RemoveAt(i--);
                continue;
            }

            Fade(state, entry, source);
            if (entry.stopAt != 0 && source.Time >= entry.stopAt)
                source.Stop();
            if (entry.canShootEvent && Math.Round(source.Time, TriggerDecimals, MidpointRounding.ToEven) >= Math.Round(entry.timeToTrigger, TriggerDecimals, MidpointRounding.ToEven))
            {
                entry.canShootEvent = false;
                SendTrigger(state, entry);
            }

            if (!source.IsPlaying && !entry.canShootEvent)
            {
                // The entry that moves into this place waits for the next frame.
                source.Clip = null;
                playing.RemoveAt(i);
            }
        }
    }

    // Fades scale with the track's volume, so that with the sound off a fade is not heard.
    private static void Fade(SoundState state, Sound entry, Host.Audio.AudioSource source)
    {
        var frames = state.fps;
        if (entry.fadeIn)
        {
            entry.controllerFadeIn += 1;
            var share = Math.Min(1, entry.controllerFadeIn / (entry.timeToFadeIn * frames));
            source.Volume = share * PlayVolume(entry.soundTrack);
            if (share >= 1)
                entry.fadeIn = false;
        }

        if (entry.fadeOut && source.Time >= entry.controllerFadeOut)
        {
            entry.fadeOutTimer += 1;
            var share = Math.Max(0, 1 - (entry.fadeOutTimer / (entry.timeToFadeOut * frames)));
            source.Volume = share * PlayVolume(entry.soundTrack);
            if (share <= 0)
            {
                entry.fadeOut = false;
                if (entry.loop)
                    entry.fadeIn = true;
            }
        }
    }

    private static void StartLoadedStreams(SoundState state)
    {
        var queue = state.streamQueue;
        for (var i = 0; i < queue.Count; i++)
        {
            var (source, entry) = queue[i];
            if (entry.clip is not { State: Host.Audio.ClipState.Loaded } clip || (source.Clip == clip && source.IsPlaying))
                continue;
            source.Clip = clip;
            source.Play();
            queue.RemoveAt(i);

            // The next waiting play is looked at in the next frame.
            break;
        }

        if (queue.Count == 0)
            state.playStreamSound = false;
    }

    // The message reaches every component of the target that has a method of that name; none is needed.
    private static void SendTrigger(SoundState state, Sound entry)
    {
        var target = entry.targetForTrigger ?? state.thisGameObject;
        if (target is not { IsAlive: true })
            return;
        var method = entry.functionForTrigger.Length > 0 ? entry.functionForTrigger : Sound.DefaultTriggerMethod;
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in target.Components.ToArray())
        {
            if (component.GetType().GetMethod(method, Any, [typeof(string)]) is { } withName)
                withName.Invoke(component, [entry.name]);
            else if (component.GetType().GetMethod(method, Any, Type.EmptyTypes) is { } bare)
                bare.Invoke(component, null);
        }
    }
}
