namespace SunnyPlatter.Host.Audio;

/// <summary>Plays one clip at a time into the engine's mixer, with its own volume, loop and playback position.</summary>
public sealed class AudioSource : Component
{
    private float pendingSeconds;

    /// <summary>What the source plays. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value == field)
                return;
            Stop();
            field = value;
        }
    }

    /// <summary>Between 0 and 1; changes are heard at once, smoothed over a few milliseconds so that they do not click.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Loop { get; set; }

    /// <summary>The angle in degrees over which a placed sound is spread between the speakers; kept for the sound's owner.</summary>
    public float Spread { get; set; }

    /// <summary>How strongly motion would bend a placed sound's pitch; kept for the sound's owner.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Started (perhaps waiting for its scheduled start or its clip) and neither ended, stopped nor paused.</summary>
    public bool IsPlaying => Voice is { HasEnded: false } && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>The playback position in seconds. Set before or after a start, it moves the start to that point.</summary>
    public float Time
    {
        get => Voice is { HasEnded: false } voice && Clip is { } clip ? (float)(voice.Position / clip.SampleRate) : pendingSeconds;
        set
        {
            pendingSeconds = Math.Max(0, value);
            if (Voice is { HasEnded: false } && Clip is { } clip)
                Voice.Position = Math.Min(pendingSeconds * (double)clip.SampleRate, Math.Max(0, clip.FrameCount - 1));
        }
    }

    internal AudioMixer.Voice? Voice { get; set; }

    public void Play() => PlayDelayed(0);

    /// <summary>Starts the clip from <see cref="Time"/> once <paramref name="seconds"/> of the mixer's clock have passed.</summary>
    public void PlayDelayed(float seconds)
    {
        if (Clip is not { } clip)
            return;
        var from = pendingSeconds;
        Release();
        IsPaused = false;
        Voice = Engine.Audio.Start(this, clip, Math.Max(0, seconds), from);
        pendingSeconds = 0;
    }

    /// <summary>Ends the play; the position returns to the start.</summary>
    public void Stop()
    {
        Release();
        IsPaused = false;
        pendingSeconds = 0;
    }

    public void Pause() => IsPaused = Voice is { HasEnded: false };

    protected override void OnDisable() => Stop();

    // A voice cut off in mid-sound is faded out over a few milliseconds rather than silenced at once.
    private void Release()
    {
        if (Voice is { } voice)
            voice.Release();
        Voice = null;
    }
}
