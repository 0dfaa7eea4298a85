namespace SunnyPlatter.Host.Audio;

/// <summary>
/// A sound's samples at 16 bits (see <see cref="SixteenBit"/>), interleaved by channel. A clip can be handed out before
/// its samples exist: it then reads as <see cref="ClipState.Loading"/>, sounds as silence, and fills in once they are ready.
/// </summary>
public sealed class AudioClip
{
    private volatile short[]? samples;
    private volatile int state;

    /// <summary>A clip of levels from -1 to 1, kept at 16 bits.</summary>
    public AudioClip(string name, float[] levels, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, SixteenBit.FromLevels(levels), channels, sampleRate)
    {
    }

    /// <summary>A clip whose samples are at hand.</summary>
    public AudioClip(string name, short[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        this.samples = samples;
        state = (int)ClipState.Loaded;
    }

    private AudioClip(string name, int channels, int sampleRate)
    {
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        state = (int)ClipState.Loading;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public ClipState State => (ClipState)state;

    /// <summary>The samples, or null while the clip loads or after it failed.</summary>
    public short[]? Samples => samples;

    /// <summary>Frames of one sample per channel; 0 until loaded.</summary>
    public int FrameCount => (samples?.Length ?? 0) / Channels;

    /// <summary>The clip's length in seconds; 0 until loaded.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>
    /// A clip whose samples are made by <paramref name="make"/> on a worker thread, so that whoever asks for the
    /// clip does not wait for them. A maker that throws leaves the clip <see cref="ClipState.Failed"/>.
    /// </summary>
    public static AudioClip MadeInBackground(string name, Func<short[]> make, int channels = 1, int sampleRate = AudioMixer.SampleRate)
    {
        var clip = new AudioClip(name, channels, sampleRate);
        _ = Task.Run(() =>
        {
            try
            {
                clip.samples = make();
                clip.state = (int)ClipState.Loaded;
            }
            catch (Exception)
            {
                clip.state = (int)ClipState.Failed;
            }
        });
        return clip;
    }

    /// <summary>The samples as levels from -1 to 1, copied at each call; empty until loaded. For tools and checks.</summary>
    public float[] Levels() => SixteenBit.ToLevels(samples);

    /// <summary>Waits for a clip made in the background; for tools and tests, never for a frame.</summary>
    public bool WaitLoaded(TimeSpan timeout)
    {
        var until = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        while (State == ClipState.Loading && Environment.TickCount64 < until)
            Thread.Sleep(1);
        return State == ClipState.Loaded;
    }

    public override string ToString() => $"{Name} ({State}, {Length:0.00} s)";
}
