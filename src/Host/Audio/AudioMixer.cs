namespace SunnyPlatter.Host.Audio;

/// <summary>
/// Adds up the sources that play into one stereo stream, and keeps the audio clock. The output may mix from a thread
/// of its own: sources only start and release voices, and read back what the mixing thread leaves in them.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Frames a second of the mixed stream, and of the clips the game makes itself.</summary>
    public const int SampleRate = 48000;

    public const int Channels = 2;

    // Volume changes and cut-offs glide over about five milliseconds: fast enough to sound immediate, slow enough not to click.
    private const double GlideSeconds = 0.005;
    private const float SilentGain = 0.0005f;

    // When many sounds at once would pass the ceiling, the whole mix is turned down at that moment and then eased back
    // up: the sounds keep their shape, where bending each loud sample would roughen them, and full scale is never reached.
    private const float LimiterCeiling = 0.92f;
    private const double LimiterReleaseSeconds = 0.25;

    private static readonly float GlideStep = (float)(1 - Math.Exp(-1 / (GlideSeconds * SampleRate)));
    private static readonly float ReleaseStep = (float)(1 - Math.Exp(-1 / (LimiterReleaseSeconds * SampleRate)));

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private long framesDone;
    private float limiterGain = 1;

    /// <summary>Seconds of sound mixed (or let pass in silence) since the engine began: the clock scheduled starts run on.</summary>
    public double Time => Interlocked.Read(ref framesDone) / (double)SampleRate;

    /// <summary>How many plays are sounding, waiting or fading out.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    /// <summary>Mixes the next frames into <paramref name="interleaved"/>, left and right, overwriting it.</summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = interleaved.Length / Channels;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].Mix(interleaved, frames))
                    voices.RemoveAt(i);
            }
        }

        Limit(interleaved, frames);
        Interlocked.Add(ref framesDone, frames);
    }

    /// <summary>Lets <paramref name="frames"/> pass without making any sound: what a silent output does.</summary>
    public void Skip(int frames)
    {
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].Advance(frames))
                    voices.RemoveAt(i);
            }
        }

        Interlocked.Add(ref framesDone, frames);
    }

    internal Voice Start(AudioSource source, AudioClip clip, float delaySeconds, float fromSeconds)
    {
        var voice = new Voice(source, clip, (long)Math.Round(delaySeconds * (double)SampleRate), fromSeconds * (double)clip.SampleRate);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    // The gain drops at once to what keeps the loudest channel at the ceiling, and rises back slowly once it may.
    private void Limit(Span<float> interleaved, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var at = frame * Channels;
            var loudest = MathF.Max(MathF.Abs(interleaved[at]), MathF.Abs(interleaved[at + 1]));
            var allowed = loudest > LimiterCeiling ? LimiterCeiling / loudest : 1;
            limiterGain = MathF.Min(allowed, limiterGain + ((1 - limiterGain) * ReleaseStep));
            if (limiterGain >= 1)
                continue;
            interleaved[at] *= limiterGain;
            interleaved[at + 1] *= limiterGain;
        }
    }

    /// <summary>One play of a clip by a source, and, once released, its short fade to silence.</summary>
    internal sealed class Voice(AudioSource source, AudioClip clip, long delayFrames, double position)
    {
        private readonly double step = clip.SampleRate / (double)SampleRate;
        private volatile AudioSource? owner = source;
        private volatile bool hasEnded;
        private long delayFrames = delayFrames;
        // Every play glides in from silence, so that one started in mid-sound, or on a looped tail, does not click.
        private float gain;

        /// <summary>In frames of the clip.</summary>
        public double Position { get; set; } = position;

        /// <summary>The clip has played to its end, or failed to load; the source no longer plays.</summary>
        public bool HasEnded => hasEnded;

        public void Release() => owner = null;

        /// <summary>Adds this voice into the mix; false once it has nothing more to say.</summary>
        public bool Mix(Span<float> output, int frames)
        {
            var owner = this.owner;
            if (owner is { IsPaused: true })
                return true;
            if (!IsReady(out var samples))
                return clip.State == ClipState.Loading ? owner is not null : End();

            var target = owner?.Volume ?? 0;
            var loop = owner?.Loop ?? false;
            var clipFrames = clip.FrameCount;
            var channels = clip.Channels;
            for (var frame = 0; frame < frames; frame++)
            {
                if (delayFrames > 0)
                {
                    delayFrames--;
                    continue;
                }

                if (Position >= clipFrames)
                {
                    if (!loop || clipFrames == 0)
                        return End();
                    Position -= clipFrames;
                }

                gain += (target - gain) * GlideStep;
                if (owner is null && gain < SilentGain)
                    return false;

                var index = (int)Position;
                var fraction = (float)(Position - index);
                var next = index + 1 < clipFrames ? index + 1 : loop ? 0 : index;
                var left = Read(samples, index, next, fraction, 0, channels);
                var right = channels > 1 ? Read(samples, index, next, fraction, 1, channels) : left;
                output[frame * Channels] += left * gain;
                output[(frame * Channels) + 1] += right * gain;
                Position += step;
            }

            return true;
        }

        /// <summary>Moves on as if mixed; false once the play has ended.</summary>
        public bool Advance(int frames)
        {
            var owner = this.owner;
            if (owner is null)
                return false;
            if (owner.IsPaused)
                return true;
            if (!IsReady(out _))
                return clip.State == ClipState.Loading || End();

            var waited = Math.Min(delayFrames, frames);
            delayFrames -= waited;
            Position += (frames - waited) * step;
            var clipFrames = clip.FrameCount;
            if (Position < clipFrames)
                return true;
            if (!owner.Loop || clipFrames == 0)
                return End();
            Position %= clipFrames;
            return true;
        }

        private static float Read(short[] samples, int index, int next, float fraction, int channel, int channels)
        {
            var a = SixteenBit.ToLevel(samples[(index * channels) + channel]);
            var b = SixteenBit.ToLevel(samples[(next * channels) + channel]);
            return a + ((b - a) * fraction);
        }

        private bool IsReady(out short[] samples)
        {
            samples = clip.Samples!;
            return clip.State == ClipState.Loaded && samples is not null;
        }

        private bool End()
        {
            hasEnded = true;
            owner = null;
            return false;
        }
    }
}
